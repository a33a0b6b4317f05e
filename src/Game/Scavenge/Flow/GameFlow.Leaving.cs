namespace DownTheHatch.Scavenge;

// Giving up on a house before its time is out.
public sealed partial class GameFlow
{
    private const float WipeSeconds = 1.25f;

    /// <param name="fullExit">Quits the application rather than going back to the menu.</param>
    public void ExitGame(bool fullExit)
    {
        SoundManager.Instance.StopSFX();
        if (fullExit)
        {
            App.Quit();
        }
        else
        {
            LeaveFor(SceneNames.MainMenu);
        }
    }

    public void FullExitGame() => ExitGame(fullExit: true);

    public void Restart() => ResetGame.RestartLevel();

    /// <summary>Wipes the screen and starts again in a house picked afresh.</summary>
    public void RestartGame()
    {
        if (Setup.IsScavengeGame())
        {
            var level = Setup.GetRandomScavengeLevelName() ?? Stage.SceneName;
            Run(GUIHelper.DoCircleFade(fadeIn: false, WipeSeconds));
            After(WipeSeconds + 0.1f, () => LeaveFor(level));
        }
    }

    private static void LeaveFor(string scene)
    {
        Loading.Loader.NextLevelName = scene;
        Loading.Loader.GoToLoading(false);
    }
}
