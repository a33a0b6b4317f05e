/*
 * ParticleEffect reads these settings whenever it throws or moves a speck.
 */
namespace DownTheHatch.Platform.Graphics;

/// <summary>What an effect throws, and how. See docs/models.md.</summary>
public sealed class ParticleKind
{
    public required string Model { get; init; }
    public string? Paint { get; init; }
    public int Burst { get; init; }
    /// <summary>
    /// Specks a second while the effect loops; any kind above zero makes its effect loop from the
    /// start.
    /// </summary>
    public float Rate { get; init; }
    /// <summary>
    /// Life, Speed and Size are ranges: each speck takes a random place along the row.
    /// </summary>
    public required Numbers Life { get; init; }
    public required Numbers Speed { get; init; }
    public required Numbers Size { get; init; }
    public float Spread { get; init; } = 90;
    public float Radius { get; init; }
    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }
}
