using CurrentBook = DownTheHatch.Platform.Assets.Book;

namespace DownTheHatch.Core;

/// <summary>Binds the game's language book to the text controls, in the language that the settings choose.</summary>
public sealed class Localization
{
    private bool _bound;

    public LanguageBook Book { get; private set; } = LanguageBook.Shipped;

    public bool IsAvailable => _bound;

    /// <summary>The new book shows from the next binding on.</summary>
    public void SetBook(LanguageBook book) => Book = book;

    public void Bind(string langCode)
    {
        _bound = true;
        SetLanguage(langCode);
    }

    public void SetLanguage(string code)
    {
        if (_bound)
        {
            CurrentBook.Open(Book, code);
        }
    }

    /// <summary>The text of a key in the current language, or the key itself when it has none.</summary>
    public string GetValue(string key) => _bound ? CurrentBook.Text(key) : key;
}
