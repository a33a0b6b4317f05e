using DownTheHatch.Survival;

namespace DownTheHatch.Tools;

/// <summary>A grid of captioned cuttings from the shelter, each holding somebody as they looked when it was taken.</summary>
public sealed class ContactSheet(Studio studio, string name, int columns, int rows) : IDisposable
{
    private const float CaptionHeight = 30;
    private const float Gutter = 4;

    private readonly Panel _sheet = Stage.Scene.Add(new Panel { Stretch = true, Colour = Palette.Ink });
    private int _cells;

    /// <param name="view">The part of the room to show, counted from where the figure stands. It is widened to fill the cell.</param>
    public void Add(Control figure, Rect view, string caption)
    {
        var size = Screen.Size / new Vector2(columns, rows);
        var corner = size * new Vector2(_cells % columns, _cells++ / columns);
        var window = _sheet.Add(new Control { Position = corner, Size = size - new Vector2(Gutter, CaptionHeight), Clips = true });
        _sheet.Add(new Label
        {
            Text = caption,
            Position = corner + new Vector2(0, window.Height),
            Size = new Vector2(window.Width, CaptionHeight),
            TextAlign = Align.Centre,
            FontSize = 20,
            MinFontSize = 12,
            Colour = Palette.Paper,
        });

        var zoom = MathF.Min(window.Width / view.Size.X, window.Height / view.Size.Y);
        var cutting = window.Add(new Control { Position = window.Size / 2 - view.Centre * zoom, Scale = new Vector2(zoom) });
        cutting.Add(Copy((Sprite)ShelterPhase.Journal.Picture["Room"])).Position -= figure.Position;
        foreach (var part in figure.Children.OfType<Sprite>().Where(part => part.Visible))
        {
            cutting.Add(Copy(part));
        }
    }

    /// <summary>Takes the picture and clears the sheet away.</summary>
    public void Dispose()
    {
        studio.Shoot(name, forPlayers: false);
        _sheet.Destroy();
    }

    private static Sprite Copy(Sprite sprite) =>
        new(sprite.PictureName) { Position = sprite.Position, Pivot = sprite.Pivot, Rotation = sprite.Rotation };
}
