/*
 * Builds everything outdoors from the room rectangles and the walls of a layout, all in the
 * constructor. Lawn fills the grid cells that no room covers, beds follow the outer walls, and
 * fence and trees go round the rectangle that encloses all rooms. Line spaces places evenly along
 * a stretch, and Around uses it for each side of a rectangle. Models come from House, so they
 * share its scale and floor tiling.
 */
namespace DownTheHatch.Scavenge;

/// <summary>The lawn around a house, the beds under its walls and its fence. Trees stand further out than the camera ever goes.</summary>
internal sealed class Garden : Spatial
{
    private const float LawnWidth = 40;
    private const float FenceDistance = 4.5f;
    private const float FencePanel = 3 * PropKind.Enlargement;
    private const float TreeDistance = 9.5f;

    private static readonly string[] Plants = ["shrub", "tulip_bed", "shrub", "gnome", "tulip_bed"];
    private static readonly string[] Leaves = ["orange", "mustard", "moss", "coral"];

    public Garden(HouseLayout layout) : base("Garden")
    {
        var rooms = layout.Rooms.Select(room => room.Area).ToList();
        // Every room edge is also a grid line, so a cell lies either wholly inside a room or
        // wholly outside and can be kept or dropped as one piece.
        var lawns =
            from across in Strips(rooms.SelectMany(room => (float[])[room.X, room.East]))
            from along in Strips(rooms.SelectMany(room => (float[])[room.Z, room.North]))
            select new Area(across.From, along.From, across.To - across.From, along.To - along.From);
        foreach (var lawn in lawns.Where(lawn => !rooms.Exists(lawn.Overlaps)))
            Add(House.Ground("Lawn", lawn, "floor_lawn"));

        // Beds lie 1.25 out from their own wall, just beyond the 1.1 margin. The filter therefore
        // spares them and drops those that come too near another room, as in an inner corner.
        var beds = layout.WholeWalls.Where(wall => wall.Behind is null)
            .SelectMany(wall => Line(wall.Middle.Offset(-Vector3.UnitZ * 1.25f, 180), wall.Length, spacing: 3.2f))
            .Where(bed => !rooms.Exists(room => room.Grown(1.1f).Contains(bed.Position)));
        foreach (var (index, place) in beds.Index())
            Plant(Plants[index % Plants.Length], place);

        var whole = rooms.Aggregate(Bounds.Empty, (all, room) => all.Including(room.ToBounds()));
        // Rounds each side to a whole number of panels, so the fence closes without gaps; its
        // distance from the house gives way a little instead.
        var panels = Vector3.Round((whole.Size + new Vector3(2 * FenceDistance)) / FencePanel);
        foreach (var place in Around(whole.Centre, panels * FencePanel, FencePanel))
            Add(House.Furniture("fence", place));
        foreach (var (index, place) in Around(whole.Centre, whole.Size + new Vector3(2 * TreeDistance), spacing: 7).Index())
            Add(House.Furniture("alder", place, Leaves[index % Leaves.Length])).Attach(new BlobShadow { Radius = 1.5f });
    }

    private static IEnumerable<(float From, float To)> Strips(IEnumerable<float> edges)
    {
        // Edges 0, 8, 8 and 14 give the strips -40 to 0, 0 to 8, 8 to 14 and 14 to 54. There must
        // be at least one edge.
        var inner = edges.Distinct().Order().ToList();
        return inner.Prepend(inner[0] - LawnWidth).Zip(inner.Append(inner[^1] + LawnWidth));
    }

    private static IEnumerable<Placement> Line(Placement middle, float length, float spacing)
    {
        // A length of 10 at spacing 3.2 gives 3 places, at -3.2, 0 and 3.2 from the middle. The
        // small addition keeps an exact multiple from losing a place to float rounding.
        var count = (int)(length / spacing + 0.01f);
        return Enumerable.Range(0, count).Select(i => middle.Offset(Vector3.UnitX * (i - (count - 1) / 2f) * spacing));
    }

    /// <summary>Places along the four sides of a rectangle, facing in.</summary>
    private static IEnumerable<Placement> Around(Vector3 centre, Vector3 size, float spacing) =>
        from side in Enum.GetValues<Compass>()
        let seen = Area.Under(default, size, (int)side)
        from place in Line(new Placement(centre, (int)side).Offset(Vector3.UnitZ * seen.Depth / 2, 180), seen.Width, spacing)
        select place;

    private void Plant(string name, Placement place) =>
        Add(House.Furniture(name, place)).ShadowFallsOn = Area.Under(place.Position, new Vector3(2.6f)).ToBounds();
}
