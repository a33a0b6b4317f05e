namespace DownTheHatch.Survival;

/// <summary>Passes a call on only while a tween is playing.</summary>
public sealed class InvokeEventWhenTweenIsPlaying(Tween tween) : Component
{
    public event EventHandler? Trigger;

    public Tween Tween => tween;

    public void Invoke()
    {
        if (tween.IsPlaying)
        {
            Trigger?.Invoke(this, EventArgs.Empty);
        }
    }
}
