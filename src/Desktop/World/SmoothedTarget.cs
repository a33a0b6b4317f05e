/*
 * Holds the framebuffers that the world is drawn into and the program that copies the result to
 * the window. Each frame calls Begin, draws, then calls Show, which first resolves the samples if
 * there are several. In software mode one framebuffer plays both parts and the blur does the
 * smoothing. The size is fixed, so WorldRenderer makes a new target when the window's changes.
 */
using Silk.NET.OpenGL;

namespace DownTheHatch.Desktop;

/// <summary>
/// Where the world is drawn before it goes to the window with its edges smoothed: by multisampling on a graphics card, and without one
/// by a short blur along whatever edge a pixel lies on.
/// </summary>
internal sealed class SmoothedTarget : IDisposable
{
    private const uint Samples = 4;

    /// <summary>
    /// Makes one triangle from the vertex number alone: corners (-1, -1), (3, -1) and (-1, 3) cover
    /// the whole viewport, where uv runs from 0 to 1.
    /// </summary>
    private const string VertexShader = """
        out vec2 uv;
        void main() { uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0; gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0); }
        """;

    private const string CopyShader = "uniform sampler2D frame; in vec2 uv; out vec4 pixel; void main() { pixel = texture(frame, uv); }";

    /// <summary>
    /// Compares green with the neighbours to find which way the edge runs, then blurs along it.
    /// Beside a straight vertical edge upright is near 1 and the pixels above and below match, so
    /// nothing changes; at a stair step they mix in at 0.27 each, leaving 0.46 of the pixel itself.
    /// The 0.001 avoids dividing by zero on flat colour.
    /// </summary>
    private const string BlurShader = """
        uniform sampler2D frame;
        in vec2 uv;
        out vec4 pixel;

        #define AT(x, y) textureLodOffset(frame, uv, 0.0, ivec2(x, y)).rgb

        void main()
        {
            vec3 here = AT(0, 0), across = AT(-1, 0) + AT(1, 0) - 2.0 * here, down = AT(0, -1) + AT(0, 1) - 2.0 * here;
            float upright = abs(across.g) / (abs(across.g) + abs(down.g) + 0.001);
            pixel = vec4(here + 0.27 * mix(across, down, upright), 1.0);
        }
        """;

    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint _depth;
    private readonly uint _resolved;
    /// <summary>
    /// Stays 0 in software mode.
    /// </summary>
    private readonly uint _multisampled;
    private readonly uint _noVertices;
    private readonly Texture _frame;
    private readonly ShaderProgram _toWindow;

    public SmoothedTarget(GL gl, (int Width, int Height) size, bool software)
    {
        (_gl, Size, _noVertices) = (gl, size, gl.GenVertexArray());
        _frame = new Texture(gl, size.Width, size.Height);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Nearest);
        _toWindow = new ShaderProgram(gl, VertexShader, software ? BlurShader : CopyShader);
        // Both names start as the same framebuffer; only the multisampled case replaces the first,
        // and Show tells the modes apart by that.
        gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer = _resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, _frame.Handle, 0);
        if (!software)
        {
            gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer = gl.GenFramebuffer());
            _multisampled = Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, Samples);
        }

        // Goes to whichever framebuffer was bound last, the one the world is drawn into. Its
        // sample count must match the colour's, or the framebuffer is incomplete.
        _depth = Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, software ? 0 : Samples);
    }

    public (int Width, int Height) Size { get; }

    public void Begin()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Puts the picture in the middle of the window.</summary>
    public void Show()
    {
        var (width, height) = Size;
        if (_framebuffer != _resolved)
        {
            // Only the drawing side is rebound: reading still comes from the framebuffer bound in
            // Begin.
            _gl.BindFramebuffer(GLEnum.DrawFramebuffer, _resolved);
            _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }

        _gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        _gl.Viewport((Screen.Width - width) / 2, (Screen.Height - height) / 2, (uint)width, (uint)height);
        _frame.Bind();
        _toWindow.Use();
        _gl.BindVertexArray(_noVertices);
        // Face culling must be off by now: this triangle runs counter-clockwise, which
        // WorldRenderer treats as a back face.
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        // OpenGL ignores zeros and names already deleted, so software mode needs no case of its
        // own.
        _gl.DeleteFramebuffers([_framebuffer, _resolved]);
        _gl.DeleteRenderbuffers([_depth, _multisampled]);
        _gl.DeleteVertexArray(_noVertices);
        _frame.Dispose();
        _toWindow.Dispose();
    }

    /// <summary>
    /// Attaches to the framebuffer bound at the time and reads Size, so both must be set first.
    /// </summary>
    private uint Attach(GLEnum place, GLEnum format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, place, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
