/*
 * Builds an OpenGL program from two GLSL sources and sets its uniforms by name. The constructor
 * compiles and attaches both shaders, then links, and throws with the driver's log if a step
 * fails, so callers only get a linked program. Use must come before Set, because OpenGL writes
 * uniforms to the program in use.
 */
using Silk.NET.OpenGL;

namespace DownTheHatch.Desktop;

/// <summary>A vertex and a fragment shader, compiled as GLSL 3.30 and linked.</summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Filled as names are first asked for. A name the program lacks is kept as -1, which OpenGL
    /// silently ignores when set.
    /// </summary>
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    /// <summary>The location of a uniform.</summary>
    public int this[string uniform] =>
        _uniforms.TryGetValue(uniform, out var location) ? location : _uniforms[uniform] = _gl.GetUniformLocation(_handle, uniform);

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>Sets a uniform of this program, which must be in use.</summary>
    public void Set(string uniform, Vector4 value) => _gl.Uniform4(this[uniform], value);

    /// <inheritdoc cref="Set(string, Vector4)"/>
    public void Set(string uniform, in Matrix4x4 value) => _gl.UniformMatrix4(this[uniform], 1, transpose: false, in value.M11);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        // GLSL wants the version first, so sources must come without one.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader did not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion: it lives on while attached and goes with the
        // program.
        _gl.DeleteShader(shader);
    }
}
