/*
 * Samples the place of a thing together with the clock, and writes it as time, position and
 * rotation, with vector and quaternion parts to one decimal place.
 */
namespace DownTheHatch.Scavenge;

/// <summary>Where something was at a moment of game time.</summary>
public readonly record struct SBaseDataLog(float Time, Vector3 Position, Quaternion Rotation)
{
    public static SBaseDataLog Of(Spatial thing) => new(Clock.Time, thing.Position, thing.Rotation);

    public static string Text(Vector3 vector) => $"({vector.X:F1}, {vector.Y:F1}, {vector.Z:F1})";

    public string GetString(char separator) =>
        $"{Time}{separator}{Text(Position)}{separator}({Rotation.X:F1}, {Rotation.Y:F1}, {Rotation.Z:F1}, {Rotation.W:F1})";
}
