using SDL;
using static SDL.SDL3;

namespace DownTheHatch.Desktop;

/// <summary>
/// The audio stream of one voice. The game's thread only calls <see cref="Follow"/>; the stream itself belongs to the sound thread.
/// </summary>
internal sealed unsafe class SoundChannel
{
    private const float SecondsQueued = 0.3f;
    private const int SamplesPerRead = 4096;

    private readonly Voice _voice;
    private volatile float _gain;
    private volatile bool _held;
    private volatile bool _stopped;
    private volatile bool _closed;
    private ClipDecoder? _decoder;
    private SDL_AudioStream* _stream;
    private bool _bound;
    private bool _allQueued;

    public SoundChannel(Voice voice)
    {
        _voice = voice;
        Follow();
    }

    public bool IsClosed => _closed;

    public void Follow()
    {
        _gain = _voice.Gain;
        _stopped = _voice.WasStopped;

        // A voice whose time is up is left to ring out: the device is always a little behind the game's clock.
        _held = !_voice.IsSounding && !_voice.HasEnded;
    }

    /// <summary>Keeps the stream supplied and in step with the voice. False once it is over.</summary>
    public bool Feed(SDL_AudioDeviceID device)
    {
        try
        {
            if (!_stopped && !(_allQueued && SDL_GetAudioStreamAvailable(_stream) <= 0))
            {
                TopUp(_decoder ??= Open());
                SDL_SetAudioStreamGain(_stream, _gain);
                Bind(device, !_held);
                return true;
            }
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            Log.Error($"Cannot play {_voice.Clip.FilePath}: {error.Message}");
        }

        Close();
        return false;
    }

    public void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _decoder?.Dispose();
        _closed = true;
    }

    private ClipDecoder Open()
    {
        var decoder = new ClipDecoder(_voice.Clip);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = decoder.Channels, freq = decoder.SampleRate };
        _stream = SDL_CreateAudioStream(&format, &format);
        SDL_SetAudioStreamFrequencyRatio(_stream, _voice.Pitch);
        return decoder;
    }

    private void TopUp(ClipDecoder decoder)
    {
        var wantedBytes = SecondsQueued * decoder.SampleRate * decoder.Channels * sizeof(float);
        var samples = stackalloc float[SamplesPerRead];
        while (!_allQueued && SDL_GetAudioStreamQueued(_stream) < wantedBytes)
        {
            var count = decoder.Read(new Span<float>(samples, SamplesPerRead), _voice.Loop);
            if (count == 0 || !SDL_PutAudioStreamData(_stream, (nint)samples, count * sizeof(float)))
            {
                SDL_FlushAudioStream(_stream);
                _allQueued = true;
            }
        }
    }

    private void Bind(SDL_AudioDeviceID device, bool bind)
    {
        if (bind && !_bound)
        {
            SDL_BindAudioStream(device, _stream);
        }
        else if (!bind && _bound)
        {
            SDL_UnbindAudioStream(_stream);
        }

        _bound = bind;
    }
}
