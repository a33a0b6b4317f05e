namespace DownTheHatch.Platform.Physics;

/// <summary>Distances and directions as seen from above, where height does not count.</summary>
public static class Floor
{
    public static Vector3 Flatten(Vector3 vector) => vector with { Y = 0 };

    public static float Distance(Vector3 a, Vector3 b) => Flatten(a - b).Length();

    /// <summary>Degrees to the right of +Z, from -180 to 180.</summary>
    public static float Heading(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>Degrees between two directions, from 0 to 180.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Abs(MathF.IEEERemainder(Heading(a) - Heading(b), 360));
}
