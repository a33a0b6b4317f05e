/*
 * Holds one shared set of named colours, built once when the type is initialised. The fields are
 * readonly and depend on no other state, so no call has to come first, and a changed number
 * reaches the code that reads that name.
 */
namespace DownTheHatch.Core;

/// <summary>The colours that every picture of the game is printed in.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x22252E);
    public static readonly Colour Paper = Colour.Hex(0xF3E9D2);
    public static readonly Colour Cream = Colour.Hex(0xFFF9EA);
    public static readonly Colour Glow = Colour.Hex(0xFFDF8E);
    public static readonly Colour Mustard = Colour.Hex(0xE3A72F);
    public static readonly Colour Teal = Colour.Hex(0x2A8C88);
    public static readonly Colour Coral = Colour.Hex(0xE4572E);
    public static readonly Colour Moss = Colour.Hex(0x6B8F47);
    public static readonly Colour Plum = Colour.Hex(0x5B3A5C);
    public static readonly Colour Concrete = Colour.Hex(0x8A9199);
    public static readonly Colour Sky = Colour.Hex(0xA9D6D9);
}
