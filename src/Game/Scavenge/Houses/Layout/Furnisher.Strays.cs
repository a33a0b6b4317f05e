/*
 * Finds room for pieces that have no fixed place by trying a grid of square spots over the room's
 * floor. The best spot goes to Stand, and a piece that fits nowhere is noted in the house's
 * LeftOut instead of failing the build.
 */
namespace DownTheHatch.Scavenge;

internal sealed partial class Furnisher
{
    private const float SearchStep = 0.25f;
    private const float StraySpace = 0.9f;

    private static IEnumerable<float> Steps(float from, float to, float step) =>
        Enumerable.Range(0, to < from ? 0 : (int)((to - from) / step) + 1).Select(i => from + i * step);

    /// <summary>Takes the free floor that is furthest from the other spawn points, out of the doorways if it can.</summary>
    private void FindPlaceFor(Piece piece)
    {
        // The diagonal is used because the piece will be turned towards the room's centre: 3 by 4
        // claims a square of 5.
        var width = piece.Kind is null ? StraySpace : float.Hypot(piece.Size.X, piece.Size.Z);
        var floor = room.Area.Grown(-Wall.Thickness - width / 2);
        // The centre counts as a rival too, which pushes pieces outwards and keeps Min from
        // meeting an empty list.
        var rivals = house.SpawnPoints.Select(point => point.Position).Where(room.Area.Contains).Append(room.Area.Centre).ToList();
        var feet =
            from x in Steps(floor.X, floor.East, SearchStep)
            from z in Steps(floor.Z, floor.North, SearchStep)
            let foot = new Area(x, z, 0, 0).Grown(width / 2)
            where !_taken.Exists(foot.Grown(0.15f).Overlaps) && (piece.Kind is not null || !house.IsNearHatch(foot.Centre))
            orderby _approaches.Exists(foot.Overlaps), rivals.Min(rival => Vector3.Distance(rival with { Y = 0 }, foot.Centre)) descending
            select (Area?)foot;
        if (feet.FirstOrDefault() is { } best)
            Stand(piece, new Placement(best.Centre, Angles.YawOf(room.Area.Centre - best.Centre)), best);
        else
            house.LeftOut.Add($"{piece.Name} in {room.Name}");
    }
}
