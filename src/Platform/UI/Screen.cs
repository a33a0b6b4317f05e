namespace DownTheHatch.Platform.UI;

/// <summary>The window, in pixels and in the layout units that controls use.</summary>
public static class Screen
{
    /// <summary>What every window shows, whatever its shape.</summary>
    public static readonly Vector2 Frame = new(1920, 1080);

    /// <summary>What the widest and tallest windows show. Beyond it there are bars.</summary>
    public static readonly Vector2 Bleed = new(2520, 1440);

    private static readonly PerRun<Vector2> PixelSize = new(() => Frame);
    private static readonly PerRun<float> Density = new(() => 96);
    private static readonly PerRun<bool> Awake = new();

    public static int Width => (int)Pixels.X;

    public static int Height => (int)Pixels.Y;

    public static Vector2 Pixels
    {
        get => PixelSize.Value;
        set => PixelSize.Value = Vector2.Max(value, Vector2.One);
    }

    public static float Dpi
    {
        get => Density.Value;
        set => Density.Value = value;
    }

    /// <summary>Keeps the screen saver away.</summary>
    public static bool NeverSleeps
    {
        get => Awake.Value;
        set => Awake.Value = value;
    }

    public static float PixelsPerUnit => MathF.Min(Pixels.X / Frame.X, Pixels.Y / Frame.Y);

    /// <summary>The part of the layout that shows, in units: at least the frame, at most the bleed.</summary>
    public static Vector2 Size => Vector2.Min(Pixels / PixelsPerUnit, Bleed);

    /// <summary>From units, counted from the top left of what shows, to the window's pixels.</summary>
    public static Matrix3x2 ToPixels =>
        Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Vector2.Round((Pixels - Size * PixelsPerUnit) / 2));

    public static Vector2 ToUnits(Vector2 pixel) => (pixel - ToPixels.Translation) / PixelsPerUnit;
}
