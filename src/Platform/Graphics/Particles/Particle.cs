/*
 * ParticleEffect throws these specks, calls Fly on each once an update and drops those whose Age
 * has reached Life; ToWorld derives the matrix from the same fields.
 */
namespace DownTheHatch.Platform.Graphics;

/// <summary>One flying speck of an effect, in world space.</summary>
internal struct Particle
{
    private const float Bounce = 0.35f;

    public required ParticleKind Kind;
    public required Model Look;
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public float Size;
    public float Life;
    public float Age;

    public readonly Matrix4x4 ToWorld
    {
        get
        {
            var spent = Age / Life;
            // Grows from 0.3 to full size in the first 12% of its life, and shrinks to nothing
            // from 60% on.
            var swell = MathF.Min(0.3f + spent * 6, MathF.Min(1, (1 - spent) * 2.5f));
            return Matrix4x4.CreateScale(Size * swell)
                * Matrix4x4.CreateFromAxisAngle(Axis, float.DegreesToRadians(Kind.Spin * (Age + Life)))
                * Matrix4x4.CreateTranslation(Position);
        }
    }

    public void Fly(float seconds)
    {
        Age += seconds;
        Velocity *= MathF.Exp(-Kind.Drag * seconds);
        Velocity.Y -= Kind.Gravity * seconds;
        Position += Velocity * seconds;
        // Only a falling speck bounces, so one still below the ground on its way up is not turned
        // back.
        if (Position.Y < 0 && Velocity.Y < 0)
            Velocity *= new Vector3(Bounce, -Bounce, Bounce);
    }
}
