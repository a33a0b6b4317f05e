using System.Globalization;

namespace DownTheHatch.Platform.Graphics;

/// <summary>The named paints of <c>content/paints.yaml</c>.</summary>
internal static class Paints
{
    private static readonly Lazy<Dictionary<string, string>> Named = new(() => Content.Load<Dictionary<string, string>>("Paints"));

    /// <summary>A paint's name, or its six hex digits, as bytes in the order red, green, blue.</summary>
    public static uint Pack(string paint) =>
        Named.Value.GetValueOrDefault(paint, paint) is { Length: 6 } digits && uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgb)
            ? System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(rgb) >> 8
            : throw new ContentException($"paints.yaml: there is no paint '{paint}'");
}
