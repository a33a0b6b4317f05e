using Silk.NET.OpenGL;
using SkiaSharp;

namespace DownTheHatch.Desktop;

/// <summary>One scene's meshes and surface pictures on the graphics card.</summary>
internal sealed unsafe class WorldAssets(GL gl, bool software) : IDisposable
{
    private const int SmallerLevels = 6;

    private readonly Dictionary<Mesh, (uint Array, uint Vertices, uint Indices)> _meshes = [];
    private readonly Dictionary<string, Texture> _pictures = [];

    /// <summary>
    /// Makes everything at once, on all cores, so that nothing has to be made when it first comes into sight. Each picture goes to
    /// the card as soon as it is drawn, so that they are never all held twice.
    /// </summary>
    public void Prepare(IEnumerable<Model> models)
    {
        var meshes = models.AsParallel().Select(model => model.Mesh).Distinct().ToList();
        meshes.ForEach(Bind);

        var names = meshes.SelectMany(mesh => mesh.Sections).Select(section => section.Picture).Distinct();
        var pictures = names.Select(Picture.Named).OfType<Picture>().ToList();
        var drawn = pictures.AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(picture => (picture.Name, Draw(picture)));
        foreach (var (name, raster) in drawn)
            Upload(name, raster);
    }

    public void BindPicture(string name)
    {
        if (_pictures.TryGetValue(name, out var texture))
            texture.Bind();
        else if (Picture.Named(name) is { } picture)
            Upload(name, Draw(picture));
    }

    /// <summary>Draws with the program that is in use.</summary>
    public void Draw(Mesh mesh, MeshSection section)
    {
        Bind(mesh);
        gl.DrawElements(PrimitiveType.Triangles, (uint)section.Count, DrawElementsType.UnsignedInt, (void*)(section.First * sizeof(int)));
    }

    public void Dispose()
    {
        foreach (var (array, vertices, indices) in _meshes.Values)
        {
            gl.DeleteVertexArray(array);
            gl.DeleteBuffers([vertices, indices]);
        }

        foreach (var texture in _pictures.Values)
            texture.Dispose();
    }

    /// <summary>
    /// The picture and its smaller levels, each half the last. They are made here, on any thread, because a card without hardware
    /// makes them slowly on the main thread, where a house's worth held up its first frame by a second.
    /// </summary>
    private Levels Draw(Picture picture)
    {
        var whole = RasterCache.Fetch(picture, software ? 1 : 2);
        var smaller = new List<SKBitmap>();
        for (var last = whole.Bitmap; smaller.Count < SmallerLevels && (last.Width > 1 || last.Height > 1);)
        {
            var half = new SKBitmap(Raster.Format(Math.Max(last.Width / 2, 1), Math.Max(last.Height / 2, 1)));
            last.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear));
            smaller.Add(last = half);
        }

        return new Levels(whole, smaller);
    }

    private void Upload(string name, Levels levels)
    {
        using (levels)
        {
            _pictures[name] = new Texture(gl, levels.Whole.Width, levels.Whole.Height, levels.Whole.Pixels);
            for (var i = 0; i < levels.Smaller.Count; i++)
            {
                var level = levels.Smaller[i];
                gl.TexImage2D(GLEnum.Texture2D, i + 1, InternalFormat.Rgba8, (uint)level.Width, (uint)level.Height, 0, GLEnum.Rgba,
                    GLEnum.UnsignedByte, (void*)level.GetPixels());
            }

            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, levels.Smaller.Count);
        }

        var shrinking = software ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrinking);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.Repeat);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.Repeat);
    }

    private void Bind(Mesh mesh)
    {
        if (_meshes.TryGetValue(mesh, out var buffers))
        {
            gl.BindVertexArray(buffers.Array);
            return;
        }

        buffers = _meshes[mesh] = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.Array);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffers.Vertices);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, mesh.Vertices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, buffers.Indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);
        Attribute(0, 3, GLEnum.Float, offset: 0);
        Attribute(1, 3, GLEnum.Float, offset: 12);
        Attribute(2, 4, GLEnum.UnsignedByte, offset: 24);
        Attribute(3, 2, GLEnum.Float, offset: 28);
    }

    private void Attribute(uint index, int count, GLEnum type, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, count, type, normalized: true, (uint)sizeof(Vertex), (void*)offset);
    }

    private sealed record Levels(Raster Whole, List<SKBitmap> Smaller) : IDisposable
    {
        public void Dispose()
        {
            Whole.Dispose();
            Smaller.ForEach(level => level.Dispose());
        }
    }
}
