using System.Globalization;

namespace DownTheHatch.Core;

/// <summary>A reward: a hat, perk, decoration or character.</summary>
public sealed class GameUnlock
{
    /// <summary>Also its key in the preference store. Several unlocks may share one.</summary>
    public string Id { get; init; } = "";

    public EGameUnlockType Type { get; init; }

    /// <summary>A key of the book, as is <see cref="Description"/>.</summary>
    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>Whom it applies to, by character id.</summary>
    public IReadOnlyList<string> Targets { get; init; } = [];

    public string Icon { get; init; } = "";

    public List<SKeyValuePair> Values { get; init; } = [];

    public bool Unlocked { get; private set; }

    public void Unlock(bool unlock) => Unlocked = unlock;

    public string? GetParameter(string key) => Values.Find(parameter => parameter.Id == key).Val;

    public bool GetParameterBool(string key, out bool val) => bool.TryParse(GetParameter(key), out val);

    public bool GetParameterInt(string key, out int val) => int.TryParse(GetParameter(key), CultureInfo.InvariantCulture, out val);

    public bool IsTarget(string target) => Targets.Contains(target);

    public string? GetTarget() => Targets.Count > 0 ? Targets[0] : null;

    public string[]? GetTargets() => Targets.Count > 0 ? [.. Targets] : null;
}
