namespace DownTheHatch.Scavenge;

/// <summary>A house's replacements for props and spawn points. Where it names several, they take turns.</summary>
internal sealed class Swaps(Dictionary<string, string> written)
{
    private readonly Dictionary<string, int> _turns = [];

    /// <summary>What stands in for a word of a plan; none when the house does without it.</summary>
    public string? For(string word)
    {
        var name = word.Split(':')[0];
        if (!written.TryGetValue(name, out var replacements))
            return word;

        var choices = replacements.Split(' ');
        var turn = _turns[name] = _turns.GetValueOrDefault(name, -1) + 1;
        return choices[turn % choices.Length] is not "none" and var choice ? choice : null;
    }
}
