namespace DownTheHatch.Core;

// Decimal flags: in a record that holds a set, flag n is the digit of weight 10^n.
public static partial class GlobalTools
{
    public static int GetBitfieldValue(int val) => (int)Math.Pow(10, val);

    public static bool TestBitfieldValue(int v1, int v2) => v1 == v2;

    public static bool TestBitfield(int testedDigit, int val) => val > 0 && (long)(val / Math.Pow(10, testedDigit)) % 10 != 0;
}
