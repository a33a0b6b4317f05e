namespace DownTheHatch.Frontend;

/// <summary>A screen whose layout differs in some languages.</summary>
public interface ILanguageCustomizabe
{
    void LanguageCustomize(string languageCode);
}
