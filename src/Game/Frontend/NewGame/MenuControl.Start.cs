/*
 * Starts the chosen game. StartGame either puts up the extra information first or prepares the
 * game and ends the menu. ConfirmExtraInfo calls StartGame a second time, and _extraInfoShown lets
 * that call through. PrepareGame branches on the type to store its starting data and pick
 * _gameLevel.
 */
namespace DownTheHatch.Frontend;

// Turns the choice into a game in progress and a level to load.
public sealed partial class MenuControl
{
    private const string TutorialEvents = "Events/Tutorial";
    private const string SurvivalOpeningEvents = "Events/Custom";

    /// <summary>
    /// True from the moment the extra information is up until it is hidden; StartGame takes it as
    /// leave to go on.
    /// </summary>
    private bool _extraInfoShown;

    public event Action? ShowExtraInfo;

    public event Action? HideExtraInfo;

    public void StartGame()
    {
        // A second press while the menu is leaving, or a press with nothing chosen, does nothing.
        if (IsLeaving || Game.Setup is not { } setup)
        {
            return;
        }

        if (setup.IsThereExtraInfo() && !_extraInfoShown)
        {
            DoShowExtraInfo(setup);
        }
        else
        {
            PrepareGame(setup);
            Run(EndMenu(EMenuEndAction.START_GAME));
        }

        MajorButtonClick();
    }

    public void ConfirmExtraInfo()
    {
        if (ExtraInfoPanel.HasConsent)
        {
            // The start must come before the hiding, which clears _extraInfoShown. The other way
            // round, StartGame would put the same page up again.
            StartGame();
            DoHideExtraInfo();
            Settings.Data.ApplySettingsManually(cleanup: false);
        }
    }

    public void DoHideExtraInfo()
    {
        HideExtraInfo?.Invoke();
        _extraInfoShown = false;
    }

    public void InitializeTutorialGame() => InitializeGame(EGameType.TUTORIAL);

    public void InitializeFullGame() => InitializeTimedGame(EGameType.FULL);

    public void InitializeScavengeGame() => InitializeTimedGame(EGameType.SCAVENGE);

    public void InitializeSurvivalGame()
    {
        if (Game.Setup?.GameType != EGameType.SURVIVAL)
        {
            return;
        }

        var difficulty = Game.GetCurrentDifficulty();
        // There is no scavenging before this mode, so what would have been gathered comes from the
        // difficulty instead.
        Game.SetSurvivalData(
            gotToBunker: true,
            alive: true,
            difficulty.ItemsCollected.Value,
            difficulty.FamilyMembersCollected.Value,
            difficulty.WaterCollected.Value,
            difficulty.FoodCollected.Value);
        InitializeGame(EGameType.SURVIVAL);
    }

    public void InitializeChallengeScavengeGame() => InitializeGame(EGameType.CHALLENGE_SCAVENGE);

    public void InitializeChallengeSurvivalGame()
    {
        // A survival challenge begins with nothing collected, whatever the difficulty.
        Game.SetSurvivalData(gotToBunker: false, alive: true, 0, 0, 0, 0);
        InitializeGame(EGameType.CHALLENGE_SURVIVAL);
    }

    public void InitializeScenarioGame() => InitializeGame(EGameType.SCENARIO);

    /// <summary>Takes the timers of the chosen difficulty, for a mode of the type that asks.</summary>
    private static void InitializeTimedGame(EGameType type)
    {
        // Without a difficulty there are no timers to take, and the scavenge data stays as it was.
        if (Game.Setup?.GameType == type && Game.Difficulty != EGameDifficulty.NONE)
        {
            var difficulty = Game.GetCurrentDifficulty();
            Game.SetScavengeData(difficulty.PrepareTime, difficulty.ScavengeTime);
        }
    }

    private void InitializeGame(EGameType type)
    {
        if (Game.Setup?.GameType == type)
        {
            // Taken only when the setup is of the type asked for; otherwise the level stays as it
            // was.
            _gameLevel = Game.Setup.ForcedLevelStem;
        }
    }

    private void PrepareGame(GameSetup setup)
    {
        switch (setup.GameType)
        {
            case EGameType.TUTORIAL:
                Game.CustomEventsPath = TutorialEvents;
                InitializeTutorialGame();
                break;
            case EGameType.FULL: InitializeFullGame(); break;
            case EGameType.SCAVENGE: InitializeScavengeGame(); break;
            case EGameType.SURVIVAL:
                InitializeSurvivalGame();
                Game.CustomEventsPath = SurvivalOpeningEvents;
                break;
            case EGameType.CHALLENGE_SCAVENGE: InitializeChallengeScavengeGame(); break;
            case EGameType.CHALLENGE_SURVIVAL: InitializeChallengeSurvivalGame(); break;
            case EGameType.SCENARIO: InitializeScenarioGame(); break;
        }

        if (setup.IsScavengeGame())
        {
            // A random level, where the setup offers one, wins over the level picked above; null
            // keeps that one.
            _gameLevel = setup.GetRandomScavengeLevelName() ?? _gameLevel;
        }
    }

    /// <summary>
    /// The first two lines are the page's headings, in bold and in the colour of its banner, as the hand's bold alone hardly
    /// differs from its regular; the rest are its paragraphs.
    /// </summary>
    private void DoShowExtraInfo(GameSetup setup)
    {
        // Lines count from 0. The first heading ends in one break and the second in two, which
        // leaves a blank line before the paragraphs; each paragraph ends in two as well.
        ExtraInfoPanel.DescriptionLabel.Text = string.Concat(setup.SetupExtraInfo.Select(Book.Text).Select((text, line) => line switch
        {
            < 2 => $"<b><font color=\"{Palette.Teal.ToHex()}\">{text}</font></b><br>{(line == 1 ? "<br>" : "")}",
            _ => $"{text}<br><br>",
        }));
        ShowExtraInfo?.Invoke();
        _extraInfoShown = true;
    }
}
