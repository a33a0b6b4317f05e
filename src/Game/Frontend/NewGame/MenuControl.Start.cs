namespace DownTheHatch.Frontend;

// Turns the choice into a game in progress and a level to load.
public sealed partial class MenuControl
{
    private const string TutorialEvents = "Events/Tutorial";
    private const string SurvivalOpeningEvents = "Events/Custom";

    private bool _extraInfoShown;

    public event Action? ShowExtraInfo;

    public event Action? HideExtraInfo;

    public void StartGame()
    {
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
            InitializeGame(setup);
            Run(EndMenu(EMenuEndAction.START_GAME));
        }

        MajorButtonClick();
    }

    public void ConfirmExtraInfo()
    {
        if (ExtraInfoPanel.HasConsent)
        {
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

    private static void InitializeScavengeGame()
    {
        var difficulty = Game.GetCurrentDifficulty();
        Game.SetScavengeData(difficulty.PrepareTime, difficulty.ScavengeTime);
    }

    private static void InitializeSurvivalGame()
    {
        var difficulty = Game.GetCurrentDifficulty();
        Game.SetSurvivalData(
            gotToBunker: true,
            alive: true,
            difficulty.ItemsCollected.Value,
            difficulty.FamilyMembersCollected.Value,
            difficulty.WaterCollected.Value,
            difficulty.FoodCollected.Value);
        Game.CustomEventsPath = SurvivalOpeningEvents;
    }

    private static void InitializeChallengeSurvivalGame() => Game.SetSurvivalData(gotToBunker: false, alive: true, 0, 0, 0, 0);

    private void InitializeGame(GameSetup setup)
    {
        switch (setup.GameType)
        {
            case EGameType.TUTORIAL: Game.CustomEventsPath = TutorialEvents; break;
            case EGameType.FULL or EGameType.SCAVENGE: InitializeScavengeGame(); break;
            case EGameType.SURVIVAL: InitializeSurvivalGame(); break;
            case EGameType.CHALLENGE_SURVIVAL: InitializeChallengeSurvivalGame(); break;
        }

        _gameLevel = (setup.IsScavengeGame() ? setup.GetRandomScavengeLevelName() : null) ?? setup.ForcedLevelStem;
    }

    /// <summary>The first two lines are the page's headings; the rest are its paragraphs.</summary>
    private void DoShowExtraInfo(GameSetup setup)
    {
        ExtraInfoPanel.DescriptionLabel.Text = string.Concat(setup.SetupExtraInfo.Select(Book.Text).Select((text, line) => line switch
        {
            0 => $"<b>{text}</b><br>",
            1 => $"<b>{text}</b><br><br>",
            _ => $"{text}<br><br>",
        }));
        ShowExtraInfo?.Invoke();
        _extraInfoShown = true;
    }
}
