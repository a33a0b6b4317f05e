namespace DownTheHatch.Core;

/// <summary>What the two kinds of intro share: when the player, or the clock, may cut them short.</summary>
public abstract class SkippableIntro : Component
{
    private float? _skipInvokeTime;

    public bool CanSkip { get; set; } = true;

    /// <summary>Skipping needs a press. Otherwise the intro ends by itself, <see cref="SkipTimeout"/> after its first frame.</summary>
    public bool SkipPress { get; init; } = true;

    public float SkipTimeout { get; init; } = 0.05f;

    protected bool IsSkipped(bool pressed)
    {
        if (!CanSkip)
        {
            _skipInvokeTime = null;
            return false;
        }

        return SkipPress ? pressed : Clock.Time >= (_skipInvokeTime ??= Clock.Time + SkipTimeout);
    }
}
