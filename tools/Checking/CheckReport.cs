namespace DownTheHatch.Tools;

/// <summary>What the checks found, and the questions that most of them need to ask.</summary>
public sealed class CheckReport
{
    private readonly List<string> _errors = [];

    public IReadOnlyList<string> Errors => _errors;

    public int Events { get; set; }

    /// <summary>The words of the English book.</summary>
    public int Words { get; set; }

    /// <summary>The languages in which every key has a text.</summary>
    public int Languages { get; set; }

    /// <summary>The name of every picture under content/art.</summary>
    public IReadOnlySet<string> Sprites => field ??= Directory
        .EnumerateFiles(Content.PathOf("art"), "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.GetFileNameWithoutExtension(file))
        .ToHashSet();

    /// <summary>A broken file may stop several checks; it is reported once.</summary>
    public void Error(string message)
    {
        if (!_errors.Contains(message))
        {
            _errors.Add(message);
        }
    }

    public void Require(bool holds, string where, string otherwise)
    {
        if (!holds)
        {
            Error($"{where}: {otherwise}");
        }
    }

    public void RequireText(string key, string where) => Require(Book.Has(key), where, $"the book has no English text for '{key}'");

    public void RequireSprite(string name, string where) => Require(Sprites.Contains(name), where, $"there is no picture called '{name}'");

    public void RequireClip(string collection, string clip, string where) =>
        Require(EffectsOf(collection).Exists(entry => entry.Name == clip), where, $"the {collection} collection has no clip '{clip}'");

    public void RequireSoundGroup(string collection, string group, string where) =>
        Require(EffectsOf(collection).Exists(entry => entry.Group == group), where, $"the {collection} collection has no group '{group}'");

    public void RequireDistinct(IEnumerable<string> names, string where)
    {
        foreach (var (name, count) in names.CountBy(name => name))
        {
            Require(count == 1, where, $"'{name}' appears {count} times");
        }
    }

    /// <summary>None when the collection is missing, so that each sound wanted from it is reported.</summary>
    public static List<AudioEntry> EffectsOf(string collection) =>
        Content.LoadAll<AudioCollection>($"{AudioCollection.Folder}/{collection}") is [var found] ? found.Effects : [];
}
