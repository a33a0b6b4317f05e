namespace DownTheHatch.Survival;

/// <summary>A cannery docket with the names of figures down one side and their values down the other. It shows once it has any.</summary>
public sealed class FigureColumn : Sprite
{
    private const float RowHeight = 62;
    private const float Top = 28;
    private const int Rows = 4;

    public FigureColumn(Vector2 position) : base("ending_docket")
    {
        Position = position;
        Label = Add(Column(new Rect(40, Top, 660, RowHeight * Rows), Stationery.Pen, Align.TopLeft));
        Value = Add(Column(new Rect(660, Top, 194, RowHeight * Rows), Stationery.RedPen, Align.TopRight));
        this.ShownWhen(() => Label.Text.Length > 0);
    }

    public Label Label { get; }

    public Label Value { get; }

    /// <summary>Moves the two sides' boxes, given by where they begin in the frame. Short names may run on over the values' box.</summary>
    public void LayOut(float labelLeft, float valueLeft, float valueWidth)
    {
        Label.Position = new Vector2(labelLeft - Position.X, Top);
        Value.Position = new Vector2(valueLeft - Position.X, Top);
        Value.Size = Value.Size with { X = valueWidth };
    }

    private static Label Column(Rect box, Colour colour, Vector2 align)
    {
        var column = Stationery.Note(box, 44, colour, align);
        (column.LineHeight, column.KeepsLineHeight) = (RowHeight, true);
        return column;
    }
}
