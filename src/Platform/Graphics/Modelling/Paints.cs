namespace DownTheHatch.Platform.Graphics;

/// <summary>The named paints of <c>content/paints.yaml</c>.</summary>
internal static class Paints
{
    private static readonly Lazy<Dictionary<string, Colour>> Named = new(() => Content.Load<Dictionary<string, Colour>>("Paints"));

    /// <summary>A paint, given by name or as hex digits, in three bytes from the lowest: red, green, blue.</summary>
    public static uint Pack(string paint, float tone)
    {
        if (!Named.Value.TryGetValue(paint, out var colour) && !Colour.TryParse(paint, null, out colour))
            throw new ContentException($"paints.yaml: there is no paint '{paint}'");

        return Byte(colour.R) | Byte(colour.G) << 8 | Byte(colour.B) << 16;

        uint Byte(float part) => (uint)MathF.Round(MathF.Min(part * tone, 1) * 255);
    }
}
