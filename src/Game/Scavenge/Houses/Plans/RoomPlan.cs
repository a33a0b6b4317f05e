namespace DownTheHatch.Scavenge;

/// <summary>A room as it is written: a kind of room in <c>content/rooms.yaml</c>, or what one house makes of it.</summary>
public sealed record RoomPlan
{
    private static readonly Lazy<Dictionary<string, RoomPlan>> Kinds = new(() => Content.Load<Dictionary<string, RoomPlan>>("Rooms"));

    public string? Kind { get; init; }
    public Numbers? Area { get; init; }

    /// <summary>The side of the house that the room's back wall is on.</summary>
    public Compass? Facing { get; init; }

    public string? Floor { get; init; }
    public string? Wallpaper { get; init; }
    public string? Wainscot { get; init; }
    public IReadOnlyList<string>? Back { get; init; }
    public IReadOnlyList<string>? Right { get; init; }
    public IReadOnlyList<string>? Front { get; init; }
    public IReadOnlyList<string>? Left { get; init; }
    public IReadOnlyList<string>? Middle { get; init; }
    public IReadOnlyList<string>? Extra { get; init; }
    public Dictionary<string, Numbers> Points { get; init; } = [];

    /// <summary>This room, with whatever it leaves unsaid taken from its kind.</summary>
    public RoomPlan Furnished(string name) =>
        Over(Kinds.Value.GetValueOrDefault(Kind ?? name) ?? throw new ContentException($"rooms.yaml: there is no kind '{Kind ?? name}'"));

    public RoomPlan Over(RoomPlan other) => new()
    {
        Kind = Kind ?? other.Kind,
        Area = Area ?? other.Area,
        Facing = Facing ?? other.Facing,
        Floor = Floor ?? other.Floor,
        Wallpaper = Wallpaper ?? other.Wallpaper,
        Wainscot = Wainscot ?? other.Wainscot,
        Back = Back ?? other.Back,
        Right = Right ?? other.Right,
        Front = Front ?? other.Front,
        Left = Left ?? other.Left,
        Middle = Middle ?? other.Middle,
        Extra = Extra ?? other.Extra,
        Points = Points.UnionBy(other.Points, point => point.Key).ToDictionary(),
    };
}
