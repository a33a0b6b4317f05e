using Silk.NET.OpenGL;

namespace DownTheHatch.Desktop;

/// <summary>Premultiplied RGBA pixels on the graphics card, clamped at the edges.</summary>
public sealed unsafe class Texture : IDisposable
{
    private readonly GL _gl;

    public Texture(GL gl, int width, int height, nint pixels = 0)
    {
        (_gl, Handle) = (gl, gl.GenTexture());
        Bind();
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)pixels);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, 0);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public void Bind() => _gl.BindTexture(GLEnum.Texture2D, Handle);

    public void Write(int x, int y, int width, int height, nint pixels)
    {
        Bind();
        _gl.TexSubImage2D(GLEnum.Texture2D, 0, x, y, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)pixels);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
