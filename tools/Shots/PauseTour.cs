/*
 * Starts a survival game, waits until it is the player's turn, then opens the pause screen and
 * photographs it.
 */
namespace DownTheHatch.Tools;

/// <summary>The pause screen over the shelter.</summary>
public static class PauseTour
{
    public static void Take(Studio studio)
    {
        studio.StartSurvival();
        new CarefulDiarist(studio).WaitForTurn();
        studio.Click("PauseButton");
        studio.Wait(0.5f);
        studio.Shoot("pause_shelter");
    }
}
