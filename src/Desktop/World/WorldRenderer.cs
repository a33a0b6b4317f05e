using Silk.NET.OpenGL;

namespace DownTheHatch.Desktop;

/// <summary>Draws the 3D world of one scene into the window. It is made when the scene is first shown, and goes with it.</summary>
public sealed partial class WorldRenderer : IDisposable
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "basic render"];

    private readonly GL _gl;
    private readonly bool _software;
    private readonly WorldShaders _shaders;
    private readonly WorldAssets _assets;
    private readonly ShadowMap _shadows;
    private readonly WorldView _view = new();
    private SmoothedTarget? _target;
    private Matrix4x4 _toScreen;
    private Vector4 _toLight;
    private (int DrawCalls, int Triangles) _drawn;

    public WorldRenderer(GL gl)
    {
        _gl = gl;
        _software = SoftwareDrivers.Any(name => gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase));
        _shaders = new WorldShaders(gl);
        _assets = new WorldAssets(gl, _software);

        var models = Stage.FindAll<Model>(includeInactive: true);
        _assets.Prepare(models);
        _shadows = new ShadowMap(gl, _shaders.Shadow, _assets, models);

        // Pictures drawn and shadows cast on the way leave much behind.
        NativeHeap.GiveBackFreed();
    }

    public (int DrawCalls, int Triangles) Draw(Camera camera)
    {
        var pixels = Vector2.Round(Screen.Size * Screen.PixelsPerUnit);
        var size = (Math.Max((int)pixels.X, 1), Math.Max((int)pixels.Y, 1));
        if (_target is null || _target.Size != size)
        {
            _target?.Dispose();
            _target = new SmoothedTarget(_gl, size, _software);
        }

        (_toScreen, _drawn) = (camera.ViewProjection, default);

        // The light stays over the camera's shoulder, or whoever ran south would see nothing but the shaded side of things.
        _toLight = Vector4.Transform(WorldShaders.ToLight, Angles.Yaw(Angles.YawOf(camera.Forward)));
        _view.Gather(camera);
        _shadows.Bind();
        _target.Begin();
        _gl.ClearColor(0.97f, 0.78f, 0.42f, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.CW);

        // Floors come after what stands on them: most of their pixels are then never shaded, and a hole can keep them out.
        DrawModels(_view.Solid);
        DrawSilhouette();
        DrawModels(_view.Focus);
        DrawHoles();
        DrawFloorsAndWalls();
        DrawTinted();
        DrawHalos();
        DrawModels(_view.Outlined);

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _target.Show();
        return _drawn;
    }

    public void Dispose()
    {
        _target?.Dispose();
        _shadows.Dispose();
        _assets.Dispose();
        _shaders.Dispose();
    }
}
