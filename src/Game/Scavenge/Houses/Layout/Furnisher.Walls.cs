/*
 * Turns the entries for one wall into rows of pieces and finds a free stretch for each row.
 * Furnish passes LineWall the rows that RowOf has parsed. LineWall tries starting points through
 * Arrange, tests the floor with IsFree and gives the winner to Stand, which claims that floor
 * before the next row chooses.
 */
namespace DownTheHatch.Scavenge;

internal sealed partial class Furnisher
{
    private const float SlideStep = 0.05f;

    private static IEnumerable<(Piece Piece, Placement Place, Area Foot)> Arrange(Row row, Placement wall, float start)
    {
        foreach (var piece in row.Pieces)
        {
            // The wall's placement faces the wall, so negative z steps back into the room, and the
            // turn of 180 makes the piece face the room.
            var place = wall.Offset(new Vector3(start + piece.Space.X / 2, 0, -WallGap - piece.Size.Z / 2), 180);
            yield return (piece, place, Area.Under(place.Position, piece.Space, place.Yaw));
            start += piece.Space.X;
        }
    }

    private Row RowOf(string entry, bool withSpawns) =>
        new([.. entry.Split(' ').Select(word => Piece.Parse(word, swaps, withSpawns)).OfType<Piece>()]);

    /// <summary>Spreads rows evenly along a wall. The widest choose first, and each slides aside to the nearest free place.</summary>
    private void LineWall(List<Row> rows, Placement towardsWall)
    {
        var inside = Area.Under(default, room.Area.Grown(-Wall.Thickness / 2).Size, towardsWall.Yaw);
        var wall = towardsWall.Offset(Vector3.UnitZ * inside.Depth / 2);
        var length = inside.Width - 2 * WallGap;
        // Leaves half a gap at either end and a whole one between rows: on 6 of wall, rows 2 and 1
        // wide give a gap of 1.5 and starts at -2.25 and 1.25.
        var gap = (length - rows.Sum(row => row.Width)) / rows.Count;
        var wishes = rows.Select((row, i) => (Row: row, Start: -length / 2 + gap * (i + 0.5f) + rows.Take(i).Sum(before => before.Width)));
        foreach (var (row, wish) in wishes.OrderByDescending(wish => wish.Row.Width))
        {
            var arranged = Steps(-length / 2, length / 2 - row.Width, SlideStep)
                .OrderBy(start => MathF.Abs(start - wish))
                .Select(start => Arrange(row, wall, start))
                .FirstOrDefault(pieces => pieces.All(piece => IsFree(piece.Foot)));
            if (arranged is null)
                Array.ForEach(row.Pieces, LeaveOut);

            // Enumerating again restarts Arrange from the same start, so these are the places just
            // tested.
            foreach (var (piece, place, foot) in arranged ?? [])
                Stand(piece, place, foot);
        }
    }

    /// <summary>Pieces that stand shoulder to shoulder.</summary>
    private sealed record Row(Piece[] Pieces)
    {
        public float Width { get; } = Pieces.Sum(piece => piece.Space.X);
    }
}
