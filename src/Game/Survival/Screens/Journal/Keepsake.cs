namespace DownTheHatch.Survival;

/// <summary>Something that the family has stuck into the book where the writing leaves room. Each day brings another.</summary>
public sealed class Keepsake : Sprite
{
    /// <summary>How many ruled lines it covers.</summary>
    public const int Lines = 6;

    private static readonly string[] Pictures =
    [
        "keepsake_label", "keepsake_leaf", "keepsake_tickets", "keepsake_music",
        "keepsake_postcard", "keepsake_finds", "keepsake_novel", "keepsake_stamps",
    ];

    /// <param name="turn">Sets one page's choice apart from another's on the same day.</param>
    /// <param name="freeLines">How many lines at the foot of the column are blank.</param>
    public Keepsake(Vector2 column, int columnLines, int turn, Func<float> freeLines)
    {
        (Name, Pivot) = (nameof(Keepsake), Align.Centre);
        this.Bind(_ =>
        {
            var free = freeLines();
            Visible = free >= Lines;
            Position = column + new Vector2(Stationery.TextWidth / 2, (columnLines - free / 2) * Stationery.LineHeight + 10);
            PictureName = Pictures[(uint)(ShelterPhase.Today + turn) % Pictures.Length];
        });
    }

    /// <summary>Under a text that has its column to itself.</summary>
    public static Keepsake Under(RichText text, int turn)
    {
        var lines = (int)(text.Height / Stationery.LineHeight);
        return new Keepsake(text.Position, lines, turn, () => lines - text.ContentHeight / Stationery.LineHeight);
    }
}
