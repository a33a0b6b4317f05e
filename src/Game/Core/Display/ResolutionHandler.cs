/*
 * Keeps the chosen shape profile and the pointer correction that follows from it. A scene load
 * looks up the new canvas and then handles the resolution; a window resize repeats only the second
 * step with the canvas already held. Resizer reads ResizeRatio from here, and the list of usable
 * display resolutions is filtered once, on creation.
 */
namespace DownTheHatch.Core;

/// <summary>Picks the profile nearest to the window's shape, for every scene and whenever the window changes.</summary>
public sealed class ResolutionHandler : Component
{
    private static readonly float NativeAspectRatio = Screen.Frame.X / Screen.Frame.Y;

    private Canvas? _canvas;
    private Vector2 _adjustedMousePositionFactor;

    public IReadOnlyList<SResolutionAspectRatio> AspectRatios { get; init; } =
    [
        Profile(5 / 4f, [new(1280, 1024)]),
        Profile(4 / 3f, [new(1024, 768), new(1600, 1200), new(2048, 1536)]),
        Profile(3 / 2f, [new(2160, 1440), new(2256, 1504)]),
        Profile(16 / 10f, [new(1280, 800), new(1920, 1200), new(2560, 1600)]),
        Profile(16 / 9f, [new(1280, 720), new(1920, 1080), new(2560, 1440), new(3840, 2160)]),
    ];

    /// <summary>The display's resolutions that some profile supports.</summary>
    public IReadOnlyList<Vector2> Resolutions { get; private set; } = [];

    public SResolutionAspectRatio SelectedAspectRatio { get; private set; }

    /// <summary>
    /// Compares the chosen profile, not the window itself, with the native shape: a 2560x1080
    /// window, about 2.37, picks 16:9 from the default profiles and scales like one.
    /// </summary>
    public float ResizeRatio => SelectedAspectRatio.AspectRatio / NativeAspectRatio;

    public Vector2 AdjustedMousePosition => Pointers.Position * (_canvas?.ViewSize ?? 1) - _adjustedMousePositionFactor;

    /// <summary>
    /// The closest targets below, 1.25 and 1.33, are 0.08 apart, so 0.04 is the widest tolerance
    /// that keeps one ratio from matching two.
    /// </summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) < 0.04f;

    public static bool Is54(float ratio) => Approximately(ratio, 1.25f);

    public static bool Is43(float ratio) => Approximately(ratio, 1.33f);

    public static bool Is32(float ratio) => Approximately(ratio, 1.5f);

    public static bool Is1610(float ratio) => Approximately(ratio, 1.6f);

    public static bool Is169(float ratio) => Approximately(ratio, 1.77f);

    public bool FindResolution(float width, float height) =>
        AspectRatios.Any(profile => profile.Enabled && profile.FindResolution(width, height));

    public void UpdateCamera() => _canvas = Stage.Scene.Find<Canvas>();

    public void HandleResolution()
    {
        var window = Screen.Pixels;
        // EMPTY stands in when no profile is enabled, since MinBy throws on an empty sequence of
        // structs. On a tie the earlier profile wins.
        SelectedAspectRatio = AspectRatios
            .Where(profile => profile.Enabled)
            .DefaultIfEmpty(SResolutionAspectRatio.EMPTY)
            .MinBy(profile => MathF.Abs(profile.AspectRatio - window.X / window.Y));
        if (_canvas.IfAlive() is not { } canvas)
        {
            return;
        }

        canvas.ViewSize = SelectedAspectRatio.LocalResolutionFactor;
        // The height left over once a picture of native shape fills the window's width; negative
        // for a wider window. The default profiles' zero CursorOffset cancels it.
        var extraHeight = window.Y - window.X / NativeAspectRatio;
        _adjustedMousePositionFactor = -SelectedAspectRatio.CursorOffset * new Vector2(extraHeight, extraHeight / 2);
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Resolutions = [.. Screen.Resolutions.Where(resolution => FindResolution(resolution.X, resolution.Y))];
    }

    protected override void OnEnable()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        Screen.Resized += HandleResolution;
    }

    protected override void OnDisable()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        Screen.Resized -= HandleResolution;
    }

    /// <summary>The canvas already fits itself to every shape, so no profile needs to zoom it or to shift the pointer.</summary>
    private static SResolutionAspectRatio Profile(float ratio, Vector2[] resolutions) =>
        new(Enabled: true, ratio, LocalResolutionFactor: 1, CursorOffset: Vector2.Zero, resolutions);

    private void OnSceneLoaded(string scene)
    {
        // The canvas comes first, because HandleResolution writes the view size to whichever one
        // is held.
        UpdateCamera();
        HandleResolution();
    }
}
