namespace DownTheHatch.Frontend;

/// <summary>One line about a difficulty: a printed label, and its value filled in by hand.</summary>
public sealed class DifficultyData : Control
{
    public static readonly Vector2 RowSize = new(740, 72);

    public DifficultyData(string name, string labelKey) : base(name)
    {
        Size = RowSize;
        Add(Theme.Well(Rect.Of(RowSize)));
        Label = Add(Theme.Heading(labelKey, new Rect(26, 8, 340, 58), 30));
        Value = Add(Theme.Text("", new Rect(376, 6, 338, 58), 33));
        Value.TextAlign = Align.Right;
        Value.Colour = Palette.Plum;
    }

    public Label Label { get; }

    public Label Value { get; }
}
