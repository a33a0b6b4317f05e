namespace DownTheHatch.Core;

/// <summary>How components reach their scene's controller and the game's services without being handed them.</summary>
public static partial class GlobalTools
{
    private static readonly PerRun<Dictionary<Type, Component>> Controllers = new(() => []);

    /// <summary>The scene's controller of that type, searched for once and kept until it announces its destruction.</summary>
    public static T? GetController<T>() where T : Component, IDestroyable
    {
        if (Controllers.Value.GetValueOrDefault(typeof(T)).IfAlive() is T kept)
        {
            return kept;
        }

        if ((Stage.FindTagged(Tags.GAME_CONTROLLER)?.Get<T>() ?? Stage.Find<T>()) is not { } found)
        {
            return null;
        }

        found.onDestroy += static () => Controllers.Value.Remove(typeof(T));
        if (!Controllers.Value.TryAdd(typeof(T), found))
        {
            DebugLog(typeof(T).Name);
        }

        return found;
    }

    public static void DebugLog(object log)
    {
        if (App.IsDebugBuild)
        {
            Log.Info($"{log}");
        }
    }

    public static void DebugLogError(object error)
    {
        if (App.IsDebugBuild)
        {
            Log.Error($"{error}");
        }
    }
}
