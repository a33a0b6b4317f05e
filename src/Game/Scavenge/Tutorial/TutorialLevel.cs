using DownTheHatch.Frontend;

namespace DownTheHatch.Scavenge;

/// <summary>
/// The demonstration house of the class. Unlike an ordinary house it places its own things, all of them out of reach
/// until the warden says so, and the mother and daughter are already below.
/// </summary>
public static class TutorialLevel
{
    public const string SceneName = "level_tutorial";

    /// <summary>Its plan in content/houses.</summary>
    public const string House = "tutorial";

    /// <summary>The tin and the bottle that the class asks for by name.</summary>
    public const string Soup = "tutorial_soup";

    public const string Water = "tutorial_water";

    /// <summary>The marker in the kitchen, beside the things that the class picks up first.</summary>
    public const string ExploreMarker = "ExploreMarker";

    public static readonly string[] MarkerNames = ["MoveMarker1", "MoveMarker2", ExploreMarker];

    /// <summary>They came to class last week.</summary>
    private static readonly string[] WaitingBelow = ["mom", "daughter"];

    /// <summary>The ring's radius and the player's: a player with a foot on the ring is on the marker, as he looks.</summary>
    private const float MarkerReach = 0.9f + Templates.PlayerRadius;

    public static SceneDefinition Definition => ScavengeLevel.Define(House, Furnish) with { Art = ["hud", "icons", Theme.Art, "tutorial"] };

    private static void Furnish(ScavengeLevel level)
    {
        var scene = level.House.Parent!;
        var layout = level.House.Layout;
        var things = layout.SpawnPoints.Select(point => Place(scene, point)).ToList();
        var explore = layout.Points[ExploreMarker].Position;
        Nearest(things, "food", explore).Name = Soup;
        Nearest(things, "water", explore).Name = Water;
        foreach (var name in MarkerNames)
        {
            AddMarker(scene, name, layout.Points[name]);
        }

        var hatch = layout.Points[HouseLayout.HatchPoint].Position;
        var below = WaitingBelow.Select(name => Place(scene, new SpawnPoint(name, hatch, 0))).ToList();
        below.ForEach(thing => thing.Active = false);
        scene.Find<ShelterInventory>()!.DropItems(below.Select(thing => thing.Get<Item>()!));

        var arrow = scene.Add(Models.Create("pointer"));
        arrow.Active = false;
        scene.Attach(new GoalPointer([.. things.Select(thing => thing.Get<Item>()!)], arrow));

        var display = level.Display.Canvas.Add(new TutorialGUI());
        display.Follow(level.Flow);
        level.Flow.TutorialGUITemplate = display;
    }

    private static Spatial Place(SceneObject scene, SpawnPoint point)
    {
        var thing = Templates.Collectable(point.Item);
        (thing.Position, thing.Rotation) = (point.Position, Angles.Yaw(point.Yaw));
        thing.Get<Item>()!.CanBePickedUp = false;
        return scene.Add(thing);
    }

    private static Spatial Nearest(List<Spatial> things, string survivalName, Vector3 place) =>
        things.Where(thing => thing.Get<Item>()!.SurvivalName == survivalName).MinBy(thing => Vector3.Distance(thing.Position, place))
        ?? throw new ContentException($"houses/{House}.yaml: the class needs a {survivalName}");

    private static void AddMarker(SceneObject scene, string name, Placement place)
    {
        var marker = scene.Add(new Spatial(name) { LocalPosition = place.Position });
        var visual = marker.Add(Models.Create("marker"));
        visual.Scale = Vector3.Zero;
        marker.Attach(new Trigger(MarkerReach));
        marker.Attach(new Marker
        {
            MarkerVisual = visual,
            Animations = [Marker.EMarkerAnimation.ROTATION, Marker.EMarkerAnimation.PULSE],
            RotationTime = 3,
            Rotation = new Vector3(0, 360, 0),
            ScaleTime = 0.6f,
            Scale = new Vector3(0.12f),
            NominalScale = Vector3.One,
        });
    }
}
