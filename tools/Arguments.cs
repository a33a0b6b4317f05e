/*
 * Reads options written as "--name value" and bare flags from a tool's command line.
 */
using System.Globalization;

namespace DownTheHatch.Tools;

/// <summary>The words after a verb.</summary>
public sealed class Arguments(string[] words)
{
    public IReadOnlyList<string> Words => words;

    public string? First => words is [var first, ..] && !first.StartsWith("--", StringComparison.Ordinal) ? first : null;

    public bool Flag(string name) => words.Contains($"--{name}");

    /// <summary>
    /// Falls back when the name is missing or is the last word; a value that cannot be parsed
    /// throws.
    /// </summary>
    public T Option<T>(string name, T fallback) where T : IParsable<T> =>
        words.SkipWhile(word => word != $"--{name}").ElementAtOrDefault(1) is { } value ? T.Parse(value, CultureInfo.InvariantCulture) : fallback;
}
