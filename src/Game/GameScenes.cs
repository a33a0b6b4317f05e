/*
 * Registers the scene definitions with the stage, then loads the startup scene by name.
 */
using DownTheHatch.Frontend;
using DownTheHatch.Scavenge;
using DownTheHatch.Survival;

namespace DownTheHatch;

/// <summary>Every scene of the game.</summary>
public static class GameScenes
{
    /// <summary>Makes the scenes known to the stage and opens the first.</summary>
    public static void Begin()
    {
        Define();
        Stage.Load(SceneNames.Startup);
    }

    public static void Define()
    {
        foreach (var scene in All())
        {
            Stage.Define(scene);
        }
    }

    /// <summary>
    /// The tutorial house is filtered out of the scavenge levels and added on its own, so its name
    /// is defined once even if that list holds it.
    /// </summary>
    private static IEnumerable<SceneDefinition> All() =>
    [
        Startup.Definition,
        IntroScene.Definition,
        LoadingScene.Definition,
        MainMenuScene.Definition,
        ShelterScene.Definition,
        ConclusionScene.Definition,
        .. ScavengeLevel.All.Where(house => house.Name != TutorialLevel.SceneName),
        TutorialLevel.Definition,
    ];
}
