/*
 * Serves one voice's samples from either an open Vorbis reader or an array shared between decoders
 * of the same clip. The constructor picks the source by length, and Read draws from it and rewinds
 * for loops. Kept has no lock, so decoders must be constructed on one thread, as SoundChannel
 * does.
 */
using NVorbis;

namespace DownTheHatch.Desktop;

/// <summary>Reads a clip's samples on the sound thread. Music is streamed; short effects are decoded once and kept.</summary>
internal sealed class ClipDecoder : IDisposable
{
    private const float LongestKeptSeconds = 2;

    private static readonly Dictionary<AudioClip, (int Channels, int SampleRate, float[] Samples)> Kept = [];

    private readonly string _path;
    private readonly float[] _kept = [];
    private VorbisReader? _streamed;
    private int _position;

    public ClipDecoder(AudioClip clip)
    {
        _path = clip.FilePath!;
        if (clip.Length > LongestKeptSeconds)
        {
            _streamed = new VorbisReader(_path);
            (Channels, SampleRate) = (_streamed.Channels, _streamed.SampleRate);
        }
        else
        {
            (Channels, SampleRate, _kept) = Kept.TryGetValue(clip, out var decoded) ? decoded : Kept[clip] = DecodeWhole(_path);
        }
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Returns how many samples were read: none at the end, which a loop never reaches.</summary>
    public int Read(Span<float> samples, bool loop)
    {
        var count = ReadOn(samples);
        if (count > 0 || !loop)
        {
            return count;
        }

        // Only an empty read rewinds, so the last read of a pass may come back short. A clip with
        // no samples still returns 0 after rewinding, which lets the caller stop.
        Rewind();
        return ReadOn(samples);
    }

    public void Dispose() => _streamed?.Dispose();

    private static (int, int, float[]) DecodeWhole(string path)
    {
        using var reader = new VorbisReader(path);
        // TotalSamples counts per channel, while the array interleaves them: one second of stereo
        // at 44,100 Hz takes 88,200 floats.
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples);
        return (reader.Channels, reader.SampleRate, samples);
    }

    private int ReadOn(Span<float> samples)
    {
        if (_streamed is not null)
        {
            return _streamed.ReadSamples(samples);
        }

        // With 10,000 kept samples, reads of 4,096 return 4,096, 4,096, 1,808 and then 0.
        var count = Math.Min(samples.Length, _kept.Length - _position);
        _kept.AsSpan(_position, count).CopyTo(samples);
        _position += count;
        return count;
    }

    private void Rewind()
    {
        _position = 0;
        if (_streamed is not null)
        {
            _streamed.Dispose();
            _streamed = new VorbisReader(_path);
        }
    }
}
