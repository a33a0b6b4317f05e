/*
 * Flattens the still models' shadows into one texture when constructed, at double size and then
 * shrunk, and hands it out through Bind. Frame ties the two ends together: the same scale and
 * offset place the shadows here and look them up in the floor shaders. The constructor changes the
 * viewport and framebuffer binding, so whoever draws next must set its own.
 */
using Silk.NET.OpenGL;

namespace DownTheHatch.Desktop;

/// <summary>
/// The shadows of all that stands still, laid flat on the floor and seen from above. It is drawn once, when a scene is first shown,
/// and then costs a floor one look-up a pixel.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>
    /// The texture unit that WorldShaders gives every program's shadows sampler; pictures stay on
    /// unit 0.
    /// </summary>
    public const int Unit = 1;

    private const uint Size = 2048;

    private readonly GL _gl;
    private readonly uint _texture;

    public ShadowMap(GL gl, ShaderProgram program, WorldAssets assets, IEnumerable<Model> models)
    {
        _gl = gl;
        var casters = models.Where(model => model.ShadowFallsOn is not null).ToList();
        var whole = casters.Aggregate(new Bounds(-Vector3.One, Vector3.One), (all, model) => all.Including(model.ShadowFallsOn!.Value));
        // One unit of margin on each side stays unshadowed. If x runs from -1 to 1, the corner is
        // -2 and the size 4, so Frame holds 0.25 and 0.5, and x = 2 lands at 1.
        var (corner, size) = (whole.Min - Vector3.One, whole.Size + new Vector3(2));
        Frame = new Vector4(1 / size.X, 1 / size.Z, -corner.X / size.X, -corner.Z / size.Z);

        // Drawn at twice the size and shrunk, for smooth edges.
        var (largeTexture, large) = Target(2 * Size);
        gl.Viewport(0, 0, 2 * Size, 2 * Size);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        program.Use();
        program.Set("shadowFrame", Frame);
        // The fixed direction, not the one that turns with the camera, since the map is never
        // redrawn.
        program.Set("toLight", WorldShaders.ToLight);
        gl.Enable(EnableCap.ScissorTest);
        casters.ForEach(caster => Cast(caster, program, assets));
        // The scissor box would also clip the blit below.
        gl.Disable(EnableCap.ScissorTest);

        (_texture, var small) = Target(Size);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, large);
        // Halving with a linear filter averages each block of four pixels: one covered pixel of
        // four gives 0.25, a quarter shade.
        gl.BlitFramebuffer(0, 0, 2 * (int)Size, 2 * (int)Size, 0, 0, (int)Size, (int)Size, ClearBufferMask.ColorBufferBit, GLEnum.Linear);
        gl.DeleteFramebuffers([large, small]);
        gl.DeleteTexture(largeTexture);
    }

    /// <summary>The scale and the offset that take a world's x and z to a place in the map.</summary>
    public Vector4 Frame { get; }

    public void Bind()
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _gl.BindTexture(GLEnum.Texture2D, _texture);
        // Back to unit 0, or the next picture bound would replace the shadows.
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose() => _gl.DeleteTexture(_texture);

    private void Cast(Model caster, ShaderProgram program, WorldAssets assets)
    {
        var (min, max) = (Texel(caster.ShadowFallsOn!.Value.Min), Texel(caster.ShadowFallsOn.Value.Max));
        // Keeps a shadow inside the box it may fall on. Texel turns a place in the map into pixels
        // of the large target, so 0.5 becomes 2048.
        _gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        program.Set("toWorld", caster.ToWorld);
        foreach (var section in caster.Mesh.Sections.Where(section => section.Finish == Finish.Paint))
            assets.Draw(caster.Mesh, section);

        Vector2 Texel(Vector3 point) => new Vector2(point.X * Frame.X + Frame.Z, point.Z * Frame.Y + Frame.W) * 2 * Size;
    }

    private (uint Texture, uint Framebuffer) Target(uint size)
    {
        var (texture, framebuffer) = (_gl.GenTexture(), _gl.GenFramebuffer());
        _gl.BindTexture(GLEnum.Texture2D, texture);
        _gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.R8, size, size, 0, GLEnum.Red, GLEnum.UnsignedByte, null);
        // The default filter expects smaller levels, and this texture has none.
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        // Places beyond the map read its empty margin, and so count as lit.
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        _gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
        return (texture, framebuffer);
    }
}
