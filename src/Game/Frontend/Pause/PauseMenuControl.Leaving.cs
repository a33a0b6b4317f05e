using DownTheHatch.Survival;

namespace DownTheHatch.Frontend;

// The ways out, which differ between the house and the shelter.
public sealed partial class PauseMenuControl
{
    /// <summary>Only a house can be run again, and only in a game that begins with one.</summary>
    public bool CanRestart => GameSessionData.Instance is { CurrentGameStage: ECurrentGameStage.SCAVENGE, Setup: { } setup } && setup.IsScavengeGame();

    public void ExitToMenu()
    {
        if (_exit)
        {
            return;
        }

        Resume();
        inputManager?.Enabled = false;
        LeaveHouse();
        LeaveShelter();
        _exit = true;
    }

    public void RestartLevel()
    {
        Resume();
        if (CanRestart && !_exit)
        {
            RestartHouse();
        }
    }

    public void Control_OnDayStart() => _exit = false;

    public void Control_OnDayEnd() => _exit = true;

    partial void LeaveHouse();

    partial void RestartHouse();

    private static void LeaveShelter()
    {
        if (GlobalTools.GetController<SurvivalControl>() is { } shelter)
        {
            shelter.ExitToMenu = true;
            shelter.Exit();
        }
    }

    private void FollowTheShelterDays() => GlobalTools.GetController<SurvivalControl>()?.OnDayStart += Control_OnDayStart;

    private void Resume()
    {
        if (Paused)
        {
            HandlePause();
        }
    }
}
