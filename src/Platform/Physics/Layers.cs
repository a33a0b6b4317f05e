namespace DownTheHatch.Platform.Physics;

/// <summary>What a collider is, so that a cast or a capsule can choose what it minds.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Floor = 1,
    Wall = 2,
    Fixture = 4,
    Loose = 8,

    /// <summary>Everything that stands in the way and will not be pushed aside.</summary>
    Immovable = Wall | Fixture,
}
