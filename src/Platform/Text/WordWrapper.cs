using System.Text;

namespace DownTheHatch.Platform.Text;

/// <summary>
/// Breaks lines in languages that are written without spaces. Their texts mark the places where a line may end,
/// and the wrapper picks the marks that leave the evenest right edge.
/// </summary>
public sealed class WordWrapper
{
    private const long INFINITY = long.MaxValue;

    private static readonly PerRun<WordWrapper> Instance = new(() => new WordWrapper());

    // Both are indexed by a number of leading words. They only ever grow, so wrapping does not allocate them anew.
    private long[] _costArrangement = [];
    private int[] _result = [];

    public enum EWrapAlgorithm
    {
        Greedy,
        Dynamic,
    }

    /// <summary>The current language is written without spaces, so the text controls have their lines broken here.</summary>
    public bool IsInUse { get; set; }

    /// <summary>Counts three Latin letters or spaces as one character.</summary>
    public bool RecalculateLatinCharacters { get; set; }

    /// <summary>Follows every word in the output.</summary>
    public string WordSeparator { get; set; } = " ";

    /// <summary>The break marker.</summary>
    public char DefaultDelimiter { get; set; } = ' ';

    public static WordWrapper GetInstance() => Instance.Value;

    public string WrapText(string text, int lineWidth, EWrapAlgorithm algorithm = EWrapAlgorithm.Dynamic) =>
        WrapText(text, lineWidth, DefaultDelimiter, algorithm);

    public string WrapText(string text, int lineWidth, char delimiter, EWrapAlgorithm algorithm)
    {
        if (!text.Contains(delimiter))
        {
            return text;
        }

        var words = text.Split(delimiter);
        if (text.Length - words.Length - 1 < lineWidth)
        {
            return string.Concat(words);
        }

        return algorithm switch
        {
            EWrapAlgorithm.Dynamic => DynamicAlgorithm(words, lineWidth),
            EWrapAlgorithm.Greedy => GreedyAlgorithm(words, lineWidth),
            _ => "",
        };
    }

    /// <summary>
    /// Breaks a line that has no markers to go by: it keeps nine tenths, then eight tenths of that, and so on, until the start fits,
    /// and treats the rest alike. A line holds at least one character.
    /// </summary>
    public static string CutToFit(string line, float width, Func<string, float> measure)
    {
        var lines = new StringBuilder();
        while (line.Length > 1 && measure(line) >= width)
        {
            var cut = line.Length;
            for (var tenths = 9; cut > 1 && measure(line[..cut]) >= width; tenths = Math.Max(1, tenths - 1))
            {
                cut = Math.Max(1, cut * tenths / 10);
            }

            cut += char.IsLowSurrogate(line[cut]) ? 1 : 0;
            lines.Append(line, 0, cut).Append('\n');
            line = line[cut..];
        }

        return lines.Append(line).ToString();
    }

    public string ClearDelimiters(string s) => s.Replace(DefaultDelimiter.ToString(), "");

    public StringBuilder ClearDelimiters(StringBuilder sb) => sb.Replace(DefaultDelimiter.ToString(), "");

    public string GreedyAlgorithm(string[] words, int lineWidth)
    {
        var message = new StringBuilder();
        var room = lineWidth;
        foreach (var word in words)
        {
            var needed = word.Length + WordSeparator.Length;
            if (room < needed)
            {
                message.Append('\n');
                room = lineWidth;
            }

            message.Append(word).Append(WordSeparator);
            room -= needed;
        }

        return message.ToString();
    }

    /// <summary>Minimises the sum of the squares of the room left on every line but the last.</summary>
    public string DynamicAlgorithm(string[] words, int lineWidth)
    {
        lineWidth = Math.Max(lineWidth, words.Max(word => word.Length));
        if (_result.Length <= words.Length)
        {
            (_costArrangement, _result) = (new long[words.Length + 1], new int[words.Length + 1]);
        }

        for (var count = 1; count <= words.Length; count++)
        {
            _costArrangement[count] = INFINITY;
            long free = lineWidth + WordSeparator.Length;

            // The last line grows backwards until it is full; of equal costs the longest last line wins.
            for (var first = count - 1; first >= 0 && (free -= SizeOf(words[first]) + WordSeparator.Length) >= 0; first--)
            {
                var cost = _costArrangement[first] + (count == words.Length ? 0 : free * free);
                if (cost <= _costArrangement[count])
                {
                    (_costArrangement[count], _result[count]) = (cost, first);
                }
            }
        }

        var message = new StringBuilder();
        GetWrappedText(words.Length, words, message);
        return message.ToString().TrimEnd();
    }

    /// <summary>Appends the lines of the first <paramref name="n"/> words and returns how many they are.</summary>
    private int GetWrappedText(int n, string[] words, StringBuilder message)
    {
        var first = _result[n];
        var linesBefore = first > 0 ? GetWrappedText(first, words, message) : 0;
        foreach (var word in words.AsSpan(first..n))
        {
            message.Append(word).Append(WordSeparator);
        }

        message.Append('\n');
        return linesBefore + 1;
    }

    private int SizeOf(string word)
    {
        var latin = RecalculateLatinCharacters ? word.Count(c => c == ' ' || char.IsAsciiLetter(c)) : 0;
        return word.Length - latin + (latin + 2) / 3;
    }
}
