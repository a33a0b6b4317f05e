/*
 * Ties a picture's scale and visibility to the progress of one tween, Appearance, which has to be
 * played from outside.
 */
namespace DownTheHatch.Scavenge;

/// <summary>A sign that springs up, stays a while and shrinks away.</summary>
public sealed class Notice : Sprite
{
    private const float PopSeconds = 0.22f;

    public Notice(string picture, float seconds) : base(picture)
    {
        Pivot = Align.Centre;
        Visible = false;
        Appearance = Attach(new Tween(seconds, t =>
        {
            // With seconds at 2, t 0.055 is 0.11 seconds in, so pop is 0.5; it holds 1 until 0.22
            // seconds before the end.
            var pop = MathF.Min(MathF.Min(t, 1 - t) * seconds / PopSeconds, 1);
            Scale = new Vector2(FullScale * Ease.OutBack(pop));
            Visible = pop > 0;
        }));
    }

    public float FullScale { get; init; } = 1;

    public Tween Appearance { get; }
}
