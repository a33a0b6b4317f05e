using static DownTheHatch.Survival.CharBodyPartData;
using static DownTheHatch.Survival.ECharFeatureFlags;

namespace DownTheHatch.Survival;

/// <summary>
/// How an inhabitant is put together, from content/shelter/figures.yaml. All of somebody's bodies are drawn on one canvas, and all that
/// belongs to the head on another, so a pose has only to say where the second goes.
/// </summary>
public sealed class Figure
{
    public const string HatSuffix = "worn";

    /// <summary>Where on the bodies' canvas the floor under the seat is.</summary>
    private static readonly Vector2 Floor = new(0.5f, 0.875f);

    /// <summary>The layers over the face, from back to front.</summary>
    private static readonly (ECharFeatureFlags State, string Name)[] FaceLayers =
        [(FATIGUED, "grime"), (CRAZY, "stare"), (HURT, "bruise"), (SICK, "fever"), (TIRED, "snore")];

    public required string Name { get; init; }

    /// <summary>None for a guest, who is drawn in one piece.</summary>
    public IReadOnlyList<FigurePose> Poses { get; init; } = [];

    /// <summary>The look stages that have a face of their own.</summary>
    public IReadOnlyList<int> Faces { get; init; } = [];

    public IReadOnlyList<int> Hair { get; init; } = [];

    public IReadOnlyList<FigureRemains> Remains { get; init; } = [];

    /// <summary>Where a guest who wears hats has his head.</summary>
    public Vector2? Hat { get; init; }

    /// <summary>Adds every part, hidden, from back to front.</summary>
    public void Build(Control root)
    {
        foreach (var remains in Remains)
        {
            var data = new CharBodyPartData { BodyPartType = EBodyPartType.SPECIAL, Dead = true, ChanceToShow = remains.Chance };
            AddPart(root, remains.Name, remains.Sprite, data);
        }

        if (Poses.Count == 0)
        {
            AddPart(root, "body", $"{Name}_body", Describe(EBodyPartType.BODY));
        }

        if (Hat is { } head)
        {
            PlaceOnHead(AddPart(root, "hat", "", Describe(EBodyPartType.HAT)), head, tilt: 0);
        }

        foreach (var (variant, pose) in Poses.Index())
        {
            BuildPose(root, pose, variant);
        }
    }

    private void BuildPose(Control root, FigurePose pose, int variant)
    {
        var special = pose.Tag is not null;

        Add(EBodyPartType.BODY, $"body_{pose.Name}", pose.State);
        if (!special)
        {
            Add(EBodyPartType.BODY, $"body_{pose.Name}_worn", pose.State | FATIGUED);
        }

        if (pose.Layers.Contains(HURT))
        {
            Add(EBodyPartType.LAYER, "dressing", HURT);
        }

        if (pose.Layers.Contains(CRAZY))
        {
            OnHead(Add(EBodyPartType.LAYER, "wild", CRAZY));
        }

        foreach (var stage in special ? [0] : Hair)
        {
            OnHead(Add(EBodyPartType.HAIR, special ? "crest" : $"hair_{stage}", stage: stage));
        }

        foreach (var stage in special ? [0] : Faces)
        {
            OnHead(Add(EBodyPartType.HEAD, $"head_{pose.Name}_{stage}", stage: stage));
            if (pose.WornFace)
            {
                OnHead(Add(EBodyPartType.HEAD, $"head_{pose.Name}_worn_{stage}", FATIGUED, stage));
            }
        }

        OnHead(Add(EBodyPartType.EYELIDS, $"eyelids_{pose.Eyelids}"));
        foreach (var (state, name) in FaceLayers.Where(layer => pose.Layers.Contains(layer.State)))
        {
            OnHead(Add(EBodyPartType.LAYER, name, state));
        }

        OnHead(AddPart(root, $"hat.{variant}", "", Describe(EBodyPartType.HAT, variant, pose.Tag)));

        Sprite Add(EBodyPartType type, string drawing, ECharFeatureFlags states = NONE, int stage = 0) =>
            AddPart(root, $"{drawing}.{variant}", $"{Name}_{drawing}", Describe(type, variant, pose.Tag, states, stage));

        void OnHead(Sprite part) => PlaceOnHead(part, pose.Head, pose.Tilt);
    }

    private static CharBodyPartData Describe(
        EBodyPartType type, int variant = 0, string? tag = null, ECharFeatureFlags states = NONE, int stage = 0) => new()
        {
            BodyPartType = type,
            Variant = variant,
            Tag = tag,
            ProgressIndex = stage,
            Sick = states.HasFlag(SICK),
            Hurt = states.HasFlag(HURT),
            Tired = states.HasFlag(TIRED),
            Fatigued = states.HasFlag(FATIGUED),
            Crazy = states.HasFlag(CRAZY),
            DecorSuffix = type == EBodyPartType.HAT ? HatSuffix : null,
        };

    private static Sprite AddPart(Control root, string name, string picture, CharBodyPartData data)
    {
        var part = new Sprite(picture) { Name = name, Pivot = Floor, Visible = false };
        part.Attach(new SurvivalCharBodyPart(data));
        return root.Add(part);
    }

    private static void PlaceOnHead(Sprite part, Vector2 head, float tilt) =>
        (part.Pivot, part.Position, part.Rotation) = (Align.Centre, head, tilt);
}
