/*
 * Owns the drawing objects and runs them in order for each frame: the 3D world if there is a
 * camera, the canvases over it, then gamma over both. The constructor also hooks into the static
 * Stage and GraphicsDevice, so scene changes release resources here and other code can capture the
 * screen. Everything uses the one GL context, which must outlive this object.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace DownTheHatch.Desktop;

/// <summary>Draws whatever is on the stage into the window. It belongs to one run of the application.</summary>
public sealed class ScreenRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly QuadBatch _batch;
    private readonly PictureTextures _pictures;
    private readonly GlyphAtlas _glyphs;
    private readonly Painter _painter;
    private GammaPass? _gamma;
    private WorldRenderer? _world;

    public ScreenRenderer(GL gl)
    {
        _gl = gl;
        _batch = new QuadBatch(gl);
        _pictures = new PictureTextures(gl);
        // The atlas can fill up in the middle of a frame, so it needs a way to draw the glyphs
        // already queued.
        _glyphs = new GlyphAtlas(gl, beforeEmptied: _batch.Flush);
        _painter = new Painter(_batch, _pictures, _glyphs);
        Stage.Prepare = _pictures.Prepare;
        Stage.SceneLoaded += scene => _pictures.KeepOnlyFor(Stage.Definitions[scene]);
        Stage.SceneLoaded += _ => DropWorld();
        // Handlers run in the order they were added, so this comes after the two that let go of
        // the old scene's resources.
        Stage.SceneLoaded += _ => NativeHeap.GiveBackFreed();
        GraphicsDevice.Current = new GraphicsDevice
        {
            Vendor = gl.GetStringS(StringName.Vendor),
            Name = gl.GetStringS(StringName.Renderer),
            Version = gl.GetStringS(StringName.Version),
            Api = "OpenGL",
            MaxTextureSize = gl.GetInteger(GetPName.MaxTextureSize),
            ShaderLevel = gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion),
            CaptureScreen = CapturePng,
        };
    }

    public int TextureCount => _pictures.Count;

    public void Draw()
    {
        _pictures.StartFrame();
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        // Without a camera no world renderer is created and its counts stay zero.
        var world = Camera.Main is { } camera ? (_world ??= new WorldRenderer(_gl)).Draw(camera) : default;

        _gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        _batch.Begin(Screen.Pixels);
        _painter.Begin();
        Canvas.PaintAll(_painter);
        var (drawCalls, triangles) = _batch.End();
        Screen.LastFrame = (world.DrawCalls + drawCalls, world.Triangles + triangles);

        // An exponent of 1 would change nothing, so the copy and the extra draw are skipped.
        if (Screen.ColourExponent != 1)
        {
            (_gamma ??= new GammaPass(_gl)).Apply(Screen.ColourExponent);
        }
    }

    /// <summary>Draws until every picture is as sharp as it will get, and returns the result as a PNG file.</summary>
    public unsafe byte[] CapturePng()
    {
        do
        {
            Draw();
        }
        while (_pictures.FinishPending());

        // The fourth byte is ignored, so alpha left behind by blending cannot make the picture
        // transparent.
        using var upsideDown = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        _gl.ReadPixels(0, 0, (uint)Screen.Width, (uint)Screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)upsideDown.GetPixels());
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using var image = SKImage.FromBitmap(upsideDown);
        // GL returns the bottom row first. Mirroring about half the height sends y to height minus
        // y, so at 720 high the edge at 0 moves to 720.
        surface.Canvas.Scale(1, -1, 0, Screen.Height / 2f);
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        using var upright = surface.Snapshot();
        using var png = upright.Encode();
        return png.ToArray();
    }

    public void Dispose()
    {
        _gamma?.Dispose();
        _glyphs.Dispose();
        _pictures.Dispose();
        _batch.Dispose();
        DropWorld();
    }

    /// <summary>
    /// The next Draw with a camera builds a new world renderer, so this may run at any scene
    /// change, even before one exists.
    /// </summary>
    private void DropWorld()
    {
        _world?.Dispose();
        _world = null;
    }
}
