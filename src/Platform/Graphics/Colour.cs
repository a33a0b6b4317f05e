/*
 * Holds a colour as four shares and converts it to and from hexadecimal text. Parse relies on
 * TryParse, which checks the digits and leaves the splitting into channels to Hex.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace DownTheHatch.Platform.Graphics;

/// <summary>Red, green, blue and opacity, each from 0 to 1. Content writes it "#RRGGBB" or "#RRGGBBAA".</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1) : IParsable<Colour>
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the lowest 24 are ignored. 0xE3A72F gives 227, 167 and 47, each divided by 255.
    /// </summary>
    public static Colour Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>As content and mark-up write it, "#RRGGBB", opacity left out.</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour Parse(string text, IFormatProvider? provider = null) =>
        TryParse(text, provider, out var colour) ? colour : throw new FormatException($"'{text}' is not a colour such as #E3A72F.");

    public static bool TryParse([NotNullWhen(true)] string? text, IFormatProvider? provider, out Colour colour)
    {
        // The # is optional, and null becomes an empty span, which then fails the length check.
        var digits = text.AsSpan().TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            colour = default;
            return false;
        }

        // With eight digits the lowest byte is opacity: #FF000080 is shifted down to 0xFF0000 and
        // gets an alpha of 128 / 255, about 0.5.
        colour = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8), (value & 255) / 255f);
        return true;
    }

    /// <summary>
    /// Clamping comes first, so a share outside 0 to 1 still fits two hexadecimal digits: 1.2 gives
    /// 255.
    /// </summary>
    private static int Byte(float share) => (int)MathF.Round(Math.Clamp(share, 0, 1) * 255);
}
