/*
 * Checks three small widgets on a bare stage: a text box prompt, an animated drop-down list and a
 * set of alternating pictures. The rig supplies the clock and the clicks, so animations advance
 * only as far as a test waits.
 */
using DownTheHatch.Survival;

namespace DownTheHatch.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    /// <summary>
    /// At 0.05 seconds a frame, a wait of 0.2 spans about four frames, enough for the list to
    /// finish unrolling.
    /// </summary>
    private readonly Rig _rig = new() { FrameTime = 0.05f };

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void APromptFillsAnEmptyBoxAndIsNeverTakenForItsText()
    {
        var box = Stage.Scene.Add(new Canvas()).Add(new TextBox { Size = new Vector2(300, 60) });
        var prompt = box.Attach(new TextboxPrompt());
        Assert.Equal((prompt.PromptText, prompt.PromptColor), (box.Text, box.Colour));

        _rig.Click(box);
        Assert.Equal(("", prompt.TextColor), (box.Text, box.Colour));
        // Dropping the focus with nothing typed brings the prompt back, and deactivating the box
        // then takes it out, so code reading the box finds it empty.
        Focus.Current = null;
        Assert.Equal(prompt.PromptText, box.Text);
        box.Active = false;
        Assert.Equal("", box.Text);
    }

    [Fact]
    public void AListUnrollsAndIsGoneOnceItHasRolledUp()
    {
        var menu = Stage.Scene.Add(new Canvas()).Add(new DropDown { Choices = ["a", "b"], Size = new Vector2(200, 50) });
        menu.Attach(new AnimatePopup());
        menu.Open();
        var list = (Control)menu.Child("List")!;
        Assert.Equal((0, 20), (list.Opacity, list.Height));
        _rig.Wait(0.2f);
        Assert.Equal((1, 100), (list.Opacity, list.Height));

        menu.Close();
        // Closing only begins the rolling up. The list must outlive the call, or there would be
        // nothing to animate.
        Assert.False(list.IsDestroyed);
        _rig.Wait(0.2f);
        Assert.True(list.IsDestroyed);
    }

    [Fact]
    public void PicturesTakeTurns()
    {
        Control[] pictures = [new(), new(), new()];
        Stage.Scene.Attach(new VisibilityAlternator(pictures));
        // The first look comes at 0.4 seconds and the rest 0.75 apart, in step with the turns, so
        // each falls well inside a turn and not on a change.
        _rig.Wait(0.4f);
        foreach (var expected in new[] { 0, 1, 2, 0 })
        {
            Assert.Same(pictures[expected], Assert.Single(pictures, picture => picture.Visible));
            _rig.Wait(0.75f);
        }
    }
}
