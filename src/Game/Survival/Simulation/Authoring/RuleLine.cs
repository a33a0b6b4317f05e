/*
 * Cuts a written line into a queue of words that the reading methods take from the front, so
 * callers must ask in the order of the line and finish with End. A word ending in % is held back
 * from names, targets and values, which keeps an optional number apart from the closing chance.
 * Mistakes surface as a FormatException that quotes the whole line.
 */
using System.Globalization;

namespace DownTheHatch.Survival;

/// <summary>Reads the one-line form of a condition or an effect, word by word.</summary>
internal sealed class RuleLine(string line)
{
    private readonly Queue<string> _words = new(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    private bool HasValue => _words.TryPeek(out var word) && !word.EndsWith('%');

    public static bool TryRead<T>(string? line, Func<string, T> read, out T? result) where T : class
    {
        // Null is read as an empty line. Only a FormatException becomes false; any other exception
        // reaches the caller.
        try
        {
            result = read(line ?? "");
        }
        catch (FormatException)
        {
            result = null;
        }

        return result is not null;
    }

    /// <summary>Passes over the word if it comes next.</summary>
    public bool Skip(string word) => _words.TryPeek(out var next) && next == word && _words.TryDequeue(out _);

    public T Name<T>(string what) where T : struct, Enum
    {
        var word = Word(what);
        // IsDefined admits exact member names only, whereas Enum.Parse alone would also take a
        // number such as "3".
        return Enum.IsDefined(typeof(T), word) ? Enum.Parse<T>(word) : throw Mistake($"{word} is not {what}");
    }

    public string Target(EOperand kind) => kind == EOperand.NONE ? "" : Word("a target");

    /// <summary>
    /// For SWITCH, "on" and a missing word both give 1 and "off" gives 0; any other word stays in
    /// the queue, where End rejects it.
    /// </summary>
    public int Value(EValue kind) => kind switch
    {
        EValue.NUMBER => Number(Word("a number")),
        EValue.NUMBER_OR_ZERO => HasValue ? Value(EValue.NUMBER) : 0,
        EValue.NUMBER_OR_ONE => HasValue ? Value(EValue.NUMBER) : 1,
        EValue.SWITCH => Skip("on") || !Skip("off") ? 1 : 0,
        EValue.DEATH_REASON => HasValue ? (int)Name<EDeathReason>("a cause of death") : 0,
        EValue.RESOLUTION => (int)Name<EGameResolution>("a resolution"),
        _ => 0,
    };

    public string FlagValue(EValue kind) => kind == EValue.FLAG_VALUE ? Word("a value") : "";

    /// <summary>
    /// "40%" yields 40 and an ended line yields 100. A word without % also yields 100 and is left
    /// for End to reject.
    /// </summary>
    public int Chance() => _words.Count == 0 || HasValue ? 100 : Number(_words.Dequeue()[..^1]);

    public void End()
    {
        if (_words.TryPeek(out var extra))
        {
            throw Mistake($"{extra} is one word too many");
        }
    }

    private string Word(string what) => HasValue ? _words.Dequeue() : throw Mistake($"{what} is missing");

    private int Number(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw Mistake($"{word} is not a whole number");

    private FormatException Mistake(string why) => new($"in \"{line}\", {why}");
}
