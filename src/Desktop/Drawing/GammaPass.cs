/*
 * Copies the framebuffer into a texture, then draws it back over itself through a shader, relying
 * on QuadBatch.End having turned scissor and blending off.
 */
using Silk.NET.OpenGL;

namespace DownTheHatch.Desktop;

/// <summary>Raises every colour of the finished frame to a power.</summary>
public sealed class GammaPass(GL gl) : IDisposable
{
    private readonly Texture _frame = new(gl, 1, 1);

    /// <summary>
    /// Vertices 0, 1 and 2 land on (-1, -1), (3, -1) and (-1, 3), one triangle that covers the
    /// screen without a vertex buffer.
    /// </summary>
    private readonly ShaderProgram _program = new(
        gl,
        "void main() { gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0); }",
        """
        uniform sampler2D frame;
        uniform float _Gamma;
        out vec4 pixel;
        void main() { pixel = vec4(pow(texelFetch(frame, ivec2(gl_FragCoord.xy), 0).rgb, vec3(_Gamma)), 1.0); }
        """);

    public void Apply(float exponent)
    {
        _frame.Bind();
        gl.CopyTexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgb8, 0, 0, (uint)Screen.Width, (uint)Screen.Height, 0);
        _program.Use();
        gl.Uniform1(_program["_Gamma"], exponent);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        _program.Dispose();
        _frame.Dispose();
    }
}
