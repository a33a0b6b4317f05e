/*
 * Checks where docked controls land in windows of different shapes and how text fits its box.
 * Positions are in layout units rather than pixels, so the screen tests compare against the
 * visible area in units. The text tests measure a label or a rich text directly and need no frame
 * to pass, since changing a property is followed by reading the new size.
 */
namespace DownTheHatch.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The visible area stays between 4:3 and 21:9. A window of 5120 by 1440 would be 3840 units
    /// wide at a height of 1080 but is held to 2520, and a tall window gets no more than 1440 units
    /// of height.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(5120, 1440, 2520, 1080)]
    [InlineData(600, 900, 1920, 1440)]
    public void ADockedControlKeepsToTheCornerOfWhatTheWindowShows(float width, float height, float right, float bottom)
    {
        var corner = Stage.Scene.Add(new Canvas()).Add(new Control { Dock = Align.BottomRight, Size = new(100) });

        // The size changes after the control was docked, so its bounds must follow the window.
        Screen.Pixels = new Vector2(width, height);

        Assert.Equal(new Vector2(right, bottom), Vector2.Round(corner.ScreenBounds.Max));
        // The middle of the window must be the middle of the visible area, also where the window
        // is wider or taller than that area.
        Assert.Equal(new Vector2(right, bottom) / 2, Vector2.Round(Screen.ToUnits(Screen.Pixels / 2)));
    }

    [Fact]
    public void ALabelShrinksToFitBeforeItBreaksAWordAndSaysWhenItCannot()
    {
        var label = new Label { Text = "Konservenfabrikpfeife", FontSize = 60, MinFontSize = 20, Size = new(300, 200) };
        Assert.InRange(label.FittedFontSize, 20, 40);
        Assert.False(label.Overflows);

        label.Size = new(100, 200);
        Assert.True(label.Overflows);
        // Even when the smallest font is too big for the word, the text stays within the width, so
        // the word is broken.
        Assert.True(label.ContentSize.X <= 100);
    }

    [Fact]
    public void ALabelThatKeepsItsLinesShrinksRatherThanRunALineOn()
    {
        const string records = "Trips out that ended at home: 10 of 10\nLost outside: 0";
        var label = new Label { Text = records, FontSize = 30, MinFontSize = 12, Size = new(300, 400) };
        // The height with the first line wrapped, kept for comparison before the label is told to
        // keep its lines.
        var runOn = label.ContentSize.Y;

        label.KeepsLines = true;
        Assert.True(label.FittedFontSize < 30);
        Assert.True(label.ContentSize.Y < runOn);
        Assert.True(label.ContentSize.X <= 300);
    }

    /// <summary>
    /// A line break in the source counts as a space, a closing br adds no empty line, and a tag
    /// left open does not start one. The centred picture gets a line of its own, and its height of
    /// 40 fits into the ruled 46.
    /// </summary>
    [Theory]
    [InlineData("one\n  line", 1)]
    [InlineData("a<br><br>b<br>", 3)]
    [InlineData("""a<p align="center"><img src="logo" height="40"></p>b""", 3)]
    [InlineData("<b>soup</b> <never closed", 1)]
    [InlineData("soup soup soup soup soup soup soup soup soup soup", 2)]
    public void RichTextKeepsToItsRuledLines(string markup, int lines)
    {
        var text = new RichText { Text = markup, FontSize = 30, LineHeight = 46, Size = new(500, 100) };

        Assert.Equal(lines * 46, text.ContentHeight);
    }
}
