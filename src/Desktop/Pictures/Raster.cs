/*
 * Draws an SVG into pixels and trims away its empty margins. FromSvg draws at full size, has
 * Survey find the inked box and test for solidity, then copies that box into a smaller bitmap. The
 * RasterShape keeps the full size and the box's place in it, so the trimmed pixels can be put back
 * where they belong. The Raster owns its bitmap, and Pixels is valid only until Dispose.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace DownTheHatch.Desktop;

/// <summary>A picture as premultiplied RGBA pixels at one scale.</summary>
public sealed class Raster(SKBitmap bitmap, RasterShape shape) : IDisposable
{
    private const uint AlphaBits = 0xFF000000;

    public SKBitmap Bitmap { get; } = bitmap;

    public RasterShape Shape { get; } = shape;

    public int Width => Bitmap.Width;

    public int Height => Bitmap.Height;

    public nint Pixels => Bitmap.GetPixels();

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Slow, and safe on any thread.</summary>
    public static Raster FromSvg(byte[] source, Vector2 size, float scale)
    {
        // At least one pixel a side. A 100 by 33 picture at 0.3 becomes 30 by 10, so each axis
        // below gets its own scale to fill it exactly.
        var pixels = Vector2.Max(Vector2.Round(size * scale), Vector2.One);
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders?.Insert(0, new GameTypefaces());
        var drawing = svg.Load(new MemoryStream(source));
        using var full = new SKBitmap(Format((int)pixels.X, (int)pixels.Y));
        using (var canvas = new SKCanvas(full))
        {
            canvas.Clear();
            canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
            canvas.DrawPicture(drawing);
        }

        var (inked, isOpaque) = Survey(full);
        var trimmed = new SKBitmap(Format(inked.Width, inked.Height));
        using var whole = full.PeekPixels();
        whole.ReadPixels(trimmed.Info, trimmed.GetPixels(), trimmed.RowBytes, inked.Left, inked.Top);
        // Ink in columns 10 to 19 of 100 gives a box from 9 to 21, stored as 0.09 to 0.21.
        var fractions = new Rect(new Vector2(inked.Left, inked.Top) / pixels, new Vector2(inked.Right, inked.Bottom) / pixels);
        return new Raster(trimmed, new RasterShape(pixels, fractions, isOpaque));
    }

    public void Dispose() => Bitmap.Dispose();

    /// <summary>The box around all that is drawn, with a clear pixel left on each side for smooth edges.</summary>
    private static (SKRectI Inked, bool IsOpaque) Survey(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
            }
        }

        // An empty picture keeps one clear pixel, as a bitmap needs some size. The intersection
        // drops the margin where ink touches the edge.
        var inked = right == 0 ? new SKRectI(0, 0, 1, 1) : new SKRectI(left - 1, top - 1, right + 1, bottom + 1);

        // Rounding leaves the seams between shapes a shade short of solid.
        return (SKRectI.Intersect(inked, bitmap.Info.Rect), !pixels.ContainsAnyInRange(0u, AlphaBits - 0x08000001));
    }
}
