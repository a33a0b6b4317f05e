using DownTheHatch.Frontend;

namespace DownTheHatch.Scavenge;

/// <summary>Builds the scene of a house: its rooms, hatch, spawn points, cameras and display, and the flow that runs it.</summary>
public sealed class ScavengeLevel
{
    public const int HouseCount = 6;

    /// <summary>The radius of the ring drawn round the hatch.</summary>
    public const float HatchReach = 2.3f;

    /// <summary>
    /// How near the hatch counts as being at it: a foot on the ring. Seen from above and behind, a player whose middle is just
    /// outside the ring already stands over it.
    /// </summary>
    public const float HatchTrigger = HatchReach + Templates.PlayerRadius;

    private const string ScenePrefix = "level_";

    private readonly SceneObject _scene;

    public ScavengeLevel(SceneObject scene, HouseLayout layout)
    {
        _scene = scene;
        scene.Attach(new PhysicsWorld());
        scene.Attach(new AudioCollectionLoader(ScavengeSounds.Collection, EPlaybackStyle.LOOPED_RANDOM, musicAutoPlay: false));
        House = scene.Add(new House(layout));
        HouseFittings.Fit(House);
        var hatch = AddHatch(layout.Points[HouseLayout.HatchPoint]);
        AddSpawnPoints(layout);
        AddEndCameras(hatch, layout);

        var controller = new SceneObject("GameController") { Tag = Tags.GAME_CONTROLLER };
        Display = new LevelDisplay(scene, controller);
        Flow = scene.Add(controller).Attach(new GameFlow(Display)
        {
            ShelterJumpCamParams = new SCamParams(new Vector3(0, 0, 2.6f), 3, Ease.OutQuad),
            DuckCamParams = new SCamParams(new Vector3(0, 0, -1.6f), 4, Ease.InOutSine),
        });
        controller.Attach(new ScavengeDataLogger(layout.Rooms));
        Display.Follow(Flow);
        Flow.LevelEnd += () => Flow.Shelter?.ShowGuider(false);
    }

    public House House { get; }

    public LevelDisplay Display { get; }

    public GameFlow Flow { get; }

    /// <summary>The ordinary houses, "level_house_1" and on.</summary>
    public static IEnumerable<SceneDefinition> Houses => Enumerable.Range(1, HouseCount).Select(number => Define($"house_{number}"));

    /// <summary>Every house in content/houses: the ordinary ones and those that only a challenge or a scenario names.</summary>
    public static IEnumerable<SceneDefinition> All =>
        Content.FilesOf("Houses").Select(file => Define(Path.GetFileNameWithoutExtension(file)));

    /// <summary>The scene of a house in content/houses, named "level_" and the house's name.</summary>
    /// <param name="extend">Adds what a level has beyond the usual, before any of it comes to life.</param>
    public static SceneDefinition Define(string house, Action<ScavengeLevel>? extend = null) =>
        new(ScenePrefix + house, scene =>
        {
            var level = new ScavengeLevel(scene, HouseLayout.Load(house));
            extend?.Invoke(level);
        })
        {
            Art = ["hud", "icons", Theme.Art],
        };

    private Spatial Place(string name, Placement place, string tag = "") =>
        _scene.Add(new Spatial(name) { Tag = tag, LocalPosition = place.Position, LocalRotation = place.Rotation });

    private Spatial AddHatch(Placement place)
    {
        var exit = Place("Shelter", place, LevelTags.Exit);
        var model = exit.Add(Models.Create("hatch"));
        var ring = exit.Add(Models.Create("range_ring"));
        ring.Scale = new Vector3(HatchReach, 1, HatchReach);
        var arrow = exit.Add(Models.Create("pointer"));
        (arrow.Name, arrow.LocalPosition) = (LevelTags.GuiderName, new Vector3(0, 2.6f, 0));
        exit.Add(new Spatial("Jump") { Tag = LevelTags.JumpPoint });

        exit.Attach(new Collider(new Vector3(2, 1, 2), Layers.Fixture) { IsRound = true });
        exit.Attach(new Trigger(HatchTrigger));
        exit.Attach(new Effector("drop") { SpawnPointOffset = new Vector3(0, 0.4f, 0) });
        exit.Attach(new ShelterInventory());
        exit.Attach(new Shelter
        {
            Hatch = model.Joint("lid"),
            GuiderLoopTime = 0.5f,
            GuiderScaleDelta = new Vector3(1.3f),
            RangeMarker = ring,
            RangeMarkerFlashTime = 0.8f,
            RangeMarkerFlashColorLow = Palette.Teal with { A = 0.4f },
            RangeMarkerFlashColorHigh = Colour.Hex(0x22C7B8),
        });
        return exit;
    }

    private void AddSpawnPoints(HouseLayout layout)
    {
        var cameraRig = _scene.Add(new SceneObject("GameCameraController"));
        cameraRig.Attach(new FollowCamera(cameraRig.Add(new Camera { Tag = LevelTags.MainCamera, FieldOfView = 44 })));
        Place("Player start", layout.Points[HouseLayout.PlayerPoint], LevelTags.PlayerSpawnPoint)
            .Attach(new Spawner(parent => Templates.Player(parent, cameraRig)));

        foreach (var point in layout.SpawnPoints)
        {
            Place($"Spawn point for {point.Item}", new Placement(point.Position, point.Yaw), LevelTags.SpawnPoint)
                .Attach(new Spawner(Templates.Collectable) { Template = point.Item });
        }
    }

    private void AddEndCameras(Spatial hatch, HouseLayout layout)
    {
        AddEndCamera(hatch, Tags.SECONDARY_CAM1, new Vector3(2.6f, 5.4f, 6));

        var patch = _scene.Add(new Spatial("Floor patch"));
        patch.Attach(new FloorPatch(layout.Rooms));
        patch.Add(new Spatial("Duck") { Tag = LevelTags.DuckPoint });
        AddEndCamera(patch, Tags.SECONDARY_CAM2, new Vector3(1.1f, 3.9f, 4.1f));
    }

    private static void AddEndCamera(Spatial subject, string tag, Vector3 eye) =>
        subject.Add(new Spatial("End camera") { Tag = tag }).Add(new Camera
        {
            Active = false,
            Focus = subject,
            LocalPosition = eye,
            LocalRotation = Angles.Facing(new Vector3(0, 0.9f, 0) - eye),
        });
}
