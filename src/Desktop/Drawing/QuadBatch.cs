/*
 * Buffers triangles in an array and uploads them as one draw call per Flush. Begin sets the GL
 * state and window size that the rest depends on, Triangle and Quad queue vertices already
 * converted to device coordinates, and End draws the remainder and returns the frame's counts.
 * Order is kept, so later triangles cover earlier ones. Anything that changes what queued
 * triangles rely on, such as the clip or the glyph texture, must flush first.
 */
using Silk.NET.OpenGL;

namespace DownTheHatch.Desktop;

/// <summary>Collects triangles, in the window's pixels, and draws them whenever the brush or the clip changes.</summary>
public sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// Room for 2,048 quads. It must stay a multiple of three, since Triangle checks for space only
    /// once before adding three vertices.
    /// </summary>
    private const int Capacity = 6 * 2048;

    private const string VertexShader = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 colour;
        out vec2 uv;
        out vec4 tint;
        void main() { gl_Position = vec4(position, 0.0, 1.0); uv = texel; tint = colour; }
        """;

    private readonly GL _gl;
    private readonly ShaderProgram _flat;
    private readonly ShaderProgram _plain;
    private readonly ShaderProgram _tinted;
    private readonly uint _vertexArray;
    private readonly uint _buffer;
    private readonly uint _exactSampler;
    private readonly Vertex[] _vertices = new Vertex[Capacity];
    private int _count;
    private Brush _brush;
    private Vector2 _window;
    private (int DrawCalls, int Triangles) _drawn;

    public QuadBatch(GL gl)
    {
        _gl = gl;
        _flat = Program("tint");
        _plain = Program("texture(picture, uv)");
        _tinted = Program("texture(picture, uv) * tint");
        gl.BindVertexArray(_vertexArray = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, _buffer = gl.GenBuffer());
        // Offsets count floats and follow the field order of Vertex, eight floats in all. A change
        // to that struct must be matched here and in the shader's locations.
        Attribute(0, floats: 2, offset: 0);
        Attribute(1, floats: 2, offset: 2);
        Attribute(2, floats: 4, offset: 4);
        _exactSampler = gl.GenSampler();
        gl.SamplerParameter(_exactSampler, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(_exactSampler, GLEnum.TextureMagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(_exactSampler, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(_exactSampler, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);

        ShaderProgram Program(string colour) => new(gl, VertexShader, $$"""
            uniform sampler2D picture;
            in vec2 uv;
            in vec4 tint;
            out vec4 pixel;
            void main() { pixel = {{colour}}; }
            """);

        void Attribute(uint index, int floats, int offset)
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, floats, GLEnum.Float, false, (uint)sizeof(Vertex), (void*)(offset * sizeof(float)));
        }
    }

    public void Begin(Vector2 window)
    {
        (_window, _drawn) = (window, default);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.ActiveTexture(TextureUnit.Texture0);
        // Colours arrive already multiplied by alpha, so the source is added whole.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        Clip(Rect.Of(window));
    }

    public (int DrawCalls, int Triangles) End()
    {
        Flush();
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.Blend);
        // A bound sampler overrides a texture's own filtering, so it is released before other code
        // draws with unit 0.
        _gl.BindSampler(0, 0);
        return _drawn;
    }

    public void Clip(Rect pixels)
    {
        Flush();
        // The inner Max turns an inverted rectangle into an empty one; a negative size would not
        // survive the cast to uint.
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(Vector2.Max(pixels.Min, pixels.Max)));
        // GL counts rows from the bottom: in a window 720 high, a clip from 100 to 300 starts at
        // 420 and is 200 high.
        _gl.Scissor((int)min.X, (int)(_window.Y - max.Y), (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    public void Triangle(Brush brush, Vertex a, Vertex b, Vertex c)
    {
        // Brushes compare by value, so equal ones built for separate calls still share a batch.
        if (brush != _brush || _count == Capacity)
        {
            Flush();
            _brush = brush;
        }

        _vertices[_count++] = OnDevice(a);
        _vertices[_count++] = OnDevice(b);
        _vertices[_count++] = OnDevice(c);
    }

    public void Quad(Brush brush, Rect area, Matrix3x2 toPixels, Rect texels, Vector4 colour)
    {
        var (topLeft, bottomRight) = (Corner(Align.TopLeft), Corner(Align.BottomRight));
        Triangle(brush, topLeft, Corner(Align.TopRight), bottomRight);
        Triangle(brush, topLeft, bottomRight, Corner(Align.BottomLeft));

        Vertex Corner(Vector2 which) => new(Vector2.Transform(area.At(which), toPixels), texels.At(which), colour);
    }

    public void Flush()
    {
        if (_count == 0)
        {
            return;
        }

        (_brush.Texture is null ? _flat : _brush.Untinted ? _plain : _tinted).Use();
        _brush.Texture?.Bind();
        // Sampler 0 means none, which leaves the texture's own filtering in force.
        _gl.BindSampler(0, _brush.Exact ? _exactSampler : 0);
        if (_brush.Opaque)
        {
            _gl.Disable(EnableCap.Blend);
        }
        else
        {
            _gl.Enable(EnableCap.Blend);
        }

        // Replacing the buffer's whole store lets the driver hand out fresh memory instead of
        // waiting for the previous draw to finish with it.
        _gl.BufferData<Vertex>(GLEnum.ArrayBuffer, _vertices.AsSpan(0, _count), GLEnum.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_count);
        _drawn = (_drawn.DrawCalls + 1, _drawn.Triangles + _count / 3);
        _count = 0;
    }

    public void Dispose()
    {
        _flat.Dispose();
        _plain.Dispose();
        _tinted.Dispose();
        _gl.DeleteSampler(_exactSampler);
        _gl.DeleteBuffer(_buffer);
        _gl.DeleteVertexArray(_vertexArray);
    }

    /// <summary>
    /// Maps pixels, with y down, to device coordinates, with y up: in a 1280 by 720 window (0, 0)
    /// becomes (-1, 1) and (1280, 720) becomes (1, -1).
    /// </summary>
    private Vertex OnDevice(Vertex vertex) => vertex with { Position = (vertex.Position / _window - Align.Centre) * new Vector2(2, -2) };

    /// <param name="Colour">Premultiplied.</param>
    public readonly record struct Vertex(Vector2 Position, Vector2 Texel, Vector4 Colour);
}
