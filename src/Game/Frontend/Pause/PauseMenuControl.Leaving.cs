using DownTheHatch.Scavenge;
using DownTheHatch.Survival;

namespace DownTheHatch.Frontend;

// The ways out, which differ between the house and the shelter.
public sealed partial class PauseMenuControl
{
    /// <summary>Only a house can be run again, and only in a game that begins with one.</summary>
    public bool CanRestart =>
        GameSessionData.Instance is { CurrentGameStage: ECurrentGameStage.SCAVENGE, Setup: { } setup } && setup.IsScavengeGame();

    public void ExitToMenu()
    {
        if (_exit)
        {
            return;
        }

        Resume();
        inputManager?.Enabled = false;
        WipeOutOfHouse(flow => flow.ExitGame(fullExit: false));
        LeaveShelter();
        _exit = true;
    }

    public void RestartLevel()
    {
        Resume();
        if (CanRestart && !_exit)
        {
            // Between the wipe's end and the next house, a pause would stop the clock that the loader runs on.
            WipeOutOfHouse(flow => flow.Restart());
            _exit = true;
        }
    }

    public void Control_OnDayStart() => _exit = false;

    public void Control_OnDayEnd() => _exit = true;

    private static void LeaveShelter()
    {
        if (GlobalTools.GetController<SurvivalControl>() is { } shelter)
        {
            shelter.ExitToMenu = true;
            shelter.Exit();
        }
    }

    private void FollowTheShelterDays() => GlobalTools.GetController<SurvivalControl>()?.OnDayStart += Control_OnDayStart;

    private void WipeOutOfHouse(Action<GameFlow> leave)
    {
        if (GlobalTools.GetController<GameFlow>() is { } flow)
        {
            Run(GUIHelper.DoCircleFade(fadeIn: false, time: 1, onEnd: () => leave(flow)));
        }
    }

    private void Resume()
    {
        if (Paused)
        {
            HandlePause();
        }
    }
}
