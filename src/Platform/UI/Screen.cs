namespace DownTheHatch.Platform.UI;

/// <summary>The window, in pixels and in the layout units that controls use.</summary>
public static class Screen
{
    /// <summary>What every window shows, whatever its shape.</summary>
    public static readonly Vector2 Frame = new(1920, 1080);

    /// <summary>What the widest and tallest windows show. Beyond it there are bars.</summary>
    public static readonly Vector2 Bleed = new(2520, 1440);

    private static readonly PerRun<State> Run = new(() => new State());

    public static event Action? Resized
    {
        add => Run.Value.Resized += value;
        remove => Run.Value.Resized -= value;
    }

    public static int Width => (int)Pixels.X;

    public static int Height => (int)Pixels.Y;

    public static Vector2 Pixels
    {
        get => Run.Value.Pixels;
        set
        {
            if (Run.Value.Pixels != (value = Vector2.Max(value, Vector2.One)))
            {
                Run.Value.Pixels = value;
                Run.Value.Resized?.Invoke();
            }
        }
    }

    /// <summary>The sizes, in pixels, that the display can be switched to.</summary>
    public static IReadOnlyList<Vector2> Resolutions
    {
        get => Run.Value.Resolutions;
        set => Run.Value.Resolutions = value;
    }

    /// <summary>Every colour shown is raised to this power.</summary>
    public static float ColourExponent
    {
        get => Run.Value.ColourExponent;
        set => Run.Value.ColourExponent = value;
    }

    /// <summary>What it took to draw the controls last time.</summary>
    public static (int DrawCalls, int Triangles) LastFrame
    {
        get => Run.Value.LastFrame;
        set => Run.Value.LastFrame = value;
    }

    public static float Dpi
    {
        get => Run.Value.Dpi;
        set => Run.Value.Dpi = value;
    }

    /// <summary>Keeps the screen saver away.</summary>
    public static bool NeverSleeps
    {
        get => Run.Value.NeverSleeps;
        set => Run.Value.NeverSleeps = value;
    }

    public static float PixelsPerUnit => MathF.Min(Pixels.X / Frame.X, Pixels.Y / Frame.Y);

    /// <summary>The part of the layout that shows, in units: at least the frame, at most the bleed.</summary>
    public static Vector2 Size => Vector2.Min(Pixels / PixelsPerUnit, Bleed);

    /// <summary>From units, counted from the top left of what shows, to the window's pixels.</summary>
    public static Matrix3x2 ToPixels =>
        Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Vector2.Round((Pixels - Size * PixelsPerUnit) / 2));

    public static Vector2 ToUnits(Vector2 pixel) => (pixel - ToPixels.Translation) / PixelsPerUnit;

    private sealed class State
    {
        public Vector2 Pixels = Frame;
        public float Dpi = 96;
        public float ColourExponent = 1;
        public bool NeverSleeps;
        public IReadOnlyList<Vector2> Resolutions = [];
        public (int, int) LastFrame;
        public Action? Resized;
    }
}
