namespace DownTheHatch.Core;

/// <summary>How the game adapts to screens of one shape.</summary>
/// <param name="LocalResolutionFactor">The view size given to the canvas.</param>
public readonly record struct SResolutionAspectRatio(
    bool Enabled, float AspectRatio, float LocalResolutionFactor, Vector2 CursorOffset, Vector2[]? SupportedResolutions)
{
    public static SResolutionAspectRatio EMPTY => default;

    public bool FindResolution(float width, float height) =>
        SupportedResolutions?.Any(resolution => Vector2.Distance(resolution, new Vector2(width, height)) < 0.01f) == true;
}
