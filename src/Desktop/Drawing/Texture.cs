using Silk.NET.OpenGL;

namespace DownTheHatch.Desktop;

/// <summary>Premultiplied RGBA pixels, or coverage alone, on the graphics card, clamped at the edges.</summary>
public sealed unsafe class Texture : IDisposable
{
    private readonly GL _gl;
    private readonly GLEnum _format;

    /// <param name="coverage">One byte a texel, read as white of that opacity: a quarter of the memory, for what only masks.</param>
    public Texture(GL gl, int width, int height, nint pixels = 0, bool coverage = false)
    {
        (_gl, Handle, _format) = (gl, gl.GenTexture(), coverage ? GLEnum.Red : GLEnum.Rgba);
        Bind();
        var inside = coverage ? InternalFormat.R8 : InternalFormat.Rgba8;
        gl.TexImage2D(GLEnum.Texture2D, 0, inside, (uint)width, (uint)height, 0, _format, GLEnum.UnsignedByte, (void*)pixels);
        if (coverage)
        {
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red]);
        }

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

        // Rows of single bytes need not start on a word.
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.TexSubImage2D(GLEnum.Texture2D, 0, x, y, (uint)width, (uint)height, _format, GLEnum.UnsignedByte, (void*)pixels);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
