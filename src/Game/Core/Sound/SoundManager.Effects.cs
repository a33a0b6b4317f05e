namespace DownTheHatch.Core;

public sealed partial class SoundManager
{
    /// <summary>The sources that an effect occupies, from the pool or from objects in the scene.</summary>
    private readonly List<AudioSource> _sfxPlayback = [];

    private AudioSource[] _sfxSources = [];

    public int SfxSourceCount { get; init; } = 32;

    /// <summary>Applies to effects started afterwards.</summary>
    public float VolumeSfx { get; set; } = 1;

    public AudioEntry? Load(string name)
    {
        if (_audioCollection is null)
        {
            GlobalTools.DebugLogError($"Could not load audio '{name}'.");
        }

        return _audioCollection?.GetEntry(name);
    }

    /// <summary>A random entry of the group.</summary>
    public AudioEntry? LoadFromGroup(string name)
    {
        if (_audioCollection is null)
        {
            GlobalTools.DebugLogError($"Could not load audio from group '{name}'.");
        }

        return _audioCollection?.GetRandomEntry(name);
    }

    /// <summary>Plays an effect on the given object's source, over whatever it is playing, or else on a free one of the pool.</summary>
    public AudioSource? PlaySfxAudioEntry(AudioEntry? sound, bool loop = false, float delay = 0, SceneObject? source = null)
    {
        if (sound is null || SourceFor(source) is not { } chosen)
        {
            return null;
        }

        if (!_sfxPlayback.Contains(chosen))
        {
            PlaySound(chosen, sound, VolumeSfx, loop, delay);
            _sfxPlayback.Add(chosen);
        }
        else if (sound.Clip is { } clip)
        {
            PlaySoundClip(chosen, clip, sound.BaseVolume * sound.GetRandomisedVolume() * VolumeSfx, sound.GetRandomisedPitch());
        }

        return chosen;
    }

    /// <summary>Plays a bare clip once, at the effects volume.</summary>
    public AudioSource? PlaySFX(AudioClip? sound, SceneObject? source = null)
    {
        if (sound is null || SourceFor(source) is not { } chosen)
        {
            return null;
        }

        PlaySoundClip(chosen, sound, VolumeSfx, pitch: 1);
        if (!_sfxPlayback.Contains(chosen))
        {
            _sfxPlayback.Add(chosen);
        }

        return chosen;
    }

    public AudioSource? GetFreeSfxSource()
    {
        foreach (var source in _sfxSources)
        {
            if (!_sfxPlayback.Contains(source))
            {
                return source;
            }
        }

        GlobalTools.DebugLogError("Not enough sfx audio sources for playback.");
        return null;
    }

    public void StopSFXObject(AudioSource? src)
    {
        if (src is null)
        {
            return;
        }

        src.Stop();
        _sfxPlayback.Remove(src);
    }

    public void StopSFXObject(SceneObject obj) => StopSFXObject(obj.Get<AudioSource>());

    public void StopSFX()
    {
        while (_sfxPlayback is [.., var last])
        {
            StopSFXObject(last);
        }
    }

    public bool IsAudioClipPlaying(string name) => _sfxPlayback.Exists(source => source.Clip?.Name == name);

    private static void PlaySoundClip(AudioSource source, AudioClip clip, float volume, float pitch)
    {
        (source.Volume, source.Pitch) = (volume, pitch);
        source.PlayOneShot(clip);
    }

    private AudioSource? SourceFor(SceneObject? location) => location is null ? GetFreeSfxSource() : location.Get<AudioSource>();

    /// <summary>Frees the sources whose effects are over. It runs on real time, so the pause menu's own clicks come back too.</summary>
    private IEnumerator<Wait> SweepEffects()
    {
        while (true)
        {
            _sfxPlayback.RemoveAll(static source => !source.IsPlaying && !source.IsPaused);
            yield return Wait.RealSeconds(1);
        }
    }
}
