/*
 * Finds sound clips by name and tells how long they last. The first lookup under a content root
 * indexes its clip folder, and later lookups share those instances. Parsing a clip from content is
 * the same lookup, so YAML can name a clip as plain text. Lengths are read from the Ogg files on
 * first use.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using NVorbis;

namespace DownTheHatch.Platform.Audio;

/// <summary>An Ogg file under <c>content/sound/clips</c>, known by its file name. A clip without a file is silence of no length.</summary>
public sealed class AudioClip : IParsable<AudioClip>
{
    private static readonly ConcurrentDictionary<string, Dictionary<string, AudioClip>> ByFolder = new();

    private readonly Lazy<float> _length;

    /// <summary>Silence of a given length.</summary>
    public AudioClip(string name, float length) => (Name, _length) = (name, new Lazy<float>(length));

    /// <summary>
    /// Lazy, because measuring opens the file; indexing the folder therefore reads no audio.
    /// </summary>
    private AudioClip(string name, string path) => (Name, FilePath, _length) = (name, path, new Lazy<float>(() => Measure(path)));

    public string Name { get; }

    public string? FilePath { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => _length.Value;

    /// <summary>
    /// Names are case-sensitive. An unknown one gives a new clip at each call, with no FilePath and
    /// a length of 0, so a voice playing it without a loop ends as soon as its delay is over.
    /// </summary>
    public static AudioClip Named(string name) =>
        ByFolder.GetOrAdd(Content.Root, static _ => FindClips()).GetValueOrDefault(name) ?? new AudioClip(name, 0);

    static AudioClip IParsable<AudioClip>.Parse(string s, IFormatProvider? provider) => Named(s);

    static bool IParsable<AudioClip>.TryParse(string? s, IFormatProvider? provider, [MaybeNullWhen(false)] out AudioClip result) =>
        (result = s is null ? null : Named(s)) is not null;

    private static float Measure(string path)
    {
        using var reader = new VorbisReader(path);
        return (float)reader.TotalTime.TotalSeconds;
    }

    private static Dictionary<string, AudioClip> FindClips()
    {
        var folder = Content.PathOf("sound/clips");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.ogg", SearchOption.AllDirectories) : [];
        // Subfolders do not count in the name, so file names must be unique across the whole tree:
        // ToDictionary throws on a second one.
        return files.Select(file => new AudioClip(Path.GetFileNameWithoutExtension(file), file)).ToDictionary(clip => clip.Name);
    }
}
