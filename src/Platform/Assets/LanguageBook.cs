using System.Buffers;
using System.Collections.Concurrent;
using System.Text;

namespace DownTheHatch.Platform.Assets;

/// <summary>
/// Every text in every language. A chapter is comma-separated text: a header of language codes, then one line per key.
/// </summary>
public sealed class LanguageBook(params IEnumerable<string> chapters)
{
    public const char Separator = ',';

    private static readonly SearchValues<char> Marks = SearchValues.Create([Separator, '\n', '"']);

    private static readonly ConcurrentDictionary<string, LanguageBook> ByFolder = new();

    private readonly List<List<string>>[] _chapters = [.. chapters.Select(ReadLines)];
    private readonly ConcurrentDictionary<string, Dictionary<string, string>> _tables = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The chapters of the content folder.</summary>
    public static LanguageBook Shipped => ByFolder.GetOrAdd(Content.Root, static _ => new(ChapterFiles.Select(File.ReadAllText)));

    public static IEnumerable<string> ChapterFiles =>
        Directory.EnumerateFiles(Content.PathOf("book"), "*.csv").Order(StringComparer.Ordinal);

    /// <summary>The codes of the columns that any chapter has, in the order they first come.</summary>
    public IReadOnlyList<string> Languages => [.. _chapters.Where(lines => lines.Count > 0).SelectMany(lines => lines[0].Skip(1)).Distinct()];

    /// <summary>The texts of one language by key; empty for a language that has no column.</summary>
    public IReadOnlyDictionary<string, string> TableOf(string languageCode) => _tables.GetOrAdd(languageCode, BuildTable);

    /// <summary>Cuts a chapter into lines of fields. A quote may open a quoted run anywhere in a field.</summary>
    public static List<List<string>> ReadLines(string chapter)
    {
        var text = chapter.Replace("\r\n", "\n").AsSpan().Trim();
        List<List<string>> lines = [];
        List<string> line = [];
        var field = new StringBuilder();
        var quoted = false;

        // Every language is read before the first words are shown, so the runs between the few characters that matter go whole.
        while (!text.IsEmpty)
        {
            var next = quoted ? text.IndexOf('"') : text.IndexOfAny(Marks);
            if (next < 0)
            {
                field.Append(text);
                break;
            }

            field.Append(text[..next]);
            var c = text[next];
            text = text[(next + 1)..];
            if (c == '"' && quoted && text is ['"', ..])
            {
                field.Append('"');
                text = text[1..];
            }
            else if (c == '"')
            {
                quoted = !quoted;
            }
            else if (c == Separator)
            {
                EndField();
            }
            else
            {
                EndLine();
            }
        }

        EndLine();
        return lines;

        void EndField()
        {
            line.Add(field.ToString());
            field.Clear();
        }

        void EndLine()
        {
            if (field.Length > 0)
            {
                EndField();
            }

            if (line.Count > 0)
            {
                lines.Add(line);
            }

            line = [];
        }
    }

    private Dictionary<string, string> BuildTable(string languageCode)
    {
        Dictionary<string, string> table = [];
        foreach (var lines in _chapters)
        {
            var column = lines is [var header, ..] ? header.IndexOf(languageCode.ToUpperInvariant(), 1) : -1;
            if (column < 0)
            {
                continue;
            }

            foreach (var line in lines.Skip(1))
            {
                table[line[0]] = column < line.Count ? line[column] : "";
            }
        }

        return table;
    }
}
