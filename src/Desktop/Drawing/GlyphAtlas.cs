/*
 * Rasterises glyph outlines with Skia and uploads them as coverage to one shared texture. Get
 * looks up a rounded variant and, on a miss, has Draw render it into space found by Reserve. A
 * Stamp is valid only until the atlas is next emptied, so callers should queue it at once and not
 * store it.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace DownTheHatch.Desktop;

/// <summary>Glyphs drawn once at the size they appear, packed in rows on one texture. When it is full it starts over.</summary>
public sealed class GlyphAtlas(GL gl, Action beforeEmptied) : IDisposable
{
    private const int Side = 2048;
    private const int LargestSize = 480;
    private const int ShiftsPerPixel = 3;

    private readonly Dictionary<Variant, Stamp> _stamps = [];
    private int _x;
    private int _y;
    private int _rowHeight;

    public Texture Texture { get; } = new(gl, Side, Side, coverage: true);

    /// <param name="shift">How far into its pixel the glyph starts, so that small text keeps its spacing.</param>
    public Stamp Get(Glyph glyph, float size, float spread, float shift)
    {
        // Rounding lets nearly equal requests share a stamp: size 12.3 becomes 12.25, and a shift
        // of 0.7 becomes step 2 of 0 to 2. The caller scales by Stamp.Size to make up for rounding
        // and clamping.
        var variant = new Variant(glyph, Quarters(Math.Clamp(size, 1, LargestSize)), Quarters(spread), (int)(shift * ShiftsPerPixel));
        return _stamps.TryGetValue(variant, out var stamp) ? stamp : _stamps[variant] = Draw(variant);

        static float Quarters(float pixels) => MathF.Round(pixels * 4) / 4;
    }

    public void Dispose() => Texture.Dispose();

    private Stamp Draw(Variant variant)
    {
        using var font = new SKFont(variant.Glyph.Typeface, variant.Size) { Hinting = SKFontHinting.None, Subpixel = true };
        using var path = font.GetGlyphPath(variant.Glyph.Id) ?? new SKPath();
        // The margin holds the outline's spread plus two pixels for smoothed edges and the shift
        // of up to two thirds of a pixel.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, variant.Spread + 2, variant.Spread + 2), outwards: true);
        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.Translate((float)variant.Shift / ShiftsPerPixel - bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        // A stroke is centred on the path, so twice the spread in width reaches one spread
        // outwards. The fill beneath covers the inside.
        if (variant.Spread > 0)
        {
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, variant.Spread * 2, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }

        var (x, y) = Reserve(bounds.Width, bounds.Height);
        Texture.Write(x, y, bounds.Width, bounds.Height, bitmap.GetPixels());
        var texels = new Rect(new Vector2(x, y) / Side, new Vector2(x + bounds.Width, y + bounds.Height) / Side);
        return new Stamp(new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height), texels, variant.Size);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        // A glyph 60 wide at x 2000 would end at 2060, past 2048, so it opens a new row below the
        // tallest glyph of this one.
        if (_x + width > Side)
        {
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        }

        if (_y + height > Side)
        {
            // Triangles still queued point at the old glyphs, so they must be drawn before their
            // texels are overwritten.
            beforeEmptied();
            _stamps.Clear();
            (_x, _y, _rowHeight) = (0, 0, 0);
        }

        _rowHeight = Math.Max(_rowHeight, height);
        _x += width;
        return (_x - width, _y);
    }

    /// <param name="Area">In pixels from the glyph's origin, at font size <paramref name="Size"/>.</param>
    public readonly record struct Stamp(Rect Area, Rect Texels, float Size);

    private readonly record struct Variant(Glyph Glyph, float Size, float Spread, int Shift);
}
