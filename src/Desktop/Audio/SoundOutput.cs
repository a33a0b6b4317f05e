using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace DownTheHatch.Desktop;

/// <summary>
/// Makes the game's voices heard. Decoding and mixing run on a thread of its own, so a new sound costs no frame and a slow frame
/// no sound. The mix is kept a little ahead of the device: far enough for a collection of garbage, near enough for a pause to be
/// heard at once. Without a sound device it does nothing, and the game plays silently.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    public const int Rate = 48_000;
    public const int Channels = 2;

    private const int MillisecondsBetweenFeeds = 10;
    private const int FramesPerBlock = Rate / 100;
    private const float SecondsAhead = 0.06f;

    private readonly Dictionary<Voice, SoundChannel> _channels = [];
    private readonly ConcurrentQueue<SoundChannel> _newcomers = new();
    private readonly AutoResetEvent _wake = new(initialState: false);
    private readonly SDL_AudioDeviceID _device;
    private readonly SDL_AudioStream* _mix;
    private readonly Thread? _feeder;
    private volatile bool _closing;

    public SoundOutput()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || (_device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)) == 0)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }

        var format = Format;
        _mix = SDL_CreateAudioStream(&format, &format);
        SDL_BindAudioStream(_device, _mix);
        _feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _feeder.Start();
    }

    internal static SDL_AudioSpec Format => new() { format = SDL_AUDIO_F32, channels = Channels, freq = Rate };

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
            SDL_DestroyAudioStream(_mix);
            SDL_CloseAudioDevice(_device);
        }

        _wake.Dispose();
    }

    private void Feed()
    {
        List<SoundChannel> open = [];
        var (mix, scratch) = (new float[FramesPerBlock * Channels], new float[FramesPerBlock * Channels]);
        Predicate<SoundChannel> cannotBeFed = channel => !channel.TopUp();
        Predicate<SoundChannel> mixUnlessOver = channel => !channel.MixInto(mix, scratch);
        while (!_closing)
        {
            while (_newcomers.TryDequeue(out var newcomer))
            {
                open.Add(newcomer);
            }

            open.RemoveAll(cannotBeFed);
            while (SDL_GetAudioStreamQueued(_mix) < SecondsAhead * Rate * Channels * sizeof(float))
            {
                Array.Clear(mix);
                open.RemoveAll(mixUnlessOver);
                fixed (float* samples = mix)
                {
                    SDL_PutAudioStreamData(_mix, (nint)samples, mix.Length * sizeof(float));
                }
            }

            _wake.WaitOne(MillisecondsBetweenFeeds);
        }

        open.ForEach(channel => channel.Close());
    }
}
