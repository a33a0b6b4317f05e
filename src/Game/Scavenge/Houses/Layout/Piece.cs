namespace DownTheHatch.Scavenge;

/// <summary>One word of a furnishing: a prop (<c>sofa:teal</c>) or a spawn point (<c>$cards</c>), and what is on it or above it.</summary>
/// <param name="Kind">None for a spawn point.</param>
internal sealed record Piece(string Name, PropKind? Kind, string? Paint, IReadOnlyList<Piece> With)
{
    private static readonly Vector3 ItemSpace = new(1.2f, 1, 1.2f);

    public Vector3 Size => Kind?.Size ?? ItemSpace;

    /// <summary>The floor that it needs along a wall, with the width of what hangs over it.</summary>
    public Vector3 Space => Size with { X = With.Where(piece => piece.Kind is { Hung: true }).Append(this).Max(piece => piece.Size.X) };

    /// <summary>None when nothing of it is wanted in this house.</summary>
    public static Piece? Parse(string text, Swaps swaps, bool withSpawns)
    {
        var words = text.Split('/').Select(word => withSpawns || word[0] != '$' ? swaps.For(word) : null).OfType<string>();
        return words.Select(Single).ToList() is [var first, .. var rest] ? first with { With = rest } : null;
    }

    public static Piece Single(string word) => word.Split(':') switch
    {
        [['$', .. var item]] => new Piece(item, null, null, []),
        var parts => new Piece(parts[0], PropKind.Named(parts[0]), parts.ElementAtOrDefault(1), []),
    };
}
