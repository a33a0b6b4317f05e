/*
 * Flattens nested shapes into one list of vertices and a list of indices for each pairing of
 * finish and picture. Build hands each top shape to AddCopies, which calls itself for child shapes
 * and included models, passing placement, paint, ink and glow down in a Setting. Add writes a
 * surface's triangles, and AddHull a second, inverted set for the outline. ToMesh comes last,
 * because the sections can be laid end to end only once they are complete.
 */
namespace DownTheHatch.Platform.Graphics;

/// <summary>Turns a tree of shapes into one mesh.</summary>
public sealed class MeshBuilder
{
    private const string GroupsPaint = "own";
    private const uint Lit = 0xFF000000;
    private const uint White = 0xFFFFFF;

    /// <summary>
    /// Matched to a surface's points by index, so a surface with a picture may have four points at
    /// most, in this order.
    /// </summary>
    private static readonly Vector2[] PictureCorners = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

    private readonly List<Vertex> _vertices = [];
    private readonly Dictionary<(Finish Finish, string? Picture), List<int>> _sections = [];
    private readonly float _detail;

    private MeshBuilder(float detail) => _detail = detail;

    public static Mesh Build(ModelDefinition model, IReadOnlyList<ModelShape> shapes, string? paint)
    {
        var builder = new MeshBuilder(model.Detail);
        var whole = new Setting(Matrix4x4.CreateScale(model.Scale), paint ?? model.Paint, Ink: true, Glow: false);
        foreach (var shape in shapes)
            builder.AddCopies(shape, whole);
        return builder.ToMesh(model.Ink);
    }

    /// <summary>
    /// The unmirrored matrix comes first. "x" gives two matrices, "xz" four, and text with neither
    /// letter just the identity.
    /// </summary>
    private static IEnumerable<Matrix4x4> MirrorImages(string axes) =>
        from x in axes.Contains('x') ? [1, -1] : (int[])[1]
        from z in axes.Contains('z') ? [1, -1] : (int[])[1]
        select Matrix4x4.CreateScale(x, 1, z);

    private static Matrix4x4 Turned(Numbers? degrees, float times = 1) =>
        Matrix4x4.CreateFromQuaternion(Angles.Turn((degrees?.AsVector() ?? default) * times));

    private static Matrix4x4 Moved(Numbers? offset, float times = 1) =>
        Matrix4x4.CreateTranslation((offset?.AsVector() ?? default) * times);

    private void AddCopies(ModelShape shape, Setting group)
    {
        var placed = Matrix4x4.CreateScale(shape.Scale?.AsSize() ?? Vector3.One) * Turned(shape.Turn) * Moved(shape.At);
        var included = shape.Model is { } name ? Models.Definition(name) : null;
        // The shape's paint goes before the included model's, and "own" stands for the group's.
        // With two paints listed, copies 0 and 2 take the first and copy 1 the second.
        var paints = (shape.Paint ?? included?.Paint ?? GroupsPaint).Split(' ')
            .Select(paint => paint == GroupsPaint ? group.Paint : paint)
            .ToList();
        foreach (var mirror in MirrorImages(shape.Mirror))
        {
            for (var copy = 0; copy < shape.Repeat; copy++)
            {
                // Copy 0 stays where it was placed. Later ones are stepped first and then spun
                // about the group's origin, so four copies with a spin of 90 degrees form a ring,
                // and a step as well makes it a spiral or a stair.
                var place = placed * Moved(shape.Step, copy) * Turned(shape.Spin, copy) * mirror * group.Place;
                var setting = new Setting(place, paints[copy % paints.Count], group.Ink && shape.Ink, group.Glow || shape.Glow);
                // A shape may have both a surface of its own and parts below it. The parts inherit
                // this copy's place and paint.
                if (Primitives.Cut(shape, _detail) is { } surface)
                    Add(surface.Transform(place), shape, setting);
                foreach (var part in included?.Shapes ?? shape.Shapes)
                    AddCopies(part, setting);
            }
        }
    }

    private void Add(Surface surface, ModelShape shape, Setting setting)
    {
        // A hole stays a hole even if it has a picture, and a picture is tiled only when Tile is
        // above zero.
        var finish = shape.Hole ? Finish.Hole : shape.Picture is null ? Finish.Paint : shape.Tile > 0 ? Finish.Tiles : Finish.Picture;
        var paint = (shape.Picture is null ? Paints.Pack(setting.Paint, shape.Tone) : White) | (setting.Glow ? 0 : Lit);
        var first = _vertices.Count;
        _vertices.AddRange(surface.Points.Select((point, i) => new Vertex(point.Position, point.Normal, paint, finish switch
        {
            Finish.Picture => PictureCorners[i],
            Finish.Tiles => new Vector2(1 / shape.Tile),
            _ => default,
        })));

        var indices = Section(finish, shape.Picture);
        // A surface counts its points from zero, so its triangles are shifted past the vertices
        // already in the list.
        foreach (var (a, b, c) in surface.WoundTriangles())
            indices.AddRange(first + a, first + b, first + c);

        if (finish == Finish.Paint && setting.Ink)
            AddHull(surface, paint);
    }

    /// <summary>Points that coincide become one, with the mean of their normals, or the hull would split along every edge.</summary>
    private void AddHull(Surface surface, uint paint)
    {
        var welded = new int[surface.Points.Count];
        // Positions are compared in steps of 1/4000: 0.5 and 0.50001 both round to 2000 and are
        // welded.
        foreach (var twins in surface.Points.Index().GroupBy(point => Vector3.Round(point.Item.Position * 4000)))
        {
            // The small extra share of the first normal keeps the sum from being zero where
            // normals cancel, as on the two sides of a thin sheet; normalising zero would give
            // NaN.
            var normal = twins.Select(twin => twin.Item.Normal).Aggregate(Vector3.Add) + twins.First().Item.Normal * 0.001f;
            foreach (var twin in twins)
                welded[twin.Index] = _vertices.Count;
            _vertices.Add(new Vertex(twins.First().Item.Position, Vector3.Normalize(normal), paint, default));
        }

        var indices = Section(Finish.Hull, null);
        // Swapping the last two corners reverses the winding, which turns the hull inside out.
        foreach (var (a, b, c) in surface.WoundTriangles())
            indices.AddRange(welded[a], welded[c], welded[b]);
    }

    private List<int> Section(Finish finish, string? picture) =>
        _sections.GetValueOrDefault((finish, picture)) ?? (_sections[(finish, picture)] = []);

    private Mesh ToMesh(float ink)
    {
        List<int> indices = [];
        List<MeshSection> sections = [];
        foreach (var ((finish, picture), own) in _sections)
        {
            // The count is read before the section's own indices are added, so it is their start:
            // sections of 30 and 12 indices start at 0 and 30.
            sections.Add(new MeshSection(finish, picture, indices.Count, own.Count));
            indices.AddRange(own);
        }

        return new Mesh([.. _vertices], [.. indices], [.. sections], ink);
    }

    /// <summary>What a shape takes from the groups around it.</summary>
    private readonly record struct Setting(Matrix4x4 Place, string Paint, bool Ink, bool Glow);
}
