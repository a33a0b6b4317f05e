namespace DownTheHatch.Survival;

/// <summary>A hot spot as content/shelter/hotspots.yaml describes it.</summary>
public sealed class HotSpot
{
    public required string Name { get; init; }

    /// <summary>The names of the objects that it stands for.</summary>
    public IReadOnlyList<string> Over { get; init; } = [];

    /// <summary>How the names begin of those objects' parts, one of which must be showing.</summary>
    public IReadOnlyList<string> Through { get; init; } = [];

    /// <summary>By default the box of the first object.</summary>
    public Rect? Area { get; init; }

    public string Title { get; init; } = "";

    public bool AlwaysAvailable { get; init; }

    public bool DoubleTap { get; init; }

    /// <summary>Keeps its middle over the first object.</summary>
    public bool Follows { get; init; }

    public IReadOnlyList<SurvivalInteraction> Do { get; init; } = [];

    /// <summary>These have no area of their own.</summary>
    public IReadOnlyList<HotSpot> Otherwise { get; init; } = [];

    public static string ObjectName(string name) => $"hotspot_{name}";

    public void Build(ShelterPicture picture)
    {
        var area = Area ?? new Rect(picture[Over[0]].Position, picture[Over[0]].Position + picture[Over[0]].Size);
        var control = new Control(ObjectName(Name)) { Position = area.Min, Size = area.Size, Pivot = Follows ? Align.Centre : Vector2.Zero };
        AttachTo(picture.InteractionLayer.Add(control), picture);
    }

    private SurvivalInteractor AttachTo(Control control, ShelterPicture picture)
    {
        List<Control> items = [.. Over.Select(name => picture[name])];
        return control.Attach(new SurvivalInteractor
        {
            CustomText = Title,
            BindedItems = items,
            BindedItemsChildren = Through.Count == 0 ? null : items.ConvertAll(PartsOf),
            AlwaysAvailable = AlwaysAvailable,
            CharacterInteraction = DoubleTap,
            FollowBindedItem = Follows,
            Interactions = Do,
            AlternativeInteractors = [.. Otherwise.Select(other => other.AttachTo(control.Add(new Control(ObjectName(other.Name))), picture))],
        });
    }

    private List<Control> PartsOf(Control item) =>
        [.. item.Children.OfType<Control>().Where(part => Through.Any(start => part.Name.StartsWith(start, StringComparison.Ordinal)))];
}
