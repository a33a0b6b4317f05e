using System.Text.RegularExpressions;

namespace DownTheHatch.Tools;

/// <summary>
/// Every text in the book is asked for somewhere: by name in content or code, or by a name that code puts together, such as
/// <c>$"scav_hint_{topic}"</c> or <c>"lang_" + code</c>.
/// </summary>
public sealed partial class KeyUseCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        if (SourceFolder() is not { } source)
        {
            return;
        }

        var code = Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText).ToList();
        var content = Directory.EnumerateFiles(Content.Root, "*.yaml", SearchOption.AllDirectories).Select(File.ReadAllText);
        HashSet<string> named = [.. code.Concat(content).SelectMany(text => Name().Matches(text).Select(match => match.Value))];
        var composed = code.SelectMany(Composed).ToList();

        foreach (var key in LanguageBook.Shipped.TableOf(Settings.FALLBACK_LANGUAGE).Keys)
        {
            report.Require(named.Contains(key) || composed.Exists(pattern => pattern.IsMatch(key)), $"book: {key}", "nothing asks for this text");
        }
    }

    /// <summary>The game's code, beside the content or above the running tools; none in a release, which has no code to read.</summary>
    private static string? SourceFolder() =>
        new[] { Content.Root, AppContext.BaseDirectory }
            .SelectMany(start => Ancestors(new DirectoryInfo(start)))
            .Select(folder => Path.Combine(folder.FullName, "src", "Game"))
            .FirstOrDefault(Directory.Exists) is { } game ? Path.GetDirectoryName(game) : null;

    private static IEnumerable<DirectoryInfo> Ancestors(DirectoryInfo? folder)
    {
        for (; folder is not null; folder = folder.Parent)
        {
            yield return folder;
        }
    }

    /// <summary>The names that a file builds from pieces, as patterns; a piece too short to say anything is left out.</summary>
    private static IEnumerable<Regex> Composed(string file)
    {
        foreach (Match literal in Literal().Matches(file))
        {
            var (interpolated, body) = (literal.Groups["dollar"].Success, literal.Groups["body"].Value);
            var pattern = interpolated
                ? string.Concat(Hole().Split(body).Select(Regex.Escape).Zip(Enumerable.Repeat(@"\w*", int.MaxValue), (piece, hole) => piece + hole))[..^3]
                : Name().IsMatch(body) && Name().Match(body).Length == body.Length ? Joined(file, literal, body) : null;
            if (pattern is not null && Regex.Replace(pattern, @"\\w\*|\\", "").Length >= 4)
            {
                yield return new Regex($"^{pattern}$", RegexOptions.CultureInvariant);
            }
        }
    }

    /// <summary>A plain piece joined to something else with a plus.</summary>
    private static string? Joined(string file, Match literal, string body)
    {
        var after = file.AsSpan(literal.Index + literal.Length).TrimStart();
        var before = file.AsSpan(0, literal.Index).TrimEnd();
        return after.StartsWith("+") ? Regex.Escape(body) + @"\w*"
            : before.EndsWith("+") ? @"\w*" + Regex.Escape(body)
            : null;
    }

    [GeneratedRegex(@"[A-Za-z0-9_]+")]
    private static partial Regex Name();

    [GeneratedRegex("(?<dollar>\\$)?\"(?<body>(?:[^\"\\\\\\n]|\\\\.)*)\"")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Hole();
}
