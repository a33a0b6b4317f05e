using SDL;
using static SDL.SDL3;

namespace DownTheHatch.Desktop;

/// <summary>
/// The audio stream of one voice, which turns its clip into the mix's format and pitch. The game's thread only calls
/// <see cref="Follow"/>; the rest belongs to the sound thread.
/// </summary>
internal sealed unsafe class SoundChannel
{
    private const float SecondsQueued = 0.3f;
    private const int SamplesPerRead = 4096;

    private readonly Voice _voice;
    private volatile float _gain;
    private volatile float _fadeSeconds;
    private volatile bool _held;
    private volatile bool _stopped;
    private volatile bool _closed;
    private ClipDecoder? _decoder;
    private SDL_AudioStream* _stream;
    private bool _allQueued;
    private GainRamp? _ramp;

    public SoundChannel(Voice voice)
    {
        _voice = voice;
        Follow();
    }

    public bool IsClosed => _closed;

    public void Follow()
    {
        _gain = _voice.Gain;
        _fadeSeconds = _voice.FadeSeconds;
        _stopped = _voice.WasStopped;

        // A voice whose time is up is left to ring out: the device is always a little behind the game's clock.
        _held = !_voice.IsSounding && !_voice.HasEnded;
    }

    /// <summary>Keeps the stream supplied. False when it cannot be, and then it is closed.</summary>
    public bool TopUp()
    {
        try
        {
            TopUp(_decoder ??= Open());
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            Log.Error($"Cannot play {_voice.Clip.FilePath}: {error.Message}");
            Close();
            return false;
        }
    }

    /// <summary>
    /// Adds the voice's next frames into the mix, its gain moving smoothly to the wanted one. A held voice, once silent, keeps its
    /// place. False once the voice is over, and then it is closed.
    /// </summary>
    public bool MixInto(Span<float> mix, Span<float> scratch)
    {
        var wanted = _stopped || _held ? 0 : _gain;
        var ramp = _ramp ?? new GainRamp(wanted);
        ramp.Towards(wanted, (int)(SoundOutput.Rate * (_stopped && _fadeSeconds > 0 ? _fadeSeconds : GainRamp.Seconds)));
        if (!ramp.IsSilent)
        {
            fixed (float* samples = scratch)
            {
                var got = Math.Max(SDL_GetAudioStreamData(_stream, (nint)samples, mix.Length * sizeof(float)), 0) / sizeof(float);
                ramp.AddInto(scratch[..got], mix, SoundOutput.Channels);
            }
        }

        _ramp = ramp;
        if ((_stopped && ramp.IsSilent) || (_allQueued && SDL_GetAudioStreamAvailable(_stream) <= 0))
        {
            Close();
            return false;
        }

        return true;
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
        var (format, mix) = (new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = decoder.Channels, freq = decoder.SampleRate }, SoundOutput.Format);
        _stream = SDL_CreateAudioStream(&format, &mix);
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
}
