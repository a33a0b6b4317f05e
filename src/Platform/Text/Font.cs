using System.Text;
using SkiaSharp;

namespace DownTheHatch.Platform.Text;

/// <summary>A typeface, with another behind it for the characters it lacks and the system's own behind that.</summary>
public sealed class Font
{
    public static readonly Font HandBold = new("LXGWWenKai-Bold.ttf", "LXGW WenKai", SKFontStyle.Bold, null);

    /// <summary>Handwriting, in every language.</summary>
    public static readonly Font Hand = new("LXGWWenKai-Regular.ttf", "LXGW WenKai", SKFontStyle.Normal, null) { Bold = HandBold };

    public static readonly Font Heading = new("LeagueSpartan-Bold.otf", "League Spartan", SKFontStyle.Bold, HandBold);

    /// <summary>The script of the logo.</summary>
    public static readonly Font Logo = new("lobster.otf", "Lobster Two", SKFontStyle.BoldItalic, HandBold);

    private const float MeasuringSize = 1000;

    private readonly Dictionary<Rune, Glyph> _glyphs = [];
    private readonly Lazy<SKTypeface> _typeface;
    private readonly Font? _fallback;

    private Font(string file, string family, SKFontStyle style, Font? fallback)
    {
        (FileName, Family, _fallback, Bold) = (file, family, fallback, this);
        _typeface = new Lazy<SKTypeface>(() => Open(file, family, style));
    }

    public static IReadOnlyList<Font> All => [Hand, HandBold, Heading, Logo];

    /// <summary>What the typeface's file is called in the "fonts" folder of a release.</summary>
    public string FileName { get; }

    public string Family { get; }

    public Font Bold { get; private init; }

    public SKTypeface Typeface => _typeface.Value;

    public Glyph this[Rune character] => _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[character] = Find(character);

    /// <summary>Whether the game's own typefaces draw the character, without help from the system's.</summary>
    public bool Covers(Rune character) => Measure(Typeface, character).Id != 0 || _fallback?.Covers(character) == true;

    /// <summary>The width of a text on one line.</summary>
    public float Measure(string text, float size)
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
        {
            width += this[character].Advance;
        }

        return width * size;
    }

    private static SKTypeface Open(string file, string family, SKFontStyle style)
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        return (File.Exists(beside) ? SKTypeface.FromFile(beside) : null) ?? SKTypeface.FromFamilyName(family, style) ?? SKTypeface.Default;
    }

    private static Glyph Measure(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var id = font.GetGlyph(character.Value);
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    private Glyph Find(Rune character)
    {
        var own = Measure(Typeface, character);
        if (own.Id != 0)
        {
            return own;
        }

        return _fallback?[character] ?? (SKFontManager.Default.MatchCharacter(character.Value) is { } system ? Measure(system, character) : own);
    }
}
