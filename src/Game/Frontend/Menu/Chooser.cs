/*
 * Places an arrow at each end of a box and leaves the middle for a label. The chooser holds no
 * value: Bind ties the arrows to the owner's actions, and the owner rewrites the label.
 */
namespace DownTheHatch.Frontend;

/// <summary>A choice shown between two arrows.</summary>
public class Chooser : Control
{
    private const float ArrowWidth = 96;

    private readonly RoundButton _prevButton;
    private readonly RoundButton _nextButton;

    public Chooser(string name, Rect box) : base(name)
    {
        Position = box.Min;
        Size = box.Size;
        Add(Theme.Well(new Rect(ArrowWidth / 2, 10, Width - ArrowWidth, Height - 26)));
        _prevButton = Add(new RoundButton("glyph_left") { Name = "Prev" + name, Position = new Vector2(ArrowWidth / 2, Height / 2) });
        // Mirrors the left arrow through the centre: in a 540 by 100 box they stand at (48, 50)
        // and (492, 50).
        _nextButton = Add(new RoundButton("glyph_right") { Name = "Next" + name, Position = Size - _prevButton.Position });
    }

    /// <summary>Puts a label between the arrows, leaving some room on its left if asked.</summary>
    public Label AddWord(string textKey, float indent = 0)
    {
        // At width 540 the label runs from 102 to 438. An indent of 50 moves only its left edge,
        // to 152.
        var word = Add(Theme.Heading(textKey, new Rect(ArrowWidth + indent + 6, 14, Width - 2 * ArrowWidth - indent - 12, Height - 32), 38));
        word.TextAlign = Align.Centre;
        return word;
    }

    public void Bind(MenuControl menu, Action previous, Action next)
    {
        _prevButton.Clicked += previous + menu.MinorButtonClick;
        _nextButton.Clicked += next + menu.MinorButtonClick;
    }

    /// <summary>Writes a small title above the choice.</summary>
    protected void Entitle(string textKey)
    {
        // Sits above the box's own top edge, so the layout must leave about 34 units free there.
        var title = Add(Theme.Text(textKey, new Rect(ArrowWidth, -34, Width - 2 * ArrowWidth, 38), 28));
        title.TextAlign = Align.Centre;
        title.Colour = Palette.Plum;
    }
}
