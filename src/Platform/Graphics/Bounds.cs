/*
 * Does the box arithmetic behind culling and sight tests: a box is grown from Empty with
 * Including, carried into the world with Transformed, and measured against points and lines.
 */
namespace DownTheHatch.Platform.Graphics;

/// <summary>A box with its edges along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first point included becomes both Min and Max. Centre and Size mean
    /// nothing before that.
    /// </summary>
    public static Bounds Empty { get; } = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public float DistanceTo(Vector3 point) => Vector3.Distance(Vector3.Clamp(point, Min, Max), point);

    /// <summary>Whether the straight line between two points passes through the box.</summary>
    public bool IsCrossedBy(Vector3 from, Vector3 to)
    {
        // Shares of the way, 0 at the start and 1 at the end, where the line meets the two faces
        // across each axis. It crosses the box if the last entry comes no later than the first
        // exit.
        var (first, second) = ((Min - from) / (to - from), (Max - from) / (to - from));
        var (entries, exits) = (Vector3.Min(first, second), Vector3.Max(first, second));
        var enters = MathF.Max(MathF.Max(entries.X, entries.Y), MathF.Max(entries.Z, 0));
        return enters <= MathF.Min(MathF.Min(exits.X, exits.Y), MathF.Min(exits.Z, 1));
    }

    /// <summary>The box around this one once it is moved.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var (centre, half) = (Vector3.Transform(Centre, matrix), Size / 2);
        // Adds up what each half edge contributes along the world's axes, signs dropped. A 2 by 2
        // square turned by 45 degrees reaches 1.41 each way, so the result can be looser than the
        // shape.
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        return new Bounds(centre - reach, centre + reach);
    }
}
