namespace DownTheHatch.Core;

/// <summary>The objects that the first scene creates and every later one relies on.</summary>
public static class CoreServices
{
    public static void AddTo(SceneObject scene)
    {
        // The settings hand their volumes to the sound manager as they are created, so it comes first.
        Add(new SoundManager());
        Add(new ResolutionHandler());
        Add(new CanvasResolutionHandler());
        Add(new Settings());
        Add(new GameSessionData());
        Add(new Loading { AutoLoad = false });
        Add(new ErrorReporter());
        Add(new Playtime());

        void Add(Component service) => scene.Add(new SceneObject(service.GetType().Name)).Attach(service);
    }
}
