namespace DownTheHatch.Core;

/// <summary>Starts the scavenge over, in the same house for a challenge and in any of the mode's houses otherwise.</summary>
public static class ResetGame
{
    private static readonly PerRun<string?> Level = new();

    /// <summary>The level that the last restart chose.</summary>
    public static string? GameLevel => Level.Value;

    public static void RestartLevel()
    {
        if (GameSessionData.Instance.Setup is not { } setup)
        {
            return;
        }

        Level.Value = setup.IsScavengeGame() && !setup.IsChallengeGame() ? setup.GetRandomScavengeLevelName() : setup.ForcedLevelStem;
        if (setup.IsScavengeGame() && GameLevel is not null)
        {
            DoRestart();
        }
    }

    public static void DoRestart()
    {
        SoundManager.Instance.StopSFX();
        Loading.Loader.NextLevelName = GameLevel ?? "";
        Loading.Loader.GoToLoading(skipLoadingLevel: false);
    }
}
