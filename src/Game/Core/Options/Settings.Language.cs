namespace DownTheHatch.Core;

public sealed partial class Settings
{
    public const string FALLBACK_LANGUAGE = "EN";

    /// <summary>The codes of the book's columns, in the order the options offer them.</summary>
    public IReadOnlyList<string> SupportedLanguages { get; set; } = ["ZH", "FR", "DE", "IT", "JA", "PL", "BR", "RU", "ES", "EN"];

    /// <summary>The default language; a reset stores the system's here.</summary>
    public string Language { get; set; } = FALLBACK_LANGUAGE;

    /// <summary>An index into <see cref="SupportedLanguages"/>.</summary>
    public int SelectedLanguage { get; set; }

    public string CurrentLanguageCode =>
        SupportedLanguages.ElementAtOrDefault(SelectedLanguage) is { Length: > 0 } code ? code : FALLBACK_LANGUAGE;

    /// <summary>The key of the selected language's name.</summary>
    public string CurrentLanguage => "lang_" + CurrentLanguageCode;

    /// <summary>Whether the language is written without spaces, so that its texts mark where lines may break.</summary>
    public bool DoesCurrentLanguageWordwrap() => CurrentLanguageCode is Tags.JAPANESE_CODE or Tags.CHINESE_CODE or Tags.KOREAN_CODE;

    public void SetDelimiter()
    {
        if (!DoesCurrentLanguageWordwrap())
        {
            return;
        }

        var wrapper = WordWrapper.GetInstance();
        wrapper.WordSeparator = "";
        wrapper.DefaultDelimiter = Tags.WORD_DELIMITER;
    }

    public string GetDefLanguage() => App.SystemLanguage switch
    {
        "zh" or "fr" or "de" or "it" or "ja" or "pl" or "ru" or "es" => App.SystemLanguage.ToUpperInvariant(),
        "pt" => "BR",
        _ => FALLBACK_LANGUAGE,
    };

    /// <summary>False, and no change, for a code that is not supported.</summary>
    public bool SelectLanguage(string key)
    {
        var index = SupportedLanguages.ToList().IndexOf(key);
        if (index >= 0)
        {
            SelectedLanguage = index;
        }

        return index >= 0;
    }

    public void SelectLanguageByName(string name) => SelectLanguage(name switch
    {
        "french" => "FR",
        "german" => "DE",
        "italian" => "IT",
        "japanese" => "JA",
        "polish" => "PL",
        "brazillian" => "BR",
        "russian" => "RU",
        "spanish" => "ES",
        _ => FALLBACK_LANGUAGE,
    });

    public void NextLanguage() => SelectedLanguage = SelectedLanguage + 1 < SupportedLanguages.Count ? SelectedLanguage + 1 : 0;

    public void PrevLanguage() => SelectedLanguage = (SelectedLanguage > 0 ? SelectedLanguage : SupportedLanguages.Count) - 1;

    /// <summary>Takes the supported languages from a book's header, if it names any.</summary>
    public void LoadSupportedLanguages(string bookText)
    {
        var header = bookText.Split('\n', 2)[0].TrimEnd('\r');
        if (header.Split(LanguageBook.Separator, DEFAULT_DATA_SEPARATOR) is [_, _, ..] headings)
        {
            SupportedLanguages = headings[1..];
        }
    }
}
