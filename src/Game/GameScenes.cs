namespace DownTheHatch;

/// <summary>Every scene of the game.</summary>
public static class GameScenes
{
    /// <summary>Makes the scenes known to the stage and opens the first.</summary>
    public static void Begin()
    {
        foreach (var scene in All())
        {
            Stage.Define(scene);
        }

        Stage.Load(SceneNames.Startup);
    }

    private static IEnumerable<SceneDefinition> All() =>
    [
        new(SceneNames.Startup, CoreServices.AddTo),
    ];
}
