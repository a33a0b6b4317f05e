namespace DownTheHatch.Platform.Scenes;

/// <summary>Holds the one active scene and the objects that outlive it, changes scenes, and finds things in them.</summary>
public static class Stage
{
    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>Raised with the scene's name once its components are created and before any of them starts.</summary>
    public static event Action<string>? SceneLoaded
    {
        add => Run.Value.Loaded += value;
        remove => Run.Value.Loaded -= value;
    }

    /// <summary>Everything on the stage, for whoever draws it.</summary>
    public static SceneObject Root => Run.Value.Root;

    /// <summary>The active scene's root: add to it to bring something to life.</summary>
    public static SceneObject Scene => Run.Value.Scene;

    public static string SceneName => Scene.Name;

    /// <summary>The slow part of a background load. Whoever draws the game sets it; without one a scene is ready at once.</summary>
    public static Func<SceneDefinition, Task>? Prepare
    {
        get => Run.Value.Prepare;
        set => Run.Value.Prepare = value;
    }

    public static IReadOnlyDictionary<string, SceneDefinition> Definitions => Run.Value.Definitions;

    internal static SceneObject Keepsakes => Run.Value.Keepsakes;

    public static void Define(SceneDefinition scene) => Run.Value.Definitions[scene.Name] = scene;

    /// <summary>Replaces the active scene before the next frame.</summary>
    public static void Load(string name) => Run.Value.Pending = new SceneLoad(Definition(name), Task.CompletedTask);

    public static SceneLoad LoadInBackground(string name)
    {
        var scene = Definition(name);
        return Run.Value.Pending = new SceneLoad(scene, Prepare?.Invoke(scene) ?? Task.CompletedTask);
    }

    /// <summary>The first live scene object or component that is a T.</summary>
    public static T? Find<T>() where T : class => Root.Find<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Root.FindAll<T>(includeInactive);

    public static SceneObject? Find(string name, bool includeInactive = false) =>
        name.Length == 0 ? null : Root.Find(name, includeInactive);

    public static SceneObject? FindTagged(string tag) => Root.FindTagged(tag);

    public static List<SceneObject> FindAllTagged(string tag) => FindAll<SceneObject>().FindAll(candidate => candidate.Tag == tag);

    internal static void ChangeSceneWhenDue()
    {
        var state = Run.Value;
        if (state.Pending is not { IsDue: true } load)
        {
            return;
        }

        state.Pending = null;
        state.Scene.Destroy();
        state.Scene = new SceneObject(load.Scene.Name);
        load.Scene.Build(state.Scene);
        state.Root.Add(state.Scene);
        load.IsDone = true;
        foreach (var listener in Delegate.EnumerateInvocationList(state.Loaded))
        {
            try
            {
                listener(load.Scene.Name);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    internal static void Broadcast(Action<Component> notify)
    {
        foreach (var component in FindAll<Component>().Where(component => !component.IsDestroyed))
        {
            notify(component);
        }
    }

    internal static void Clear()
    {
        Scene.Destroy();
        Keepsakes.Destroy();
    }

    private static SceneDefinition Definition(string name) =>
        Definitions.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene called '{name}'.", nameof(name));

    private sealed class State
    {
        public readonly Dictionary<string, SceneDefinition> Definitions = [];
        public readonly SceneObject Root = SceneObject.CreateRoot();
        public readonly SceneObject Keepsakes;
        public SceneObject Scene;
        public SceneLoad? Pending;
        public Func<SceneDefinition, Task>? Prepare;
        public Action<string>? Loaded;

        public State()
        {
            Keepsakes = Root.Add(new SceneObject("Keepsakes"));
            Scene = Root.Add(new SceneObject());
        }
    }
}
