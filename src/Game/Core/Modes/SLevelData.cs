namespace DownTheHatch.Core;

/// <summary>What a scavenge level is built from. Templates go by name; null is none.</summary>
public sealed record SLevelData
{
    public string? HousePrefab { get; init; }

    /// <summary>The room flow. Items are spawned only in levels that name one.</summary>
    public string? FlowData { get; init; }

    public string? PlayerTemplate { get; init; }

    public string? VelmiraTemplate { get; init; }

    public IReadOnlyList<string> LevelPrefabs { get; init; } = [];

    public string? GetLevelPrefab(int index) => LevelPrefabs.ElementAtOrDefault(index);

    public string? GetRandomLevelPrefab() => Dice.Pick(LevelPrefabs);
}
