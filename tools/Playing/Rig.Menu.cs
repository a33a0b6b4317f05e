using DownTheHatch.Frontend;

namespace DownTheHatch.Tools;

// The way through the main menu, by the buttons a player would press.
public partial class Rig
{
    /// <summary>Waits until the main menu is up and listening.</summary>
    public MenuControl WaitForMenu()
    {
        WaitUntil(() => Stage.Find<MenuControl>() is { EventSystem.Enabled: true, IsLeaving: false } && !CircleFader.IsActive);
        return Stage.Find<MenuControl>()!;
    }

    /// <summary>Clicks from the title screen to a mode's difficulty screen.</summary>
    public MenuControl OpenMode(GameSetup mode)
    {
        WaitForMenu();
        Click("menu_new_game");
        if (mode.GameType != EGameType.TUTORIAL)
        {
            Click(mode.IsChallengeGame() ? "menu_challenges" : "menu_classic");
        }

        // The list keeps its page from one visit to the next.
        while (mode.IsChallengeGame() && Shown(mode.SetupName) is null && Shown("PrevChallenges") is not null)
        {
            Click("PrevChallenges");
        }

        while (mode.IsChallengeGame() && Shown(mode.SetupName) is null)
        {
            Click("NextChallenges");
        }

        Click(mode.SetupName);
        return WaitForMenu();
    }

    /// <summary>Clicks from the title screen to the start of a mode. The difficulty and the parent are set where it offers them.</summary>
    public void Choose(GameSetup mode, EGameDifficulty difficulty = EGameDifficulty.NORMAL, ECharacter parent = ECharacter.DAD)
    {
        var panel = OpenMode(mode).DifficultyPanel;
        if (panel.DifficultyButtons.Visible && difficulty != EGameDifficulty.NORMAL)
        {
            Click(difficulty == EGameDifficulty.EASY ? "PrevDifficulty" : "NextDifficulty");
        }

        if (panel.CharactersPanel.Visible && parent != GameSessionData.Instance.Character)
        {
            Click("NextCharacter");
        }

        Click("menu_start");
        if (mode.IsThereExtraInfo())
        {
            Click("menu_extra_consent_1");
            Click("menu_extra_consent_2");
            Click("menu_extra_confirm");
        }
    }
}
