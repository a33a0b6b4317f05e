/*
 * Checks the language book's chapter files and counts its words and finished languages for the
 * report. Run sends each file through CheckChapter, which reports faults line by line and returns
 * the keys, and then requires those keys to be distinct across all chapters. The counts come from
 * the shipped book's tables instead of the files.
 */
using System.Text.RegularExpressions;

namespace DownTheHatch.Tools;

/// <summary>Chapters are well formed, keys are unique, and a translation takes the same values as its English.</summary>
public sealed partial class BookCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        var languages = Settings.Data.SupportedLanguages;
        report.RequireDistinct([.. LanguageBook.ChapterFiles.SelectMany(file => CheckChapter(file, languages, report))], "book");

        var english = LanguageBook.Shipped.TableOf(Settings.FALLBACK_LANGUAGE);
        // Mark-up gives way to a space, not to nothing, so that words on either side of a tag are
        // not counted as one.
        report.Words = english.Values.Sum(text => Word().Count(Markup().Replace(text, " ")));
        // A language counts as finished only if every English key has a text in it that is not
        // empty.
        report.Languages = languages.Select(LanguageBook.Shipped.TableOf)
            .Count(table => english.Keys.All(key => table.GetValueOrDefault(key) is { Length: > 0 }));
    }

    /// <summary>Returns the chapter's keys.</summary>
    private static IEnumerable<string> CheckChapter(string file, IReadOnlyList<string> languages, CheckReport report)
    {
        var chapter = $"book/{Path.GetFileName(file)}";
        if (LanguageBook.ReadLines(File.ReadAllText(file)) is not [["KEY", Settings.FALLBACK_LANGUAGE, ..] header, .. var lines])
        {
            report.Error($"{chapter}: the header must begin with KEY,EN");
            // Without a valid header the columns have no meaning, so the chapter adds no keys to
            // the search for duplicates.
            return [];
        }

        report.RequireDistinct(header, chapter);
        header[1..].ForEach(code => report.Require(languages.Contains(code), chapter, $"'{code}' is not a supported language"));
        foreach (var line in lines)
        {
            var where = $"{chapter}: {line[0]}";
            report.Require(line.Count <= header.Count, where, "more fields than columns; quote a text that holds a comma");
            report.Require(line is [_, not "", ..], where, "no English text");
            // Skips the key and the English text. Empty cells and missing ones at the end of a
            // line pass as not yet translated.
            foreach (var (code, text) in header.Zip(line).Skip(2).Where(cell => cell.Second != ""))
            {
                // Compared as sets, so a translation may reorder or repeat values: "{1}: {0}"
                // matches "{0} of {1}".
                report.Require(PlaceholdersOf(text).SetEquals(PlaceholdersOf(line[1])), where, $"{code} has other placeholders than EN");
                report.Require(TagsOf(text).SequenceEqual(TagsOf(line[1])), where, $"{code} has other mark-up than EN");
            }
        }

        return lines.Select(line => line[0]);
    }

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Sorting lets a translation move its tags, but each must occur as often as in the English.
    /// </summary>
    private static IEnumerable<string> TagsOf(string text) => Tag().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    /// <summary>
    /// Matches numbered values with or without a format, such as {0} or {1:0.0}, but not {name}.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"<[^>]*>|\{[^}]*\}")]
    private static partial Regex Markup();

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Tag();

    /// <summary>
    /// Apostrophes and hyphens inside a word do not split it, so "don't" and "well-known" count as
    /// one each.
    /// </summary>
    [GeneratedRegex(@"\w[\w'’-]*")]
    private static partial Regex Word();
}
