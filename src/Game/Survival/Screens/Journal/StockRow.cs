namespace DownTheHatch.Survival;

/// <summary>The soup or the water that will be left tonight: a picture for each tin or bottle, the last one as full as it is.</summary>
public sealed class StockRow : Control
{
    /// <summary>A tin holds four helpings, and a bottle four cups.</summary>
    public const int HelpingsPerUnit = 4;

    private const int IconCount = 9;
    private const float IconSize = 80;
    private const float Pitch = 60;

    private readonly string _captionKey;
    private readonly Label _caption;
    private readonly Sprite _emptied;

    public StockRow(string icon, string captionKey, int line) : base(captionKey)
    {
        _captionKey = captionKey;
        Position = Stationery.LeftText + new Vector2(0, line * Stationery.LineHeight);
        _caption = Add(Stationery.Note(new Rect(0, 0, Stationery.TextWidth, Stationery.LineHeight), Stationery.FontSize, Stationery.Pen, Align.Left));

        _emptied = Add(Unit(0));
        _emptied.Opacity = 0.25f;
        Icons = [.. Enumerable.Range(0, IconCount).Select(index => Add(Unit(index)))];
        Extra = Add(Stationery.Note(new Rect(IconCount * Pitch + 8, 60, 76, 60), 40, Stationery.Pen, Align.Left));

        Sprite Unit(int index) =>
            new(icon) { Size = new Vector2(IconSize), Position = new Vector2(index * Pitch - 12, 50), FillDirection = FillDirection.Upward };
    }

    public IReadOnlyList<Sprite> Icons { get; }

    /// <summary>Counts what there is no room to draw.</summary>
    public Label Extra { get; }

    public void Show(float units)
    {
        foreach (var (index, icon) in Icons.Index())
        {
            icon.Visible = index < units;
            icon.Fill = Math.Clamp(units - index, 0, 1);
        }

        _emptied.Visible = units == 0 || (units < IconCount && units % 1 != 0);
        _emptied.Position = Icons[Math.Clamp((int)units, 0, IconCount - 1)].Position;

        var beyond = (int)(units - IconCount);
        Extra.Visible = units > IconCount;
        Extra.Text = string.Format(null, Tags.EXTRA_RATION_STR, beyond > 0 ? beyond : "");

        _caption.Text = Book.Format(_captionKey, (int)(units * HelpingsPerUnit));
        _caption.Colour = units < 1 ? Stationery.RedPen : Stationery.Pen;
    }
}
