namespace DownTheHatch.Scavenge;

/// <summary>A place, and the way something there faces.</summary>
public readonly record struct Placement(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Angles.Yaw(Yaw);

    /// <summary>A placement measured from this one: x to its right, z ahead of it.</summary>
    public Placement Offset(Vector3 offset, float turn = 0) => new(Position + Vector3.Transform(offset, Rotation), Yaw + turn);
}
