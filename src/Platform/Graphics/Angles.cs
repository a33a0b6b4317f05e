namespace DownTheHatch.Platform.Graphics;

/// <summary>Rotations from degrees. The world is left-handed: a positive yaw turns to the right.</summary>
public static class Angles
{
    public static Quaternion Yaw(float degrees) => Turn(new Vector3(0, degrees, 0));

    /// <summary>A turn about Z, then X, then Y.</summary>
    public static Quaternion Turn(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The yaw of a direction on the floor.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The upright rotation that faces along a direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var pitch = MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z));
        return Turn(new Vector3(float.RadiansToDegrees(pitch), YawOf(direction), 0));
    }
}
