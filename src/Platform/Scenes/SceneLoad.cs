namespace DownTheHatch.Platform.Scenes;

/// <summary>A scene being made ready in the background.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load has done all it can without being allowed to activate.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Task _preparation;

    internal SceneLoad(SceneDefinition scene, Task preparation) => (Scene, _preparation) = (scene, preparation);

    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene has become the active one.</summary>
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : _preparation.IsCompleted ? ReadyProgress : 0;

    internal SceneDefinition Scene { get; }

    internal bool IsDue => AllowActivation && _preparation.IsCompleted;
}
