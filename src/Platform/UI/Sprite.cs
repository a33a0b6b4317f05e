namespace DownTheHatch.Platform.UI;

/// <summary>A picture, at its own size unless given another. It is named after its first picture unless given a name.</summary>
public class Sprite(string picture = "") : Control(picture)
{
    private Picture? _picture;

    /// <summary>Empty shows nothing.</summary>
    public string PictureName
    {
        get;
        set
        {
            field = value;
            _picture = null;
        }
    } = picture;

    public Picture? Picture => _picture ??= Picture.Named(PictureName);

    /// <summary>Multiplies the picture's own colours.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>The width and height of the picture's corners, which keep their size while the rest stretches.</summary>
    public Vector2 Corners { get; set; }

    /// <summary>Fits the picture into the middle of the box instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    protected override Vector2 NaturalSize => Picture?.Size ?? Vector2.Zero;

    protected virtual Colour Tint => Colour;

    protected internal override void Paint(IPainter painter)
    {
        if (Picture is not { } shown || Fill <= 0)
        {
            return;
        }

        var area = Rect.Of(Size);
        if (KeepsAspect)
        {
            var fitted = shown.Size * MathF.Min(Width / shown.Size.X, Height / shown.Size.Y);
            area = new Rect(area.Centre - fitted / 2, area.Centre + fitted / 2);
        }

        if (Corners != Vector2.Zero)
        {
            PaintSliced(painter, shown, area);
        }
        else if (Fill < 1 && FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            painter.Sector(shown, area, FillDirection == FillDirection.Clockwise ? Fill : -Fill, Tint);
        }
        else
        {
            var part = FilledPart(MathF.Min(Fill, 1));
            painter.Picture(shown, part, new Rect(area.At(part.Min), area.At(part.Max)), Tint);
        }
    }

    private Rect FilledPart(float fill) => FillDirection switch
    {
        FillDirection.Leftward => new Rect(1 - fill, 0, fill, 1),
        FillDirection.Upward => new Rect(0, 1 - fill, 1, fill),
        FillDirection.Downward => new Rect(0, 0, 1, fill),
        _ => new Rect(0, 0, fill, 1),
    };

    private void PaintSliced(IPainter painter, Picture shown, Rect area)
    {
        var corner = Vector2.Min(Corners, area.Size / 2);
        ReadOnlySpan<Vector2> from = [Vector2.Zero, Corners / shown.Size, Vector2.One - Corners / shown.Size, Vector2.One];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (Cell(to, column, row) is { IsEmpty: false } cell)
                {
                    painter.Picture(shown, Cell(from, column, row), cell, Tint);
                }
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> edges, int column, int row) =>
            new(new Vector2(edges[column].X, edges[row].Y), new Vector2(edges[column + 1].X, edges[row + 1].Y));
    }
}
