/*
 * Places are handed out first come, first served: what stands claims floor in _taken, and later
 * pieces must fit round it. Furnish deals with extras, then the middle, then the four walls, and
 * last the strays that LeaveOut collected on the way. Stand claims the floor and Put records the
 * piece in the house's lists, along with whatever is on it or above it. The house's doorways and
 * points are read on construction, so they must be settled by then.
 */
namespace DownTheHatch.Scavenge;

/// <summary>Puts one room's furniture and spawn points into a layout, keeping its doorways and the house's points clear.</summary>
internal sealed partial class Furnisher(HouseLayout house, Room room, Swaps swaps)
{
    /// <summary>Furniture stands clear of the skirting board.</summary>
    private const float WallGap = 0.06f;

    private static readonly Vector3 HatchSpace = new(5.4f), PointSpace = new(1.6f);

    private readonly List<Area> _approaches =
        [.. house.Doorways.Where(door => door.From == room || door.To == room).Select(door => door.Approach)];

    /// <summary>
    /// Points of all rooms count, not just this one's, since floor near a wall may matter to both
    /// sides.
    /// </summary>
    private readonly List<Area> _taken =
        [.. house.Points.Select(point => Area.Under(point.Value.Position, point.Key == HouseLayout.HatchPoint ? HatchSpace : PointSpace))];

    /// <summary>What gets whatever floor is left at the end.</summary>
    private readonly List<Piece> _strays = [];

    public void Furnish(RoomPlan plan, bool usualSpawns)
    {
        // Extras bring their spawn points even where the house has switched the usual ones off.
        foreach (var entry in plan.Extra ?? [])
            StandFree(entry, withSpawns: true);
        foreach (var entry in plan.Middle ?? [])
            StandFree(entry, usualSpawns);

        // Turns are relative to the room's facing: with the back wall to the east (90), the front
        // is at 270, west. Earlier walls get first claim on shared corners.
        foreach (var (entries, turn) in new[] { (plan.Back, 0), (plan.Front, 180), (plan.Left, 270), (plan.Right, 90) })
            LineWall([.. (entries ?? []).Select(entry => RowOf(entry, usualSpawns))], room.Middle.Offset(default, turn));

        // The count is read anew each time, so a stray added meanwhile gets its turn too; a
        // foreach would throw.
        for (var i = 0; i < _strays.Count; i++)
            FindPlaceFor(_strays[i]);
    }

    private bool IsFree(Area foot) => !_taken.Exists(foot.Overlaps) && !_approaches.Exists(foot.Overlaps);

    /// <summary>Rugs and loose things may lie in anybody's way; fixed ones give way to doors and the hatch.</summary>
    private void StandFree(string entry, bool withSpawns)
    {
        // The first word is the piece with its companions, and the rest its place:
        // "sofa:teal/$cards 1 -2 90" is 1 to the right, 2 towards the front, turned by 90.
        var words = entry.Split(' ', 2);
        if (Piece.Parse(words[0], swaps, withSpawns) is not { } piece)
            return;

        if (words.Length == 1)
        {
            _strays.Add(piece);
            return;
        }

        var place = room.Place(Numbers.Parse(words[1]));
        var foot = Area.Under(place.Position, piece.Size, place.Yaw);
        if (piece.Kind is { Solid: true, Mass: 0 } && !IsFree(foot))
            LeaveOut(piece);
        else
            Stand(piece, place, foot);
    }

    /// <summary>A room can do without any furniture, but not without what has a part in play.</summary>
    private void LeaveOut(Piece piece) => _strays.AddRange(
        piece.With.Prepend(piece with { With = [] }).Where(part => part.Kind is null or { Role: not PropRole.None }));

    private void Stand(Piece piece, Placement place, Area foot)
    {
        // Flat things claim no floor, so furniture can stand on a rug. Spawn points do claim it.
        if (piece.Kind is not { Flat: true })
            _taken.Add(foot);
        Put(piece, place);
    }

    private void Put(Piece piece, Placement place)
    {
        // Undoes the step back that Arrange took from the wall: a piece 1 deep has its middle 0.56
        // away, and this goes 0.56 back.
        var onWall = place.Offset(-Vector3.UnitZ * (WallGap + piece.Size.Z / 2));
        if (piece.Kind is null && house.IsNearHatch(place.Position))
            LeaveOut(piece);
        else if (piece.Kind is null)
            house.SpawnPoints.Add(new SpawnPoint(piece.Name, place.Position, place.Yaw));
        else if (piece.Kind.Hung)
            Hang(piece, onWall);
        else
            house.Props.Add(new PlacedProp(piece.Name, piece.Kind, place.Position, place.Yaw, piece.Paint, room));

        // Spots are used up in order, and are enlarged like the prop's box so that they stay on
        // its surface.
        var spots = new Queue<Vector3>(piece.Kind?.Spots.AsTriples() ?? []);
        foreach (var other in piece.With)
        {
            if (other.Kind is { Hung: true })
                Hang(other, onWall);
            else if (spots.TryDequeue(out var spot))
                Put(other, place.Offset(spot * PropKind.Enlargement));
            else
                LeaveOut(other);
        }
    }

    private void Hang(Piece piece, Placement place)
    {
        var wall = house.WallNearest(place.Position);
        // On a wall 4 long, a piece 1 wide hung 1.6 from the middle reaches 2.1, past the end at
        // 2.
        var overhangs = MathF.Abs(wall.Along(place.Position)) + piece.Size.X / 2 > wall.Length / 2;
        // The running count of props varies the choice yet repeats for the same plan: with 7 props
        // placed and 3 choices, it takes index 1.
        if (piece.Kind!.Indoors is [_, ..] others && (wall.Behind is not null || overhangs))
            piece = Piece.Single(others[house.Props.Count % others.Count]);
        house.Props.Add(new PlacedProp(piece.Name, piece.Kind!, place.Position, place.Yaw, piece.Paint, room));
    }
}
