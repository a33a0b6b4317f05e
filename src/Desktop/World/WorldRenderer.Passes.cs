using Silk.NET.OpenGL;

namespace DownTheHatch.Desktop;

public sealed partial class WorldRenderer
{
    /// <summary>Widths are given for a picture of this many lines.</summary>
    private const float NominalHeight = 720;
    private const float HaloWidth = 5.5f;
    private const float HaloRim = 1.3f;

    /// <summary>Without a graphics card, ink thins away in the distance: it is nearly half of the triangles.</summary>
    private const float InkEnds = 20, InkFade = 3;

    /// <summary>Ink lies just behind its shape. A halo comes well forward, or the table under an item would cut into it.</summary>
    private const float InkShift = 0.004f, HaloShift = -0.14f;

    /// <summary>The fourth number is how little of a shape's own paint is mixed in.</summary>
    private static readonly Vector4 Ink = new(0.133f, 0.145f, 0.18f, 0.75f);

    private static readonly Vector4 Silhouette = new(0.66f, 0.84f, 0.85f, 1);

    private ShaderProgram _program = null!;

    private void DrawModels(ReadOnlySpan<Sighting> sightings)
    {
        DrawAll(sightings, Finish.Paint, _shaders.Paint);
        Hurry();
        DrawAll(sightings, Finish.Picture, _shaders.Picture);
        DrawAll(sightings, Finish.Paint, _shaders.Rug, ground: true);

        UseHull(Ink, InkShift);
        foreach (ref readonly var sighting in sightings)
            DrawHull(sighting, sighting.Model.Mesh.Ink * InkLeftAt(sighting.Distance));
        Hurry();
    }

    /// <summary>Lets a software driver's other threads fill in what has been sent while this one goes on to the next triangles.</summary>
    private void Hurry()
    {
        if (_software)
            _gl.Flush();
    }

    /// <summary>Paints the focus flat over whatever furniture is in front of it.</summary>
    private void DrawSilhouette()
    {
        if (!_view.IsFocusCovered)
            return;

        _gl.DepthMask(false);
        _gl.DepthFunc(DepthFunction.Greater);
        _shaders.Flat.Use();
        _shaders.Flat.Set("tint", Silhouette);
        DrawAll(_view.Focus, Finish.Paint, _shaders.Flat);
        _gl.DepthFunc(DepthFunction.Less);
        _gl.DepthMask(true);
    }

    private void DrawHoles()
    {
        _gl.ColorMask(false, false, false, false);
        DrawAll(_view.Solid, Finish.Hole, _shaders.Flat);
        _gl.ColorMask(true, true, true, true);
    }

    private void DrawFloorsAndWalls()
    {
        DrawAll(_view.Solid, Finish.Tiles, _shaders.Wallpaper);

        // Floors give way by a pixel or two, to leave room for the ink under whatever stands on them.
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(factor: 2, units: 1);
        DrawAll(_view.Solid, Finish.Tiles, _shaders.Floor, ground: true);
        _gl.Disable(EnableCap.PolygonOffsetFill);
        Hurry();
    }

    private void DrawTinted()
    {
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        Use(_shaders.Flat);
        foreach (ref readonly var sighting in _view.Tinted)
        {
            _program.Set("tint", AsVector(sighting.Model.Tint!.Value));
            Draw(sighting, Finish.Paint);
        }

        _gl.Disable(EnableCap.Blend);
        _gl.DepthMask(true);
    }

    /// <summary>Two wide hulls, the coloured one over the inked one, that leave no depth: the model then covers their middle.</summary>
    private void DrawHalos()
    {
        _gl.DepthMask(false);
        UseHull(Ink with { W = 1 }, HaloShift);
        foreach (ref readonly var sighting in _view.Outlined)
            DrawHull(sighting, (HaloWidth + HaloRim) * sighting.Outline!.Strength);

        foreach (ref readonly var sighting in _view.Outlined)
        {
            _program.Set("tint", AsVector(sighting.Outline!.Colour) with { W = 1 });
            DrawHull(sighting, HaloWidth * sighting.Outline.Strength);
        }

        _gl.DepthMask(true);
    }

    private static Vector4 AsVector(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    private float InkLeftAt(float distance) => _software ? Math.Clamp((InkEnds - distance) / InkFade, 0, 1) : 1;

    private void Use(ShaderProgram program)
    {
        (_program = program).Use();
        program.Set("toScreen", _toScreen);
        program.Set("toLight", _toLight);
        program.Set("shadowFrame", _shadows.Frame);
    }

    private void UseHull(Vector4 tint, float depthShift)
    {
        Use(_shaders.Hull);
        _program.Set("tint", tint);
        _gl.Uniform1(_program["depthShift"], depthShift);
        _gl.Uniform2(_program["halfScreen"], Screen.Size / Screen.Size.Y * NominalHeight / 2);
    }

    private void DrawHull(in Sighting sighting, float width)
    {
        if (width <= 0)
            return;

        _gl.Uniform1(_program["width"], width);
        Draw(sighting, Finish.Hull);
    }

    private void DrawAll(ReadOnlySpan<Sighting> sightings, Finish finish, ShaderProgram program, bool ground = false)
    {
        Use(program);
        foreach (ref readonly var sighting in sightings)
        {
            if (sighting.Model.IsGround == ground)
                Draw(sighting, finish);
        }
    }

    private void Draw(in Sighting sighting, Finish finish)
    {
        var mesh = sighting.Model.Mesh;
        foreach (var section in mesh.Sections)
        {
            if (section.Finish != finish)
                continue;

            if (section.Picture is { } picture)
                _assets.BindPicture(sighting.Model.Picture ?? picture);
            _program.Set("toWorld", sighting.ToWorld);
            _assets.Draw(mesh, section);
            _drawn = (_drawn.DrawCalls + 1, _drawn.Triangles + section.Count / 3);
        }
    }
}
