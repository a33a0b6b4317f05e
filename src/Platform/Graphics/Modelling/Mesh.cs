/*
 * Holds finished triangles: each section marks a stretch of the indices, which point into the
 * shared vertices.
 */
namespace DownTheHatch.Platform.Graphics;

/// <summary>Triangles, ready to draw.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, MeshSection[] sections, float ink)
{
    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    public MeshSection[] Sections => sections;

    /// <inheritdoc cref="ModelDefinition.Ink"/>
    public float Ink => ink;

    /// <summary>
    /// Worked out once, on construction; later changes to the vertex array do not reach it.
    /// </summary>
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
