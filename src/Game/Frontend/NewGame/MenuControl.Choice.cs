/*
 * Keeps the chosen setup, difficulty and character in Game and mirrors them on the difficulty
 * screen. A clicked card enters through SelectGameType, which ends by setting the normal
 * difficulty; the arrows enter through the next and previous steps. Each ends in a setter that
 * stores the value and then updates the screen, until ResetGame clears setup and difficulty.
 */
namespace DownTheHatch.Frontend;

// The choice of mode, difficulty and parent. It is kept in the game in progress.
public sealed partial class MenuControl
{
    public event Action? ResetClassicGame;

    public event Action? ResetChallengeGame;

    public void SelectGameType(GamePanelButton button)
    {
        if (button.GameSetup is not { } setup)
        {
            return;
        }

        // Stored before the difficulty is set, because SetGameDifficulty looks at the setup's type
        // to decide which rows to fill.
        Game.Setup = setup;
        DifficultyPanel.SetActive(setup.GameType);
        var description = Book.Text(setup.SetupDescription).Replace(Tags.BREAKLINE_STR, Tags.NEWLINE_STR);
        DifficultyPanel.Set(button.GameModeTitle, description, button.GameModeSprite);
        SetGameDifficulty(EGameDifficulty.NORMAL);
    }

    public void SetGameDifficulty(EGameDifficulty difficulty)
    {
        Game.Difficulty = difficulty;
        var word = DifficultyPanel.SetDifficultyButtonsColor(difficulty);
        // Types without a case, such as a scenario, have no values to fill in here.
        switch (Game.Setup?.GameType)
        {
            case EGameType.FULL: SetFullGameDifficultyPanel(word); break;
            case EGameType.SCAVENGE: SetScavengeGameDifficultyPanel(); break;
            case EGameType.SURVIVAL: SetSurvivalGameDifficultyPanel(word); break;
            case EGameType.CHALLENGE_SCAVENGE: SetScavengeChallengeGameDifficultyPanel(Game.Setup); break;
        }
    }

    /// <summary>One step easier, and round from easy to hard.</summary>
    public void SetNextGameDifficulty() => SetGameDifficulty(Game.Difficulty switch
    {
        EGameDifficulty.EASY => EGameDifficulty.HARD,
        EGameDifficulty.NORMAL => EGameDifficulty.EASY,
        EGameDifficulty.HARD => EGameDifficulty.NORMAL,
        _ => EGameDifficulty.NONE,
    });

    /// <summary>One step harder, and round from hard to easy.</summary>
    public void SetPrevGameDifficulty() => SetGameDifficulty(Game.Difficulty switch
    {
        EGameDifficulty.EASY => EGameDifficulty.NORMAL,
        EGameDifficulty.NORMAL => EGameDifficulty.HARD,
        EGameDifficulty.HARD => EGameDifficulty.EASY,
        _ => EGameDifficulty.NONE,
    });

    public void SetNextCharacter() => SetCharacter(Game.Character == ECharacter.DAD ? ECharacter.MOM : ECharacter.DAD);

    /// <summary>
    /// With two characters, a step back is the same as a step forward.
    /// </summary>
    public void SetPrevCharacter() => SetNextCharacter();

    public void SetCharacter(ECharacter character)
    {
        Game.Character = character;
        DifficultyPanel.CharactersPanel.SetCharater(character);
    }

    public void ResetGame()
    {
        // The events go out while the setup is still in place, since its kind decides which of the
        // two is raised.
        if (Game.Setup is { } setup)
        {
            (setup.IsChallengeGame() ? ResetChallengeGame : ResetClassicGame)?.Invoke();
        }

        Game.Difficulty = EGameDifficulty.NONE;
        Game.Setup = null;
    }
}
