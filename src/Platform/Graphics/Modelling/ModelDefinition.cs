namespace DownTheHatch.Platform.Graphics;

/// <summary>A model as it is written down: its shapes, the joints that move, and the clips that move them.</summary>
public sealed class ModelDefinition
{
    public string Paint { get; init; } = "white";

    /// <summary>The width of the outline, in pixels of a picture 720 lines high.</summary>
    public float Ink { get; init; } = 1.7f;

    public float Detail { get; init; } = 1;
    public float Scale { get; init; } = 1;
    public IReadOnlyList<ModelShape> Shapes { get; init; } = [];
    public Dictionary<string, JointDefinition> Joints { get; init; } = [];
    public Dictionary<string, Clip> Clips { get; init; } = [];

    /// <summary>Another model whose joints this one has too.</summary>
    public string? JointsOf { get; init; }

    /// <summary>Another model whose clips this one has too, after its own.</summary>
    public string? ClipsOf { get; init; }
}
