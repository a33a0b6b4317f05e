using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace DownTheHatch.Desktop;

/// <summary>
/// Makes the game's voices heard. Decoding runs on a thread of its own, so a new sound costs no frame and a slow frame no sound.
/// Without a sound device it does nothing, and the game plays silently.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int MillisecondsBetweenFeeds = 25;

    private readonly Dictionary<Voice, SoundChannel> _channels = [];
    private readonly ConcurrentQueue<SoundChannel> _newcomers = new();
    private readonly AutoResetEvent _wake = new(initialState: false);
    private readonly SDL_AudioDeviceID _device;
    private readonly Thread? _feeder;
    private volatile bool _closing;

    public SoundOutput()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || (_device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)) == 0)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }

        _feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _feeder.Start();
    }

    /// <summary>Call once a frame, after the game's step.</summary>
    public void Update()
    {
        if (_feeder is null)
        {
            return;
        }

        foreach (var voice in Voice.All)
        {
            if (voice.Clip.FilePath is not null && !_channels.ContainsKey(voice))
            {
                _newcomers.Enqueue(_channels[voice] = new SoundChannel(voice));
                _wake.Set();
            }
        }

        foreach (var (voice, channel) in _channels)
        {
            channel.Follow();
            if (channel.IsClosed && voice.HasEnded)
            {
                _channels.Remove(voice);
            }
        }
    }

    public void Dispose()
    {
        _closing = true;
        if (_feeder is not null)
        {
            _feeder.Join();
            SDL_CloseAudioDevice(_device);
        }

        _wake.Dispose();
    }

    private void Feed()
    {
        List<SoundChannel> open = [];
        Predicate<SoundChannel> feedUnlessOver = channel => !channel.Feed(_device);
        while (!_closing)
        {
            while (_newcomers.TryDequeue(out var newcomer))
            {
                open.Add(newcomer);
            }

            open.RemoveAll(feedUnlessOver);
            _wake.WaitOne(MillisecondsBetweenFeeds);
        }

        open.ForEach(channel => channel.Close());
    }
}
