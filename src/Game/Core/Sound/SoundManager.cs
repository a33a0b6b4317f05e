namespace DownTheHatch.Core;

/// <summary>Owns all of the game's sound for the life of the application: one source for music and a fixed pool for effects.</summary>
public sealed partial class SoundManager : Component
{
    private static readonly PerRun<SoundManager?> Only = new();

    private AudioCollection? _audioCollection;
    private bool _paused;

    public static SoundManager Instance => Only.Value ?? throw new InvalidOperationException("The sound manager has not been created.");

    public static bool Exists => Only.Value is not null;

    /// <summary>Makes a scene's sounds the current ones. Without auto-play its first track waits for <see cref="StartMusic"/>.</summary>
    public void LoadAudioCollection(AudioCollection? ac, EPlaybackStyle playback, bool musicAutoPlay)
    {
        _audioCollection = ac;
        if (ac is null)
        {
            GlobalTools.DebugLogError("Invalid audio collection.");
            return;
        }

        ac.Initialize();
        _playlist = new Playlist(ac.GetMusicGroup(), playback);
        _musicForcedChange = true;
        _musicWaitTrigger = !musicAutoPlay;
    }

    public void UnloadAudioCollection() => _audioCollection = null;

    public void PlaySound(AudioSource src, AudioEntry audio, float volume, bool loop, float delay)
    {
        src.Clip = audio.Clip;
        src.Volume = audio.BaseVolume * audio.GetRandomisedVolume() * volume;
        src.Pitch = audio.GetRandomisedPitch();
        src.Loop = loop;
        src.Play(delay);
    }

    public void Stop()
    {
        StopSFX();
        StopMusic();
    }

    public void PauseToggle()
    {
        _paused = !_paused;
        PauseMusic(_paused);
        foreach (var source in _sfxPlayback)
        {
            SetPaused(source, _paused);
        }
    }

    /// <summary>Fades a playing source in, from silence to its present volume.</summary>
    public void CrossIn(float time, AudioSource? src) => Run(Fade(time, src, fadeIn: true));

    /// <summary>Fades a playing source out and stops it.</summary>
    public void CrossOut(float time, AudioSource? src) => Run(Fade(time, src, fadeIn: false));

    protected override void OnCreate()
    {
        if (Exists)
        {
            Owner.Destroy();
            return;
        }

        Only.Value = this;
        Owner.Attach(MusicSource);
        _sfxSources = [.. Enumerable.Range(0, SfxSourceCount).Select(_ => Owner.Attach(new AudioSource()))];
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        Run(KeepMusicGoing());
        Run(SweepEffects());
    }

    private static void SetPaused(AudioSource source, bool paused)
    {
        if (paused)
        {
            source.Pause();
        }
        else
        {
            source.Resume();
        }
    }

    private IEnumerator<Wait> Fade(float time, AudioSource? source, bool fadeIn)
    {
        if (source is not { Clip: not null, IsPlaying: true })
        {
            yield break;
        }

        var (from, to) = fadeIn ? (0, source.Volume) : (source.Volume, 0f);
        for (float elapsed = 0; elapsed < time; elapsed += Clock.Delta)
        {
            // A new scene's music is about to take the source over: the fade ends, though a fade out is still heard to its end.
            if (_musicForcedChange && source == MusicSource)
            {
                if (!fadeIn)
                {
                    source.FadeOutAndStop(time - elapsed);
                }

                yield break;
            }

            if (!(source.IsPlaying || source.IsPaused))
            {
                yield break;
            }

            source.Volume = float.Lerp(from, to, elapsed / time);
            yield return Wait.Frame;
        }

        source.Volume = to;
        if (!fadeIn)
        {
            source.Stop();
        }
    }
}
