namespace DownTheHatch.Core;

/// <summary>On very wide screens, decides how far the canvas follows the window's height rather than its width.</summary>
public sealed class CanvasResolutionHandler : Component
{
    public IReadOnlyList<RatioCanvasMatch> RatioCanvasMatches { get; init; } = [new(2.05f, 1), new(2, 0.95f), new(1.99f, 0.93f)];

    /// <summary>The scenes that are left alone.</summary>
    public IReadOnlyList<string> SceneNames { get; init; } =
        [Core.SceneNames.Startup, Core.SceneNames.Intro, Core.SceneNames.Loading, Core.SceneNames.Conclusion];

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Stage.SceneLoaded += _ => Match();
        Screen.Resized += Match;
    }

    private void Match()
    {
        if (Stage.Scene.Find<Canvas>() is { } canvas && !SceneNames.Contains(Stage.SceneName))
        {
            canvas.MatchHeight = RatioCanvasMatches.FirstOrDefault(entry => Screen.Pixels.X / Screen.Pixels.Y >= entry.Ratio)?.Match;
        }
    }

    public sealed record RatioCanvasMatch(float Ratio, float Match);
}
