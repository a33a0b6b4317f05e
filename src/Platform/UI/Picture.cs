/*
 * Finds the SVG files under the content folder's art folder and hands them out by bare file name.
 * The first lookup surveys the whole tree. The result is kept by content folder in a static
 * dictionary, so a later run on the same folder gets the same objects and does not see files added
 * since. A survey reads only paths; a file is opened when its size is first asked for.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace DownTheHatch.Platform.UI;

/// <summary>One SVG file under content/art, known by its file name.</summary>
public sealed class Picture
{
    private static readonly ConcurrentDictionary<string, Dictionary<string, Picture>> ByContentFolder = [];
    private static readonly PerRun<Dictionary<string, Picture>> Gallery = new(() => ByContentFolder.GetOrAdd(App.ContentFolder, Survey));
    private static readonly PerRun<HashSet<string>> Missed = new(() => []);

    private readonly Lazy<Vector2> _size;

    private Picture(string artFolder, string path)
    {
        FilePath = path;
        Name = Path.GetFileNameWithoutExtension(path);
        // For art/ui/icons/hat.svg this is "ui"; a file lying directly in art gets its own file
        // name.
        Folder = Path.GetRelativePath(artFolder, path).Split(Path.DirectorySeparatorChar)[0];
        _size = new Lazy<Vector2>(ReadSize);
    }

    public static IReadOnlyCollection<Picture> All => Gallery.Value.Values;

    public string Name { get; }

    public string FilePath { get; }

    /// <summary>The folder directly under content/art that holds it.</summary>
    public string Folder { get; }

    /// <summary>In layout units.</summary>
    public Vector2 Size => _size.Value;

    public static bool Exists(string name) => Gallery.Value.ContainsKey(name);

    /// <summary>None for the empty name; none, and one error in the log, for a name that has no file.</summary>
    public static Picture? Named(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        // Add is true only the first time, which keeps a name looked up on every paint from
        // filling the log.
        if (!Gallery.Value.TryGetValue(name, out var picture) && Missed.Value.Add(name))
        {
            Log.Error($"There is no picture called '{name}'.");
        }

        return picture;
    }

    private static Dictionary<string, Picture> Survey(string contentFolder)
    {
        var art = Path.Combine(contentFolder, "art");
        var files = Directory.Exists(art) ? Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories) : [];
        // Names must be unique across folders. Ordinal order makes the choice the same everywhere:
        // a/hat.svg wins over b/hat.svg. Without DistinctBy, ToDictionary would throw on the
        // second.
        return files.Order(StringComparer.Ordinal)
            .Select(file => new Picture(art, file))
            .DistinctBy(picture => picture.Name)
            .ToDictionary(picture => picture.Name);
    }

    private Vector2 ReadSize()
    {
        // By default the reader throws on a DOCTYPE, which SVG files may carry.
        using var svg = XmlReader.Create(FilePath, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        svg.MoveToContent();
        return new Vector2(Length("width"), Length("height"));

        // "64" and "12.5" pass in any system language; "64px", "100%" or a missing attribute
        // throws.
        float Length(string attribute) => float.TryParse(svg.GetAttribute(attribute), CultureInfo.InvariantCulture, out var length)
            ? length
            : throw new InvalidDataException($"{FilePath} needs a plain number as its {attribute}.");
    }
}
