namespace DownTheHatch.Core;

/// <summary>A writer's list of texts, from which one is drawn at random among those that fit a request.</summary>
public sealed class TextCollection(params IReadOnlyList<TextEntry> texts)
{
    private const string NoWords = "(none)";

    private readonly List<TextEntry> _approvedTexts = [];

    public IReadOnlyList<TextEntry> Texts => texts;

    public int Length => texts.Count;

    public TextEntry? this[int index] => index >= 0 && index < Length ? texts[index] : null;

    /// <summary>Loads a file, or a folder of files, that maps each request's words to the keys that answer it.</summary>
    public static TextCollection Load(string resource) => new(
    [
        .. from file in Content.LoadAll<Dictionary<string, string[]>>(resource)
           from request in file
           from text in request.Value
           select new TextEntry(text, request.Key == NoWords ? [] : request.Key.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ]);

    public TextEntry? GetRandomText() => Dice.Pick(texts);

    /// <summary>
    /// The text of a random entry that has the requested parameters, in any order; "" when none has.
    /// The request is <paramref name="singleParam"/> unless that is empty, else the first of the two lists that is given.
    /// </summary>
    public string GetParametrisedEntry(
        IReadOnlyList<string?>? modParameters, string? singleParam = null, IReadOnlyList<string?>? constParams = null, bool localized = false)
    {
        var request = string.IsNullOrEmpty(singleParam) ? modParameters ?? constParams : [singleParam];
        if (request is null)
        {
            return "";
        }

        _approvedTexts.Clear();
        foreach (var entry in texts)
        {
            if (Answers(entry, request))
            {
                _approvedTexts.Add(entry);
            }
        }

        var text = Dice.Pick(_approvedTexts)?.Text ?? "";
        return localized ? Book.Text(text) : text;
    }

    /// <summary>An empty word ends the comparison, but still counts towards the request's length.</summary>
    private static bool Answers(TextEntry entry, IReadOnlyList<string?> request)
    {
        if (entry.ParamCount != request.Count)
        {
            return false;
        }

        for (var i = 0; i < request.Count && !string.IsNullOrEmpty(request[i]); i++)
        {
            if (!entry.TestParam(request[i]))
            {
                return false;
            }
        }

        return true;
    }
}
