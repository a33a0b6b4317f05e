using System.Globalization;

namespace DownTheHatch.Core;

/// <summary>A range of whole numbers, both ends included. Content writes it as [2, 5].</summary>
public readonly record struct SPairValue(int Value1, int Value2)
{
    /// <summary>A fresh draw at every read.</summary>
    public int Value => Dice.Range(Value1, Value2 + 1);

    public bool Available => Value1 > 0 || Value2 > 0;

    /// <summary>The pieces of "2-5", or of just "3" when both ends are the same.</summary>
    public void GetValues(out string v1, out string sep, out string v2)
    {
        v1 = Value1.ToString(CultureInfo.InvariantCulture);
        (sep, v2) = Value1 == Value2 ? ("", "") : (Tags.PAIR_VALUE_SEP, Value2.ToString(CultureInfo.InvariantCulture));
    }

    // The generated form would print Value, and so roll the dice.
    public override string ToString() => $"[{Value1}, {Value2}]";
}
