/*
 * Cut takes the first property of a shape that is filled, in the order of its switch, and hands
 * the numbers to one builder, so a shape with both a box and a picture is cut as a box. Each
 * builder returns a new Surface holding points with outward normals and triangles that index them.
 * The builders need not care about winding, since Surface.WoundTriangles sorts it out from the
 * normals; a normal that points inwards would therefore turn its triangle inside out.
 */
namespace DownTheHatch.Platform.Graphics;

/// <summary>Cuts the primitives into triangles, no more finely than their size needs.</summary>
internal static partial class Primitives
{
    private const float QuarterTurn = MathF.PI / 2;

    /// <summary>The shape's own surface; a group has none.</summary>
    public static Surface? Cut(ModelShape shape, float detail) => shape switch
    {
        { Box: { } size } => Box(size.AsSize(), shape.Round),
        { Cylinder: { } n } => Cylinder(n[0], n[1], n.Or(2, n[0]), detail),
        { Disc: { } n } => Cylinder(n[0], n[1], n[0], detail).Transform(Matrix4x4.CreateRotationX(QuarterTurn)),
        { Ball: { } radii } => Ball(radii.AsSize(), detail),
        { Ring: { } n } => Ring(n[0], n[1], detail),
        { Lathe: { } profile } => Lathe(profile.AsPairs(), detail),
        { Rod: { } path } => Rod(path.AsTriples(), shape.Radius ?? new Numbers(0.02f), detail),
        { Slab: { } outline } => Slab(outline.AsPairs(), shape.Depth),
        { Picture: not null } => Sheet(shape.Size?.AsSize() ?? Vector3.One),
        _ => null,
    };

    /// <summary>Corners run from the bottom left, as seen from the front.</summary>
    private static Surface Sheet(Vector3 size)
    {
        // The sheet stands on y = 0, centred on x and facing +Z; the third number of the size is
        // not used.
        var (left, up) = (Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y);
        var sheet = new Surface();
        sheet.AddFace(Vector3.UnitZ, left, -left, up - left, up + left);
        return sheet;
    }

    private static Surface Box(Vector3 size, float? round)
    {
        var thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        // Without a radius of its own, only a box thicker than 0.12 is rounded. The cap keeps the
        // core of RoundedBox above zero: a box 0.1 thin that asks for 0.2 gets 0.049.
        var radius = MathF.Min(round ?? (thinnest > 0.12f ? 0.02f : 0), thinnest * 0.49f);
        var box = radius > 0 ? RoundedBox(size / 2, radius) : SharpBox(size / 2);
        // Both kinds are built around the origin, then raised by half their height to stand on y =
        // 0.
        return box.Transform(Matrix4x4.CreateTranslation(0, size.Y / 2, 0));
    }

    private static Surface SharpBox(Vector3 half)
    {
        var box = new Surface();
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var face = 0; face < 6; face++)
        {
            // Faces 0 to 2 look along +X, +Y and +Z, faces 3 to 5 the opposite way.
            var normal = axes[face % 3] * (face < 3 ? 1 : -1);
            var (middle, u, v) = (normal * half, axes[(face + 1) % 3] * half, axes[(face + 2) % 3] * half);
            box.AddFace(normal, middle - u - v, middle + u - v, middle + u + v, middle - u + v);
        }

        return box;
    }

    /// <summary>A ball cut into eighths, with the eighths moved out to the corners.</summary>
    private static Surface RoundedBox(Vector3 half, float radius)
    {
        var steps = radius > 0.04f ? 2 : 1;
        var core = half - new Vector3(radius);
        var box = new Surface();
        var loop = 4 * (steps + 1);
        for (var row = 0; row < 2 * (steps + 1); row++)
        {
            var upper = row > steps;
            // The level row comes twice, once for the lower corners and once for the upper, and
            // the upright sides span the gap. With one step, the four rows rise at -90, 0, 0 and
            // 90 degrees.
            var (rise, spread) = MathF.SinCos(((row - (upper ? 1f : 0)) / steps - 1) * QuarterTurn);
            for (var i = 0; i < loop; i++)
            {
                // Each quarter likewise ends at the angle where the next begins, but around
                // another corner, which leaves the flat side between them.
                var (quarter, step) = Math.DivRem(i, steps + 1);
                var (z, x) = MathF.SinCos((quarter + (float)step / steps) * QuarterTurn);
                var normal = new Vector3(x * spread, rise, z * spread);
                var corner = core * new Vector3(quarter is 0 or 3 ? 1 : -1, upper ? 1 : -1, quarter < 2 ? 1 : -1);
                box.Points.Add((corner + normal * radius, normal));
            }
        }

        // At the first and last row the spread is nil, so each quarter shrinks to one point and a
        // single quad closes the end.
        foreach (var end in (int[])[0, box.Points.Count - loop])
            box.AddQuad(end, end + loop / 4, end + loop / 2, end + loop * 3 / 4);
        return box.JoinLoops(loop);
    }

    private static Surface Slab(Vector2[] outline, float depth)
    {
        // Triangulate finds ears only in an anticlockwise outline, and the side normals below rely
        // on the same order.
        if (Polygon.Area(outline) < 0)
            Array.Reverse(outline);

        var slab = new Surface();
        var front = Vector3.UnitZ * depth / 2;
        var triangles = Polygon.Triangulate(outline);
        foreach (var side in (Vector3[])[front, -front])
        {
            var first = slab.Points.Count;
            slab.Points.AddRange(outline.Select(corner => (new Vector3(corner, 0) + side, Vector3.Normalize(side))));
            slab.Triangles.AddRange(triangles.Select(t => (first + t.A, first + t.B, first + t.C)));
        }

        for (var i = 0; i < outline.Length; i++)
        {
            Vector3 from = new(outline[i], 0), to = new(outline[(i + 1) % outline.Length], 0);
            slab.AddFace(Vector3.Normalize(Vector3.Cross(to - from, front)), from + front, to + front, to - front, from - front);
        }

        return slab;
    }
}
