namespace DownTheHatch.Platform.Graphics;

/// <summary>What draws the game, as far as the game may ask about it. A run without a window has a blank one.</summary>
public sealed record GraphicsDevice
{
    private static readonly PerRun<GraphicsDevice> InUse = new(() => new GraphicsDevice());

    public static GraphicsDevice Current
    {
        get => InUse.Value;
        set => InUse.Value = value;
    }

    public string Vendor { get; init; } = "";

    public string Name { get; init; } = "";

    public string Version { get; init; } = "";

    /// <summary>The graphics interface in use.</summary>
    public string Api { get; init; } = "None";

    public int MaxTextureSize { get; init; }

    /// <summary>The version of the shading language, as 33 for 3.3.</summary>
    public int ShaderLevel { get; init; }

    /// <summary>Draws the stage and returns the picture as a PNG file's bytes.</summary>
    public Func<byte[]>? CaptureScreen { get; init; }
}
