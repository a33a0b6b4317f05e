namespace DownTheHatch.Scavenge;

/// <summary>The lawn around a house and the beds under its walls. Nothing in it is tall, for the camera passes over it.</summary>
internal sealed class Garden : Spatial
{
    private const float LawnWidth = 40;
    private const float PlantSpacing = 3.2f;

    private static readonly string[] Plants = ["shrub", "tulip_bed", "shrub", "gnome", "tulip_bed"];

    public Garden(HouseLayout layout) : base("Garden")
    {
        var rooms = layout.Rooms.Select(room => room.Area).ToList();
        var lawns =
            from across in Strips(rooms.SelectMany(room => (float[])[room.X, room.East]))
            from along in Strips(rooms.SelectMany(room => (float[])[room.Z, room.North]))
            select new Area(across.From, along.From, across.To - across.From, along.To - along.From);
        foreach (var lawn in lawns.Where(lawn => !rooms.Exists(lawn.Overlaps)))
            Add(House.Ground("Lawn", lawn, "floor_lawn"));

        var beds = layout.WholeWalls.Where(wall => wall.Behind is null).SelectMany(BedsUnder);
        foreach (var (index, place) in beds.Where(bed => !rooms.Exists(room => room.Grown(1.1f).Contains(bed.Position))).Index())
        {
            var plant = Add(House.Furniture(Plants[index % Plants.Length], place));
            plant.ShadowFallsOn = Area.Under(place.Position, new Vector3(2.6f)).ToBounds();
        }
    }

    private static IEnumerable<(float From, float To)> Strips(IEnumerable<float> edges)
    {
        var inner = edges.Distinct().Order().ToList();
        return inner.Prepend(inner[0] - LawnWidth).Zip(inner.Append(inner[^1] + LawnWidth));
    }

    private static IEnumerable<Placement> BedsUnder(Wall wall)
    {
        var count = (int)(wall.Length / PlantSpacing);
        return Enumerable.Range(0, count).Select(i => wall.Middle.Offset(new Vector3((i - (count - 1) / 2f) * PlantSpacing, 0, -1.25f), 180));
    }
}
