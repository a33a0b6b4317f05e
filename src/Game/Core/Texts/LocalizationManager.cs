namespace DownTheHatch.Core;

/// <summary>A small Chinese and English table that stands apart from the book, with a choice of language of its own.</summary>
public sealed class LocalizationManager
{
    private const string LanguageKey = "lang";
    private const string Chinese = "zh";

    private static readonly PerRun<LocalizationManager> Instance = new(() => new LocalizationManager());

    private readonly Dictionary<string, (string Chinese, string English)> _texts = [];
    private string _language = Chinese;

    private LocalizationManager()
    {
        var file = Content.PathOf("My/lang.txt");
        foreach (var line in File.Exists(file) ? File.ReadAllLines(file) : [])
        {
            if (line.Split('=') is [var key, var chinese, var english, ..])
            {
                _texts[key] = (chinese, english);
            }
        }

        setLang(Preferences.Has(LanguageKey) ? Preferences.GetString(LanguageKey) : Constant.getChannel() == "overseas" ? "en" : Chinese);
    }

    public static LocalizationManager GetInstance => Instance.Value;

    public void setLang(string lan)
    {
        _language = lan;
        Preferences.SetString(LanguageKey, lan);
    }

    public string? GetValue(string key) => !_texts.TryGetValue(key, out var text) ? null : _language == Chinese ? text.Chinese : text.English;
}
