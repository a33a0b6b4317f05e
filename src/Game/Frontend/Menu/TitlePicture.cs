namespace DownTheHatch.Frontend;

/// <summary>Alder Street as the whistle goes, with whatever happens to be in the garden and the sky this time.</summary>
public sealed class TitlePicture : Control
{
    /// <summary>Shorter than the shortest lull between crossings, so that none is cut off by the next.</summary>
    private const float CrossingTime = 11.5f;

    private const float ShadeTime = 0.3f;

    private static readonly Colour Dusk = Colour.Hex(0x6A6280);

    private readonly List<Sprite> _sprites = [];
    private float _shade;

    public TitlePicture() : base(nameof(TitlePicture))
    {
        Size = Screen.Frame;
        Dock = Align.Centre;
        Place("title_scene", 960, 540);
        Decors =
        [
            Decor("Moon", "decor_moon", 1190, 96),
            Decor("Fence", "decor_alderman", 1292, 683),
            Decor("Gnome", "decor_gnome_masked", 1640, 858),
            Decor("Gnome", "decor_gnome_fishing", 1640, 858),
            Decor("Window", "decor_wren", 1554, 486),
            Decor("Lawn", "decor_otis", 1790, 846),
            Decor("Lake", "decor_piano", 130, 712),
            Decor("Elm", "decor_kite", 1800, 170),
        ];
        Travellers =
        [
            Traveller("ambient_airship", y: 150, from: 980, to: 1640),
            Traveller("ambient_geese", y: 430, from: 100, to: 1280),
            Traveller("ambient_plane", y: 236, from: -200, to: 1340),
        ];

        var waves = Place("title_siren_waves", 1186, 314);
        waves.Attach(new Tween(1.1f, t =>
        {
            waves.Scale = new Vector2(0.92f + 0.2f * t);
            waves.Opacity = MathF.Sin(t * MathF.PI) * 1.5f;
        })
        { Loop = TweenLoop.Repeat, AutoPlay = true });
    }

    public IReadOnlyList<Control> Decors { get; }

    public IReadOnlyList<SimpleAnimation> Travellers { get; }

    /// <summary>Takes this frame's step toward dark or light. Tinting spares the renderer a second full-screen layer.</summary>
    public void Shade(bool dark)
    {
        _shade = Math.Clamp(_shade + (dark ? Clock.Delta : -Clock.Delta) / ShadeTime, 0, 1);
        foreach (var sprite in _sprites)
        {
            sprite.Colour = Colour.Lerp(Colour.White, Dusk, _shade);
        }
    }

    private Sprite Place(string picture, float x, float y)
    {
        var sprite = Add(new Sprite(picture) { Pivot = Align.Centre, Position = new Vector2(x, y) });
        _sprites.Add(sprite);
        return sprite;
    }

    private Sprite Decor(string spot, string picture, float x, float y)
    {
        var decor = Place(picture, x, y);
        decor.Name = spot;
        decor.Active = false;
        return decor;
    }

    private SimpleAnimation Traveller(string picture, float y, float from, float to)
    {
        var sprite = Place(picture, from, y);
        sprite.Opacity = 0;
        var leftward = sprite.Attach(new Tween(CrossingTime, t => Fly(1 - t)));
        var rightward = sprite.Attach(new Tween(CrossingTime, Fly));
        return sprite.Attach(new SimpleAnimation(leftward, rightward) { DisableEventSystemOnPlay = false });

        // It comes out of the dusk and goes back into it.
        void Fly(float way)
        {
            sprite.Position = new Vector2(float.Lerp(from, to, way), y + 10 * MathF.Sin(way * 9));
            sprite.Opacity = 8 * MathF.Min(way, 1 - way);
        }
    }
}
