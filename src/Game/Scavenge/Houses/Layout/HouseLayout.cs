/*
 * Works a plan out into world coordinates, all within the constructor. Rooms come first, walls and
 * doorways are derived from them, and named points are placed next. Only then does a Furnisher go
 * through each room, reading those doorways and points and filling Props and SpawnPoints. Load
 * wraps this for a house known by name.
 */
namespace DownTheHatch.Scavenge;

/// <summary>A house worked out from its plan: where every wall, prop and spawn point is, in world coordinates.</summary>
public sealed class HouseLayout
{
    public const string HatchPoint = "hatch";
    public const string PlayerPoint = "player";

    /// <summary>Nearer than this, a thing would be picked up by just standing at the hatch.</summary>
    private const float HatchClearance = 3.5f;

    public HouseLayout(HousePlan plan)
    {
        var plans = plan.Rooms.Select(room => (Name: room.Key, Plan: room.Value.Furnished(room.Key))).ToList();
        Siding = plan.Siding ?? "siding_brick";
        Rooms = [.. plans.Select(room => RoomOf(room.Name, room.Plan))];
        // Rooms are records and compare by value, but their names are dictionary keys and so
        // differ; a room is never taken for its own neighbour.
        if (Rooms.FirstOrDefault(room => Rooms.Any(other => other != room && other.Area.Overlaps(room.Area))) is { } overlapping)
            throw new ContentException($"room '{overlapping.Name}' overlaps another");

        WholeWalls = FloorPlan.WallsOf(Rooms, plan.Doors ?? []);
        Walls = [.. WholeWalls.SelectMany(wall => wall.Pieces)];
        Doorways = [.. WholeWalls.Select(wall => wall.Doorway).OfType<Doorway>()];

        // Point names are shared by the whole house: the same name in two rooms makes ToDictionary
        // throw an ArgumentException, which Load reports as a content error.
        Points = Rooms.Zip(plans, (room, written) => written.Plan.Points.Select(point => (point.Key, room.Place(point.Value))))
            .SelectMany(points => points)
            .ToDictionary();

        // One instance serves all rooms, so replacements keep taking turns from room to room, and
        // the order of rooms affects who gets which.
        var swaps = new Swaps(plan.Swap);
        foreach (var (room, (_, furnishing)) in Rooms.Zip(plans))
            new Furnisher(this, room, swaps).Furnish(furnishing, plan.UsualSpawns);
    }

    public string Siding { get; }
    public IReadOnlyList<Room> Rooms { get; }
    public IReadOnlyList<Doorway> Doorways { get; }
    public IReadOnlyList<Wall> WholeWalls { get; }

    /// <summary>The solid parts of the walls.</summary>
    public IReadOnlyList<WallPiece> Walls { get; }

    public List<PlacedProp> Props { get; } = [];
    public List<SpawnPoint> SpawnPoints { get; } = [];
    public IReadOnlyDictionary<string, Placement> Points { get; }

    /// <summary>What has a part in play, but found no place anywhere in its room.</summary>
    public List<string> LeftOut { get; } = [];

    public static HouseLayout Load(string name)
    {
        // Stays outside the try, so errors from reading the plan pass through unchanged.
        var plan = HousePlan.Load(name);
        try
        {
            return new HouseLayout(plan);
        }
        catch (Exception error) when (error is ContentException or FormatException or ArgumentException)
        {
            throw new ContentException($"houses/{name}.yaml: {error.Message}");
        }
    }

    /// <summary>
    /// The point is brought down to the floor first, so an item on a high shelf counts as near too.
    /// Without a hatch point, nothing is near.
    /// </summary>
    public bool IsNearHatch(Vector3 point) =>
        Points.TryGetValue(HatchPoint, out var hatch) && Vector3.Distance(point with { Y = 0 }, hatch.Position) < HatchClearance;

    public Wall WallNearest(Vector3 point) => WholeWalls.MinBy(wall => wall.DistanceTo(point))!;

    /// <summary>
    /// The facing may be left out and is then north; the area must have exactly four numbers.
    /// </summary>
    private static Room RoomOf(string name, RoomPlan plan) => plan is { Area: { Count: 4 } area, Floor: { } floor, Wallpaper: { } paper }
        ? new Room(name, new Area(area[0], area[1], area[2], area[3]), plan.Facing ?? Compass.North, floor, paper, plan.Wainscot)
        : throw new ContentException($"room '{name}' needs an area of four numbers, a floor and a wallpaper");
}
