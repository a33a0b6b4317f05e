using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace DownTheHatch.Platform.Graphics;

/// <summary>A row of numbers written as one value, such as <c>0 1.5 -.2</c>.</summary>
public sealed class Numbers(params float[] values) : IParsable<Numbers>
{
    public int Count => values.Length;

    public float this[int index] => values[index];

    /// <summary>The number at that place, or the fallback when the row is shorter.</summary>
    public float Or(int index, float fallback) => index < Count ? values[index] : fallback;

    /// <summary>The first three numbers; those left out are zero.</summary>
    public Vector3 AsVector() => new(Or(0, 0), Or(1, 0), Or(2, 0));

    /// <summary>The first three numbers; a single one stands for all three.</summary>
    public Vector3 AsSize() => Count == 1 ? new(values[0]) : AsVector();

    public Vector2[] AsPairs() => [.. values.Chunk(2).Select(pair => new Vector2(pair))];

    public Vector3[] AsTriples() => [.. values.Chunk(3).Select(triple => new Vector3(triple))];

    /// <summary>The value that far along the row, from 0 at its first number to 1 at its last.</summary>
    public float Along(float fraction)
    {
        var place = fraction * (Count - 1);
        var before = (int)place;
        return float.Lerp(values[before], Or(before + 1, values[before]), place - before);
    }

    public static implicit operator Numbers(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static Numbers Parse(string text, IFormatProvider? provider = null) =>
        TryParse(text, provider, out var numbers) ? numbers : throw new FormatException($"'{text}' is not a row of numbers");

    public static bool TryParse(string? text, IFormatProvider? provider, [MaybeNullWhen(false)] out Numbers result)
    {
        result = null;
        var words = (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var parsed = new float[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            if (!float.TryParse(words[i], CultureInfo.InvariantCulture, out parsed[i]))
                return false;
        }

        result = words.Length > 0 ? new Numbers(parsed) : null;
        return result is not null;
    }
}
