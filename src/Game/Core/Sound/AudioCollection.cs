namespace DownTheHatch.Core;

/// <summary>The sounds of a scene: its playlist, and its effects by clip name and by group.</summary>
public sealed class AudioCollection
{
    public const string Folder = "Sound/Collections";

    private Dictionary<string, AudioEntry[]> _groupedEntries = [];

    public IReadOnlyList<AudioEntry> Music { get; init; } = [];

    public List<AudioEntry> Effects { get; init; } = [];

    public static AudioCollection Load(string name) => Content.Load<AudioCollection>($"{Folder}/{name}");

    /// <summary>Sorts the effects into their groups. Doing so again changes nothing.</summary>
    public void Initialize() =>
        _groupedEntries = Effects.GroupBy(entry => entry.Group).ToDictionary(group => group.Key, group => group.ToArray());

    public AudioEntry? GetEntry(string name)
    {
        foreach (var entry in Effects)
        {
            if (entry.Name == name)
            {
                return entry;
            }
        }

        return null;
    }

    public IReadOnlyList<AudioEntry> GetMusicGroup() => Music;

    public IReadOnlyList<AudioEntry>? GetGroup(string group) => _groupedEntries.GetValueOrDefault(group);

    public AudioEntry? GetRandomEntry(string group) => Dice.Pick(GetGroup(group));
}
