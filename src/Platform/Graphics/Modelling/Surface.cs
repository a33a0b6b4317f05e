namespace DownTheHatch.Platform.Graphics;

/// <summary>The bare triangles of one primitive. Their winding is free: the normals say which side is out.</summary>
internal sealed class Surface
{
    public List<(Vector3 Position, Vector3 Normal)> Points { get; } = [];
    public List<(int A, int B, int C)> Triangles { get; } = [];

    public void AddQuad(int a, int b, int c, int d) => Triangles.AddRange((a, b, c), (a, c, d));

    /// <summary>Adds a flat face of four corners.</summary>
    public void AddFace(Vector3 normal, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var first = Points.Count;
        Points.AddRange((a, normal), (b, normal), (c, normal), (d, normal));
        AddQuad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>Joins all the points, taken as closed loops of equal length, each to the next.</summary>
    public Surface JoinLoops(int length)
    {
        for (var loop = 0; loop + length < Points.Count; loop += length)
        {
            for (var i = 0; i < length; i++)
            {
                var next = loop + (i + 1) % length;
                AddQuad(loop + i, next, next + length, loop + i + length);
            }
        }

        return this;
    }

    public Surface Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < Points.Count; i++)
        {
            var (position, normal) = Points[i];
            Points[i] = (Vector3.Transform(position, matrix), Vector3.Normalize(Vector3.TransformNormal(normal, forNormals)));
        }

        return this;
    }

    /// <summary>The triangles that have an area, all wound the same way as seen from outside.</summary>
    public IEnumerable<(int A, int B, int C)> WoundTriangles()
    {
        foreach (var (a, b, c) in Triangles)
        {
            var facing = Vector3.Cross(Points[b].Position - Points[a].Position, Points[c].Position - Points[a].Position);
            if (facing.LengthSquared() > 1e-15f)
                yield return Vector3.Dot(facing, Points[a].Normal + Points[b].Normal + Points[c].Normal) > 0 ? (a, b, c) : (a, c, b);
        }
    }
}
