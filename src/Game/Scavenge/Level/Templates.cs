namespace DownTheHatch.Scavenge;

/// <summary>Makes the things that are spawned into a house, and holds the figures that decide how the game feels.</summary>
public static class Templates
{
    /// <summary>
    /// How far from an item, on the floor, it can be grabbed. The camera looks down from behind, so the floor for about
    /// two and a half units ahead is drawn behind the player's own figure, up to the neck: what he stands in front of
    /// looks within reach, so it is.
    /// </summary>
    public const float GrabReach = 2.5f;

    public const float PlayerRadius = 0.45f;
    private const float PlayerHeight = 2.1f;

    public static Spatial Collectable(string survivalName)
    {
        var item = ItemCatalogue.Get(survivalName).Copy();
        var model = Models.Create(survivalName);
        model.Tag = Tags.COLLECTABLE;
        model.Attach(new Outline());
        model.Attach(new Visibility());
        model.Attach(new BlobShadow { Radius = item.IsCharacter ? 0.55f : 0.35f });
        model.Attach(new Trigger(GrabReach));
        model.Attach(item);
        if (item.IsCharacter)
        {
            model.Attach(new Collider(new Vector3(0.7f, 1.5f, 0.7f), Layers.Fixture) { IsRound = true });
        }

        return model;
    }

    /// <param name="parent">"dad" or "mom".</param>
    public static Spatial Player(string parent, SceneObject cameraRig)
    {
        var body = new Spatial("Player") { Tag = LevelTags.Player };
        var figure = body.Add(Models.Create($"player_{parent}"));
        var animator = figure.Get<Animator>() ?? throw new ContentException($"The model of the player '{parent}' has no clips.");
        var capsule = body.Attach(new CharacterCapsule(PlayerRadius, PlayerHeight));
        var movement = body.Attach(new PlayerMovement(capsule, animator)
        {
            ForwardMoveSpeed = 6.6f,
            BackMoveSpeed = 3.6f,
            SideMoveSpeed = 3.2f,
            Acceleration = 0.7f,
            DirectionSmoothTime = 0.07f,
            RotationSmoothTime = 0.07f,
            PushPower = 4,
            CollisionEffect = "bump",
            GameCameraController = cameraRig,
            RunTrails = [Trail(body, -0.2f), Trail(body, 0.2f)],
        });
        var interaction = body.Attach(new PlayerInteraction(capsule, animator)
        {
            // Generous: something at one's elbow looks within reach, so it is.
            MaxAngle = 110,
            InteractionDelay = 0.6f,
            GrabEffectTemplate = "grab",
            GrabEffectSource = body.Add(new Spatial("Chest") { LocalPosition = new Vector3(0, 1.2f, 0) }),
            HighlightColor = Colour.Hex(0xFFC629),
            TargetHighlightColor = Colour.Hex(0x3DE86B),
            TargetHighlightColorInventoryFull = Colour.Hex(0xFF3B24),
        });
        var inventory = body.Attach(new PlayerInventory
        {
            MaxWeight = PlayerInventory.SlotCount,
            FreeSlotIcon = InventoryItem.FreeIcon,
            BlockedSlotIcon = InventoryItem.HeldIcon,
        });

        figure.Attach(new FaceTravel(movement, interaction, animator));
        body.Attach(new BlobShadow { Radius = 0.6f });
        body.Attach(new ScavengePlayer { PlayerMovement = movement, PlayerInteraction = interaction, PlayerInventory = inventory });
        return body;
    }

    private static ParticleEffect Trail(Spatial body, float side) =>
        body.Add(new ParticleEffect("dust") { LocalPosition = new Vector3(side, 0.1f, -0.3f) });
}
