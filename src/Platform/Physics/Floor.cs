namespace DownTheHatch.Platform.Physics;

/// <summary>Distances and directions as seen from above, where height does not count.</summary>
public static class Floor
{
    public static Vector3 Flatten(Vector3 vector) => vector with { Y = 0 };

    public static float Distance(Vector3 a, Vector3 b) => Flatten(a - b).Length();

    /// <summary>Degrees between two directions, from 0 to 180.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Abs(MathF.IEEERemainder(Angles.YawOf(a) - Angles.YawOf(b), 360));
}
