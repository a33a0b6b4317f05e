namespace DownTheHatch.Scavenge;

/// <summary>A rectangle of floor, from its south-west corner.</summary>
public readonly record struct Area(float X, float Z, float Width, float Depth)
{
    private const float Tolerance = 0.01f;

    public float East => X + Width;

    public float North => Z + Depth;

    public Vector3 Centre => new(X + Width / 2, 0, Z + Depth / 2);

    public Vector3 Size => new(Width, 0, Depth);

    /// <summary>The floor that a box covers when it stands at a place, turned by a yaw.</summary>
    public static Area Under(Vector3 centre, Vector3 size, float yaw = 0)
    {
        var turned = new Bounds(-size / 2, size / 2).Transformed(Matrix4x4.CreateFromQuaternion(Angles.Yaw(yaw))).Size;
        return new Area(centre.X - turned.X / 2, centre.Z - turned.Z / 2, turned.X, turned.Z);
    }

    public bool Contains(Vector3 point) => point.X >= X && point.X <= East && point.Z >= Z && point.Z <= North;

    public bool Overlaps(Area other) =>
        X + Tolerance < other.East && other.X + Tolerance < East && Z + Tolerance < other.North && other.Z + Tolerance < North;

    public Area Grown(float margin) => new(X - margin, Z - margin, Width + 2 * margin, Depth + 2 * margin);

    public Bounds ToBounds() => new(new Vector3(X, 0, Z), new Vector3(East, 0, North));
}
