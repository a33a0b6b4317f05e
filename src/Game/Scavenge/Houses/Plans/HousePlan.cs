namespace DownTheHatch.Scavenge;

/// <summary>A house as it is written in <c>content/houses</c>. See docs/houses.md.</summary>
public sealed record HousePlan
{
    /// <summary>The house that this one is a variation of.</summary>
    public string? Like { get; init; }

    public string? Siding { get; init; }
    public Dictionary<string, RoomPlan> Rooms { get; init; } = [];
    public IReadOnlyList<string>? Doors { get; init; }

    /// <summary>Props and spawn points to replace throughout, with one or more others in turn.</summary>
    public Dictionary<string, string> Swap { get; init; } = [];

    /// <summary>False leaves only the spawn points that rooms list as extras.</summary>
    public bool UsualSpawns { get; init; } = true;

    public static HousePlan Load(string name)
    {
        var plan = Content.Load<HousePlan>($"Houses/{name}");
        return plan.Like is { } original ? plan.Over(Load(original)) : plan;
    }

    private HousePlan Over(HousePlan original)
    {
        var rooms = new Dictionary<string, RoomPlan>(original.Rooms);
        foreach (var (name, room) in Rooms)
            rooms[name] = rooms.TryGetValue(name, out var before) ? room.Over(before) : room;

        var swaps = Swap.UnionBy(original.Swap, swap => swap.Key).ToDictionary();
        return this with { Siding = Siding ?? original.Siding, Doors = Doors ?? original.Doors, Rooms = rooms, Swap = swaps };
    }
}
