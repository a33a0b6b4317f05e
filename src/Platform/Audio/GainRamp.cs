namespace DownTheHatch.Platform.Audio;

/// <summary>
/// A gain for whoever mixes, which never jumps: each change is spread over a number of frames, a step a frame, so that a pause,
/// a slider or a stop is heard without a click.
/// </summary>
public struct GainRamp(float gain)
{
    /// <summary>Short enough to sound at once, long enough not to click.</summary>
    public const float Seconds = 0.005f;

    private float _step;
    private int _framesLeft;

    public float Current { get; private set; } = gain;

    public float Target { get; private set; } = gain;

    /// <summary>Silent, and staying so.</summary>
    public readonly bool IsSilent => Target == 0 && _framesLeft == 0;

    /// <summary>Heads for <paramref name="target"/>, to reach it in so many frames. A target already headed for keeps its pace.</summary>
    public void Towards(float target, int frames)
    {
        if (target == Target)
        {
            return;
        }

        Target = target;
        _framesLeft = Math.Max(frames, 1);
        _step = (target - Current) / _framesLeft;
    }

    /// <summary>Adds interleaved frames into the mix at the gain, which takes its next step before each frame.</summary>
    public void AddInto(ReadOnlySpan<float> frames, Span<float> mix, int channels)
    {
        for (var i = 0; i + channels <= frames.Length; i += channels)
        {
            if (_framesLeft > 0)
            {
                Current = --_framesLeft == 0 ? Target : Current + _step;
            }

            for (var channel = i; channel < i + channels; channel++)
            {
                mix[channel] += frames[channel] * Current;
            }
        }
    }
}
