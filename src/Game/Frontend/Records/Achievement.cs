/*
 * Builds a row with an empty picture and two empty labels, which Set then fills before adding the
 * row to its parent. ScorePanel keeps one row per achievement id and calls Set on it again at each
 * reload, overwriting the old contents.
 */
namespace DownTheHatch.Frontend;

/// <summary>One row of the achievement list.</summary>
public sealed class Achievement : Control
{
    public static readonly Vector2 RowSize = new(600, 118);

    private readonly Label _name;
    private readonly Label _description;

    public Achievement()
    {
        Size = RowSize;
        Add(Theme.Well(Rect.Of(RowSize)));
        Icon = Add(Theme.Picture("", new Rect(8, 5, 108, 108)));
        _name = Add(Theme.Heading("", new Rect(128, 8, 458, 42), 30));
        _description = Add(Theme.Text("", new Rect(128, 48, 458, 64), 25));
        Attach(new VisibleController());
    }

    public Sprite Icon { get; }

    public Achievement Set(string name, string description, Control parent, string icon)
    {
        Name = _name.Text = name;
        _description.Text = description;
        Icon.PictureName = icon;
        return parent.Add(this);
    }
}
