using SkiaSharp;

namespace DownTheHatch.Platform.Text;

/// <summary>One character's shape in one typeface. There is one object for each, so it can key a cache.</summary>
public sealed class Glyph(SKTypeface typeface, ushort id, float advance)
{
    public SKTypeface Typeface { get; } = typeface;

    /// <summary>0 when no typeface has the character.</summary>
    public ushort Id { get; } = id;

    /// <summary>Its width at font size 1.</summary>
    public float Advance { get; } = advance;
}
