namespace DownTheHatch.Survival;

/// <summary>One way of sitting: a body, and where the head is on it.</summary>
public sealed class FigurePose
{
    public required string Name { get; init; }

    /// <summary>The state that makes somebody sit like this.</summary>
    public ECharFeatureFlags State { get; init; }

    /// <summary>Keeps the pose for a special member with this tag, who neither ages nor wears out.</summary>
    public string? Tag { get; init; }

    /// <summary>The point between the eyes, counted from the floor under the seat.</summary>
    public required Vector2 Head { get; init; }

    public float Tilt { get; init; }

    /// <summary>Fatigue changes the expression as well as the clothes.</summary>
    public bool WornFace { get; init; }

    /// <summary>Which drawing of closed eyes matches the complexion.</summary>
    public string Eyelids { get; init; } = "well";

    /// <summary>The states that can come together with this pose, and need a layer to tell of them.</summary>
    public IReadOnlyList<ECharFeatureFlags> Layers { get; init; } = [];
}
