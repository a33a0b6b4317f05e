/*
 * Converts painting calls from a control's own units into window pixels and passes them to
 * QuadBatch, fetching textures from PictureTextures and GlyphAtlas. Transform, Opacity,
 * SnapsToPixels and Clip are state that later calls read. Begin must come after the batch's own
 * Begin and before Transform is set, because only that setter combines the control's matrix with
 * the screen's.
 */
using Vertex = DownTheHatch.Desktop.QuadBatch.Vertex;

namespace DownTheHatch.Desktop;

/// <summary>Turns what controls paint into triangles.</summary>
public sealed class Painter(QuadBatch batch, PictureTextures pictures, GlyphAtlas glyphs) : IPainter
{
    private const int IrisSegments = 128;

    private Matrix3x2 _screenToPixels;
    private Matrix3x2 _toPixels;
    private Rect _clip;

    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;
            _toPixels = value * _screenToPixels;
        }
    }

    public float Opacity { get; set; }

    public bool SnapsToPixels { get; set; }

    public Rect Clip
    {
        get => _clip;
        set
        {
            // Passing a clip on flushes the batch, so an unchanged one is skipped to keep draw
            // calls few.
            if (_clip != value)
            {
                _clip = value;
                batch.Clip(value.Transformed(_screenToPixels));
            }
        }
    }

    /// <summary>Neither turned nor mirrored, and asked to keep to whole pixels.</summary>
    private bool CanSnap => SnapsToPixels && _toPixels is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>
    /// The default clip differs from any real one, so the first Clip of the frame reaches the
    /// batch.
    /// </summary>
    public void Begin() => (_screenToPixels, _clip) = (Screen.ToPixels, default);

    public void Fill(Rect area, Colour colour)
    {
        var paint = Premultiplied(colour);
        batch.Quad(new Brush(null, Opaque: paint.W >= 1), area, _toPixels, Rect.Unit, paint);
    }

    public void Picture(Picture picture, Rect part, Rect area, Colour tint)
    {
        // Both sides are in screen units here: Transform leaves out the step to pixels, as Clip
        // does.
        if (!area.Transformed(Transform).Overlaps(Clip))
        {
            return;
        }

        // A stretched slice needs no more detail than the corners beside it.
        var stretch = area.Size / (part.Size * picture.Size);
        var (texture, shape) = pictures.Get(picture, Zoom(part == Rect.Unit ? stretch : Vector2.Min(stretch, Vector2.One)));
        // The texture spans only the inked part of the picture, so empty margins are cut off and a
        // slice wholly within them draws nothing.
        var shown = part.Intersect(shape.Inked);
        if (shown.IsEmpty)
        {
            return;
        }

        var (toPixels, exact) = (_toPixels, false);
        // A whole picture within 0.75 pixels of its texture's full size is moved and resized to
        // match it. One 100 texels wide that would cover 10.3 to 110.7 is drawn from 10 to 110, so
        // unfiltered sampling stays sharp.
        if (CanSnap && area.Transformed(_toPixels) is var pixels && IsNearly(pixels.Size, part.Size * shape.FullSize) && part == Rect.Unit)
        {
            var corner = Vector2.Round(pixels.Min);
            (area, toPixels, exact) = (new Rect(corner, corner + shape.FullSize), Matrix3x2.Identity, true);
        }

        var paint = Premultiplied(tint);
        var brush = new Brush(texture, shape.IsOpaque && paint.W >= 1, exact, Untinted: paint == Vector4.One);
        var within = Within(shown, part);
        // If the ink spans 0.25 to 0.75 of a whole picture, the quad covers that middle half of
        // the area and its texels run from 0 to 1.
        batch.Quad(brush, new Rect(area.At(within.Min), area.At(within.Max)), toPixels, Within(shown, shape.Inked), paint);

        static bool IsNearly(Vector2 a, Vector2 b) => Vector2.Abs(a - b) is { X: < 0.75f, Y: < 0.75f };
    }

    public void Sector(Picture picture, Rect area, float turns, Colour tint)
    {
        var (texture, shape) = pictures.Get(picture, Zoom(area.Size / picture.Size));
        var paint = Premultiplied(tint);
        // Corners of the area lie at odd eighths of a turn, so steps of an eighth keep each outer
        // edge straight along a side. A sector of 0.3 turns is cut at 0.125 and 0.25; a negative
        // one runs anticlockwise.
        for (var from = 0f; from < MathF.Abs(turns); from += 0.125f)
        {
            batch.Triangle(new Brush(texture), At(Align.Centre), At(Rim(from)), At(Rim(MathF.Min(from + 0.125f, MathF.Abs(turns)))));
        }

        Vertex At(Vector2 point) => new(Vector2.Transform(area.At(point), _toPixels), (point - shape.Inked.Min) / shape.Inked.Size, paint);

        Vector2 Rim(float turn)
        {
            var hand = Hand(MathF.CopySign(turn, turns));
            // Dividing by the larger component pushes the hand out to the square's edge: an eighth
            // of a turn gives (0.5, -0.5) from the centre, the top right corner.
            return Align.Centre + hand / (2 * MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y)));
        }
    }

    public void Glyph(Glyph glyph, Vector2 origin, float size, float spread, Colour colour)
    {
        var scale = _toPixels.Y.Length();
        var pen = Vector2.Transform(origin, _toPixels);
        var exact = CanSnap && _toPixels.M11 == _toPixels.M22;
        var stamp = glyphs.Get(glyph, size * scale, spread * scale, exact ? pen.X - MathF.Floor(pen.X) : 0);
        // When exact, a pen at x 10.7 puts the quad at 10 and the glyph itself holds the remaining
        // shift. Otherwise the stamp is scaled back from its rasterised size to the requested one
        // before the transform applies, which also enlarges glyphs beyond the atlas's limit.
        var toPixels = exact
            ? Matrix3x2.CreateTranslation(MathF.Floor(pen.X), MathF.Round(pen.Y))
            : Matrix3x2.CreateScale(size / stamp.Size) * (_toPixels with { Translation = pen });
        batch.Quad(new Brush(glyphs.Texture, Exact: exact), stamp.Area, toPixels, stamp.Texels, Premultiplied(colour));
    }

    public void Iris(Rect area, float radius, Colour colour)
    {
        if (radius <= 0)
        {
            Fill(area, colour);
            return;
        }

        // The feather is 1.5 pixels wide at any zoom. The outer radius is the area's diagonal,
        // twice the distance to a corner, so the ring overshoots the area and relies on the clip
        // to trim it.
        var (paint, feather, beyond) = (Premultiplied(colour), 1.5f / _toPixels.X.Length(), area.Size.Length());
        for (var segment = 0f; segment < IrisSegments; segment++)
        {
            var (from, to) = (Hand(segment / IrisSegments), Hand((segment + 1) / IrisSegments));
            Band(from, to, radius, Vector4.Zero, radius + feather);
            Band(from, to, radius + feather, paint, beyond);
        }

        void Band(Vector2 from, Vector2 to, float inner, Vector4 innerPaint, float outer)
        {
            batch.Triangle(default, At(from * inner, innerPaint), At(to * inner, innerPaint), At(to * outer, paint));
            batch.Triangle(default, At(from * inner, innerPaint), At(to * outer, paint), At(from * outer, paint));
        }

        Vertex At(Vector2 offset, Vector4 shade) => new(Vector2.Transform(area.Centre + offset, _toPixels), default, shade);
    }

    /// <summary>Where a clock hand points after so many turns.</summary>
    private static Vector2 Hand(float turns) => new(MathF.Sin(turns * MathF.Tau), -MathF.Cos(turns * MathF.Tau));

    private static Rect Within(Rect inner, Rect outer) => new((inner.Min - outer.Min) / outer.Size, (inner.Max - outer.Min) / outer.Size);

    /// <summary>How many times its own size a picture appears.</summary>
    private float Zoom(Vector2 stretch) => MathF.Max(stretch.X * Transform.X.Length(), stretch.Y * Transform.Y.Length());

    /// <summary>
    /// Matches the batch's blend function: red with alpha 0.5 at opacity 0.5 becomes (0.25, 0, 0,
    /// 0.25).
    /// </summary>
    private Vector4 Premultiplied(Colour colour) => new Vector4(colour.R, colour.G, colour.B, 1) * (colour.A * Opacity);
}
