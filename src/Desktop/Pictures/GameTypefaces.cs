using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace DownTheHatch.Desktop;

/// <summary>Lets the few words in pictures use the game's own typefaces, wherever those were found.</summary>
internal sealed class GameTypefaces : ITypefaceProvider
{
    public SKTypeface? FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        Font.All.FirstOrDefault(font => fontFamily.Contains(font.Family))?.Typeface;
}
