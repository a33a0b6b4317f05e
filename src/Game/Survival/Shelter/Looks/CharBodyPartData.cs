namespace DownTheHatch.Survival;

/// <summary>One of the interchangeable pictures that a character is put together from, and what it shows.</summary>
public sealed class CharBodyPartData
{
    public enum EBodyPartType
    {
        NONE,
        HEAD,
        BODY,
        LAYER,
        SPECIAL,
        EYELIDS,
        HAT,
        HAIR,
    }

    public SceneObject? Handle { get; set; }

    public string BodyPartName { get; set; } = "";

    public EBodyPartType BodyPartType { get; set; }

    /// <summary>The states below as one set, worked out when the picture is registered.</summary>
    public ECharFeatureFlags Flags { get; set; }

    /// <summary>How well the layer fitted when it was last chosen.</summary>
    public int Weight { get; set; }

    /// <summary>The pose. Every other part follows the body's.</summary>
    public int Variant { get; set; }

    /// <summary>The look stage that the picture belongs to.</summary>
    public int ProgressIndex { get; set; }

    public bool Sick { get; set; }
    public bool Tired { get; set; }
    public bool Fatigued { get; set; }
    public bool Hurt { get; set; }
    public bool Crazy { get; set; }
    public bool Dead { get; set; }

    /// <summary>Keeps the picture for a special member with the same tag.</summary>
    public string? Tag { get; init; }

    /// <summary>The end of the name of every hat's sprite for this slot.</summary>
    public string? DecorSuffix { get; init; }

    /// <summary>The chance, from 0 to 1, that a special picture is considered.</summary>
    public float ChanceToShow { get; set; } = 1;
}
