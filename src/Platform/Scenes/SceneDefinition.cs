namespace DownTheHatch.Platform.Scenes;

/// <summary>A scene that the stage can load by name.</summary>
/// <param name="Build">Fills the scene's root. Nothing in it is live until this returns.</param>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build)
{
    /// <summary>The folders under content/art whose pictures are made ready behind the loading screen.</summary>
    public IReadOnlyList<string> Art { get; init; } = [];
}
