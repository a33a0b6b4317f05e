using System.Runtime.InteropServices;
using System.Security.Cryptography;
using SkiaSharp;

namespace DownTheHatch.Desktop;

/// <summary>
/// Drawing an SVG takes thirty times as long as reading a PNG, so each result is kept on disk under its source's digest and
/// its scale. A cache that cannot be read or written only costs time. Safe on any thread.
/// </summary>
public static class RasterCache
{
    private const long MaxBytes = 400 << 20;

    private static readonly string Folder = Path.Combine(UserFolders.Cache, "Pictures");
    private static readonly int HeaderSize = System.Runtime.CompilerServices.Unsafe.SizeOf<RasterShape>();
    private static readonly Lazy<Task> Pruning = new(() => Task.Run(Prune));

    public static Raster Fetch(Picture picture, float scale)
    {
        var source = File.ReadAllBytes(picture.FilePath);
        var path = Path.Combine(Folder, $"{Convert.ToHexStringLower(SHA256.HashData(source), 0, 12)}-{MathF.Round(scale * 10_000):0}");
        if (Read(path) is { } cached)
        {
            return cached;
        }

        var raster = Raster.FromSvg(source, picture.Size, scale);
        Write(path, raster);
        return raster;
    }

    private static Raster? Read(string path)
    {
        if (!File.Exists(path) || DataFolder.TryRead(path) is not { } bytes || bytes.Length <= HeaderSize)
        {
            return null;
        }

        using var png = SKData.CreateCopy(bytes.AsSpan(HeaderSize));
        using var codec = SKCodec.Create(png);
        return codec is not null && SKBitmap.Decode(codec, Raster.Format(codec.Info.Width, codec.Info.Height)) is { } bitmap
            ? new Raster(bitmap, MemoryMarshal.Read<RasterShape>(bytes))
            : null;
    }

    private static void Write(string path, Raster raster) => Attempt(() =>
    {
        using var pixels = raster.Bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        var beside = $"{path}.{Guid.NewGuid():N}";
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(beside, [.. MemoryMarshal.AsBytes([raster.Shape]), .. png.AsSpan()]);
        File.Move(beside, path, overwrite: true);
        _ = Pruning.Value;
    });

    /// <summary>Every window size leaves its own set behind; the oldest go.</summary>
    private static void Prune() => Attempt(() =>
    {
        var kept = 0L;
        foreach (var file in new DirectoryInfo(Folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc))
        {
            if ((kept += file.Length) > MaxBytes)
            {
                file.Delete();
            }
        }
    });

    private static void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The picture cache was not updated: {error.Message}");
        }
    }
}
