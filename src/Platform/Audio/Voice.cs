namespace DownTheHatch.Platform.Audio;

/// <summary>
/// One playing of one clip. It keeps its own time by the real-time clock, so the game behaves alike with and without a sound card.
/// </summary>
public sealed class Voice
{
    private static readonly PerRun<List<Voice>> Started = new(() => []);

    private readonly AudioSource _source;
    private readonly float _volumeScale;
    private double _startsAt;
    private double? _pausedAt;
    private bool _stopped;
    private float? _fadingFrom;

    internal Voice(AudioSource source, AudioClip clip, bool loop, float delay, float volumeScale)
    {
        (_source, Clip, Loop, _volumeScale) = (source, clip, loop, volumeScale);
        Pitch = source.Pitch;
        _startsAt = Clock.ExactRealTime + delay;
        All.Add(this);
    }

    /// <summary>Every voice that has not ended, for the sound output to render.</summary>
    public static List<Voice> All
    {
        get
        {
            var voices = Started.Value;
            voices.RemoveAll(static voice => voice.HasEnded);
            return voices;
        }
    }

    public AudioClip Clip { get; }

    public bool Loop { get; }

    public float Pitch { get; }

    public float Gain => _fadingFrom ?? (_source.Mute ? 0 : _source.Volume * _volumeScale);

    /// <summary>Above 0 for a voice that was stopped but is still heard fading out over so many seconds.</summary>
    public float FadeSeconds { get; private set; }

    public bool IsPaused => _pausedAt is not null && !HasEnded;

    /// <summary>False while the voice is paused or still waits out its delay.</summary>
    public bool IsSounding => _pausedAt is null && !HasEnded && Elapsed >= 0;

    public bool HasEnded => _stopped || (!Loop && Elapsed * Pitch >= Clip.Length);

    /// <summary>Whether it was cut short, rather than left to ring out.</summary>
    public bool WasStopped => _stopped;

    private double Elapsed => (_pausedAt ?? Clock.ExactRealTime) - _startsAt;

    internal void Stop() => _stopped = true;

    internal void FadeAway(float seconds)
    {
        if (_stopped)
        {
            return;
        }

        (_fadingFrom, FadeSeconds) = (IsSounding ? Gain : 0, seconds);
        Stop();
    }

    internal void Pause() => _pausedAt ??= Clock.ExactRealTime;

    internal void Resume()
    {
        _startsAt = Clock.ExactRealTime - Elapsed;
        _pausedAt = null;
    }
}
