/*
 * Derives walls from room rectangles, then puts doors into them. Each side of each room is cut
 * where rooms across the line begin or end, so a wall has at most one room behind it. The public
 * WallsOf then takes the doors in order and replaces the matching wall with one that has a
 * Doorway. A door that finds no wall or does not fit throws a ContentException.
 */
namespace DownTheHatch.Scavenge;

/// <summary>Works out the walls and doorways that go with a set of rooms.</summary>
internal static class FloorPlan
{
    private const float DoorWidth = 2.6f;
    private const float LeastBesideDoor = 0.4f;

    /// <param name="doors">Each names two rooms, and may say how far east or north of the middle of their wall it is.</param>
    public static List<Wall> WallsOf(IReadOnlyList<Room> rooms, IEnumerable<string> doors)
    {
        var walls = rooms.SelectMany(room => Enum.GetValues<Compass>().SelectMany(side => WallsOf(room, side, rooms))).ToList();
        foreach (var door in doors)
        {
            var words = door.Split(' ');
            // Walls that already have a door are passed over, so naming the same two rooms again
            // moves on to another wall between them, or fails if there is none.
            var index = walls.FindIndex(wall => wall.Doorway is null && Joins(wall, words));
            if (index < 0)
                throw new ContentException($"door '{door}': those rooms share no wall that is still without a door");

            walls[index] = WithDoor(walls[index], words is [_, _, var shift] ? Numbers.Parse(shift)[0] : 0);
        }

        return walls;
    }

    /// <summary>
    /// The names may come in either order. An outer wall has no room behind it and so never
    /// matches, which is why WithDoor can rely on Behind.
    /// </summary>
    private static bool Joins(Wall wall, string[] names) => names.Contains(wall.InFront.Name) && names.Contains(wall.Behind?.Name);

    private static Wall WithDoor(Wall wall, float shift)
    {
        // The door needs half its width and 0.4 of wall on its tighter side. A wall of 8 allows a
        // shift of up to 2.3, and one shorter than 3.4 takes no door.
        if (MathF.Abs(shift) + DoorWidth / 2 + LeastBesideDoor > wall.Length / 2)
            throw new ContentException($"the door between {wall.InFront.Name} and {wall.Behind?.Name} does not fit in their wall");

        var alongX = wall.Middle.Yaw % 180 == 0;
        var centre = wall.Middle.Position + (alongX ? Vector3.UnitX : Vector3.UnitZ) * shift;
        return wall with { Doorway = new Doorway(wall.InFront, wall.Behind!, centre, DoorWidth, alongX) };
    }

    private static IEnumerable<Wall> WallsOf(Room room, Compass side, IReadOnlyList<Room> rooms)
    {
        var alongX = side is Compass.North or Compass.South;
        var line = Edge(room.Area, side);
        var (start, end) = Extent(room.Area);
        // The edges must be exactly equal. Rooms with even a tiny gap between them do not count as
        // neighbours, and each gets an outer wall.
        var neighbours = rooms.Where(other => Edge(other.Area, (Compass)(((int)side + 180) % 360)) == line).ToList();
        var junctions = neighbours.Select(other => Extent(other.Area)).SelectMany(extent => (float[])[extent.Start, extent.End]);
        // For a side from 0 to 10 with neighbours at 0 to 4 and 4 to 12, the cuts are 0, 4 and 10,
        // which gives two walls with a different room behind each.
        var cuts = junctions.Where(at => at > start && at < end).Append(start).Append(end).Distinct().Order().ToList();
        foreach (var (from, to) in cuts.Zip(cuts.Skip(1)))
        {
            var middle = (from + to) / 2;
            var behind = neighbours.Find(other => Extent(other.Area) is var extent && extent.Start < middle && middle < extent.End);

            // A wall between two rooms is met from both; the one to its south or west has it.
            if (behind is null || side is Compass.North or Compass.East)
            {
                var foot = alongX ? new Vector3(middle, 0, line) : new Vector3(line, 0, middle);
                // The half turn makes the wall face into the room that is in front of it.
                yield return new Wall(new Placement(foot, (int)side + 180), to - from, room, behind);
            }
        }

        (float Start, float End) Extent(Area area) => alongX ? (area.X, area.East) : (area.Z, area.North);
    }

    private static float Edge(Area area, Compass side) => side switch
    {
        Compass.North => area.North,
        Compass.East => area.East,
        Compass.South => area.Z,
        _ => area.X,
    };
}
