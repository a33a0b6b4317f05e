namespace DownTheHatch.Platform.Physics;

/// <summary>Shortens vectors that are too long, keeping their direction.</summary>
public static class VectorLimits
{
    public static Vector2 ClampLength(this Vector2 vector, float longest) =>
        vector.Length() > longest ? Vector2.Normalize(vector) * longest : vector;

    public static Vector3 ClampLength(this Vector3 vector, float longest) =>
        vector.Length() > longest ? Vector3.Normalize(vector) * longest : vector;
}
