namespace DownTheHatch.Core;

public sealed partial class SoundManager
{
    private Playlist? _playlist;
    private AudioEntry? _currentMusicTrack;
    private bool _musicForcedChange = true;
    private bool _musicWaitTrigger;
    private float _lastPauseTime;

    /// <summary>The game time at which the next track is due.</summary>
    private float _musicEndMark;

    public AudioSource MusicSource { get; } = new();

    /// <summary>A change is heard at once.</summary>
    public float VolumeMusic
    {
        get;
        set
        {
            field = value;
            if (_currentMusicTrack is { } track)
            {
                MusicSource.Volume = value * track.GetRandomisedVolume();
            }
        }
    } = 1;

    public void StartMusic()
    {
        // The routine looks only once a second, so the call may come before the first track is ready.
        _musicWaitTrigger = false;
        if (!_musicForcedChange)
        {
            RestartMusic();
            _musicEndMark = Clock.Time + (MusicSource.Clip?.Length ?? 0);
        }
    }

    public void RestartMusic() => MusicSource.Play();

    public void StopMusic()
    {
        _currentMusicTrack = null;
        MusicSource.Stop();
    }

    public void MuteMusic(bool mute) => MusicSource.Mute = mute;

    public void PauseMusic(bool pause)
    {
        SetPaused(MusicSource, pause);
        if (pause)
        {
            _lastPauseTime = Clock.Time;
        }
        else
        {
            _musicEndMark += Clock.Time - _lastPauseTime;
        }
    }

    private IEnumerator<Wait> KeepMusicGoing()
    {
        while (true)
        {
            if (_audioCollection is not null)
            {
                UpdateMusic();
            }

            yield return Wait.Seconds(1);
        }
    }

    private void UpdateMusic()
    {
        if (_musicForcedChange)
        {
            StopMusic();
            MusicSource.Clip = null;
            _musicForcedChange = false;
            _musicEndMark = 0;
        }

        if (_paused || Clock.Time < _musicEndMark || _playlist?.Next() is not { } track)
        {
            return;
        }

        _currentMusicTrack = track;
        PlaySound(MusicSource, track, VolumeMusic, loop: false, delay: 0);
        _musicEndMark = Clock.Time + (track.Clip?.Length ?? 0);
        if (_musicWaitTrigger)
        {
            // The track's time runs from when it is started: the next one must not cut it short, nor play in its place.
            _musicWaitTrigger = false;
            _musicEndMark = float.PositiveInfinity;
            MusicSource.Stop();
        }
    }
}
