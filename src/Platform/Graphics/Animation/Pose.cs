namespace DownTheHatch.Platform.Graphics;

/// <summary>How some joints stand at one moment of a clip.</summary>
public sealed class Pose
{
    public float Time { get; init; }
    public Dictionary<string, Numbers> Turn { get; init; } = [];
    public Dictionary<string, Numbers> Move { get; init; } = [];
    public Dictionary<string, Numbers> Scale { get; init; } = [];
}
