/*
 * Moves a value towards its target a little per call, while the caller keeps the velocity from one
 * call to the next. The Vector3 overload does the work; the Vector2 and float ones pad with zeros,
 * call it and copy the results back.
 */
namespace DownTheHatch.Platform.Timing;

/// <summary>A critically damped spring: the quickest way to a target that never overshoots it.</summary>
public static class Smoothing
{
    private const float NoLimit = float.PositiveInfinity;

    /// <param name="time">Roughly how long the way takes, in seconds.</param>
    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float time, float delta, float maxSpeed = NoLimit)
    {
        // Keeps the division below finite when the time is zero or negative.
        time = MathF.Max(time, 0.0001f);
        var stiffness = 2 / time;
        var gap = current - target;
        // Aims at a nearer point when the target is far: with a limit of 10 and a time of 0.5, a
        // gap of 20 is cut to 5.
        if (gap.Length() > maxSpeed * time)
        {
            gap = Vector3.Normalize(gap) * (maxSpeed * time);
        }

        var decay = MathF.Exp(-stiffness * delta);
        var drift = (velocity + stiffness * gap) * delta;
        // From rest at 0 to 10, with time 1 and delta 0.5, this gives about 2.64.
        var next = current - gap + (gap + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;
        // Positive only when the step went past the target; the velocity is cleared so that the
        // next call starts from rest.
        if (Vector3.Dot(target - current, next - target) > 0)
        {
            velocity = Vector3.Zero;
            return target;
        }

        return next;
    }

    public static Vector2 Damp(Vector2 current, Vector2 target, ref Vector2 velocity, float time, float delta, float maxSpeed = NoLimit)
    {
        var speed = new Vector3(velocity, 0);
        var next = Damp(new Vector3(current, 0), new Vector3(target, 0), ref speed, time, delta, maxSpeed);
        velocity = new Vector2(speed.X, speed.Y);
        return new Vector2(next.X, next.Y);
    }

    public static float Damp(float current, float target, ref float velocity, float time, float delta, float maxSpeed = NoLimit)
    {
        var speed = new Vector3(velocity, 0, 0);
        var next = Damp(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref speed, time, delta, maxSpeed);
        velocity = speed.X;
        return next.X;
    }

    /// <summary>For angles in degrees: takes the short way round.</summary>
    public static float DampAngle(float current, float target, ref float velocity, float time, float delta, float maxSpeed = NoLimit) =>
        Damp(current, current + MathF.IEEERemainder(target - current, 360), ref velocity, time, delta, maxSpeed);
}
