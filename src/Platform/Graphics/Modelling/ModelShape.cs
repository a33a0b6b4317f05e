namespace DownTheHatch.Platform.Graphics;

/// <summary>One primitive of a model, or a group of them, and how it is placed and painted. See docs/models.md.</summary>
public sealed record ModelShape
{
    public Numbers? Box { get; init; }
    public Numbers? Cylinder { get; init; }
    public Numbers? Disc { get; init; }
    public Numbers? Ball { get; init; }
    public Numbers? Ring { get; init; }
    public Numbers? Rod { get; init; }
    public Numbers? Lathe { get; init; }
    public Numbers? Slab { get; init; }
    public string? Picture { get; init; }
    public string? Model { get; init; }
    public IReadOnlyList<ModelShape> Shapes { get; init; } = [];

    public float? Round { get; init; }
    public Numbers? Radius { get; init; }
    public float Depth { get; init; } = 0.02f;
    public Numbers? Size { get; init; }

    /// <summary>When above zero, the picture repeats every so many units of the world, however its model is stretched.</summary>
    public float Tile { get; init; }

    public Numbers? At { get; init; }
    public Numbers? Turn { get; init; }
    public Numbers? Scale { get; init; }
    public string Mirror { get; init; } = "";
    public int Repeat { get; init; } = 1;
    public Numbers? Step { get; init; }
    public Numbers? Spin { get; init; }

    public string? Paint { get; init; }
    public float Tone { get; init; } = 1;
    public bool Ink { get; init; } = true;
    public bool Glow { get; init; }
    public bool Hole { get; init; }
}
