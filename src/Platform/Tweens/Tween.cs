namespace DownTheHatch.Platform.Tweens;

/// <summary>
/// Runs a value from 0 to 1 over time and hands it to whatever it animates, which may be several things at once.
/// <see cref="Play"/>, <see cref="Stop"/> and <see cref="Reset"/> bind straight to events: <c>menu.ShowButtons += slide.Play</c>.
/// </summary>
public sealed class Tween(float duration, Action<float> apply) : Component
{
    private float _elapsed;

    public event Action? Completed;

    public float Duration { get; set; } = duration;

    public float Delay { get; set; }

    public Easing Easing { get; set; } = Ease.Linear;

    public TweenLoop Loop { get; set; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>Plays as soon as its object is live.</summary>
    public bool AutoPlay { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>What a passing tween animates, so that a later one on the same object can take over.</summary>
    internal string? Channel { get; init; }

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        Reset();
        IsPlaying = true;
    }

    /// <summary>Leaves things where they are.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Stops, and puts things back to the start.</summary>
    public void Reset()
    {
        Stop();
        _elapsed = 0;
        apply(Easing(0));
    }

    protected override void OnCreate()
    {
        if (AutoPlay)
        {
            Play();
        }
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        _elapsed += RealTime ? Clock.RealDelta : Clock.Delta;
        if (_elapsed < Delay)
        {
            return;
        }

        var laps = Duration > 0 ? (_elapsed - Delay) / Duration : 1;
        apply(Easing(Loop switch
        {
            TweenLoop.Repeat => laps % 1,
            TweenLoop.PingPong => 1 - MathF.Abs(laps % 2 - 1),
            _ => MathF.Min(laps, 1),
        }));
        if (Loop == TweenLoop.None && laps >= 1)
        {
            Stop();
            Completed?.Invoke();
        }
    }
}
