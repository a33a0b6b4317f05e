using System.Globalization;

namespace DownTheHatch.Platform.Assets;

/// <summary>The language book, open at the current language. Text controls look their keys up here.</summary>
public static class Book
{
    private static readonly PerRun<State> Current = new(() => new State());

    /// <summary>The code of the current language, in upper case; empty until the book is opened.</summary>
    public static string Language => Current.Value.Language;

    /// <summary>When that is another book or language than before, every text control fetches its text again.</summary>
    public static void Open(LanguageBook book, string languageCode)
    {
        var (state, table) = (Current.Value, book.TableOf(languageCode));
        if (state.Table != table)
        {
            (state.Table, state.Language) = (table, languageCode.ToUpperInvariant());
            Stage.FindAll<TextControl>(includeInactive: true).ForEach(control => control.Relocalize());
        }
    }

    public static bool Has(string key) => Find(key) is not null;

    /// <summary>The text of a key, or the key itself when it has none.</summary>
    public static string Text(string key) => Find(key) ?? key;

    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Text(key), values);

    private static string? Find(string key) => Current.Value.Table?.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;

    private sealed class State
    {
        public string Language = "";
        public IReadOnlyDictionary<string, string>? Table;
    }
}
