namespace DownTheHatch.Platform.Audio;

/// <summary>Plays one clip at a time, with any number of one-shots over it. It falls silent with its scene object.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> _oneShots = [];
    private Voice? _voice;

    /// <summary>Like <see cref="Loop"/> and <see cref="Pitch"/>, it applies to the next playing.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Pitch { get; set; } = 1;

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>True from the call that starts it, through any delay, until the end or a pause.</summary>
    public bool IsPlaying => IsRunning(_voice) || _oneShots.Exists(IsRunning);

    public bool IsPaused => _voice is { IsPaused: true };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play(float delay = 0)
    {
        _voice?.Stop();
        _voice = Clip is null ? null : new Voice(this, Clip, Loop, delay, volumeScale: 1);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        _oneShots.RemoveAll(static voice => voice.HasEnded);
        _oneShots.Add(new Voice(this, clip, loop: false, delay: 0, volumeScale));
    }

    public void Pause() => ForEachVoice(static voice => voice.Pause());

    public void Resume() => ForEachVoice(static voice => voice.Resume());

    public void Stop() => ForEachVoice(static voice => voice.Stop());

    /// <summary>Stops as <see cref="Stop"/> does, and the source is free at once, but what was playing is heard fading out.</summary>
    public void FadeOutAndStop(float seconds) => ForEachVoice(voice => voice.FadeAway(seconds));

    protected override void OnDisable() => Stop();

    private static bool IsRunning(Voice? voice) => voice is { HasEnded: false, IsPaused: false };

    private void ForEachVoice(Action<Voice> action)
    {
        if (_voice is not null)
        {
            action(_voice);
        }

        _oneShots.ForEach(action);
    }
}
