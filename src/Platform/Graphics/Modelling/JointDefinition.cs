namespace DownTheHatch.Platform.Graphics;

/// <summary>A rigid part of a model that turns about a point of its parent.</summary>
public sealed record JointDefinition
{
    public string? Parent { get; init; }
    public Numbers? At { get; init; }
    public IReadOnlyList<ModelShape> Shapes { get; init; } = [];

    /// <summary>The joint on the other side of the body, of which this is the mirror image.</summary>
    public string? Mirrors { get; init; }

    public JointDefinition MirrorImage(string? parent) => new()
    {
        Parent = parent,
        At = At is null ? null : new Numbers(-At[0], At[1], At[2]),
        Shapes = [new ModelShape { Shapes = Shapes, Scale = new Numbers(-1, 1, 1) }],
    };
}
