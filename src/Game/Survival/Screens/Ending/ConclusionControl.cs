/*
 * Fills the ending screen from the session's conclusion record and then waits for the player to
 * leave. OnStart calls Initialize, which queues the jingle, writes the figures, picks who stands
 * in the garden and looks up the headline by Mode and Outcome, and then opens the circle wipe.
 * OnUpdate calls End on a key or click, and ExitToMenu runs when the closing wipe is over. The
 * record is read throughout, so it is cleared only at that last step.
 */
namespace DownTheHatch.Survival;

/// <summary>The ending screen: a headline, whoever is left to read it, and the figures. Any key or click leaves it.</summary>
public sealed class ConclusionControl(ConclusionView view) : Component
{
    private const float WipeTime = 1.5f;
    private const float JingleDelay = 0.75f;
    private const int ScreenState = 3;

    private bool _end;

    private static GameSessionData Game => GameSessionData.Instance;

    private static ConclusionData Record => Game.Conclusion;

    /// <summary>
    /// With no setup this is NONE, which falls through to the default arms: Mode gives the full
    /// game, and Outcome gives alive or dead.
    /// </summary>
    private static EGameType GameType => Game.Setup?.GameType ?? EGameType.NONE;

    private static bool IsChallenge => Game.Setup?.IsChallengeGame() == true;

    private static bool Alive => Record.ControlCharsAlive && Game.GotToBunker;

    /// <summary>
    /// The challenge arm comes first, so a challenge is never reported under its underlying type.
    /// </summary>
    public static string Mode => GameType switch
    {
        _ when IsChallenge => Tags.PARAM_CHALLENGE_GAME,
        EGameType.SURVIVAL => Tags.PARAM_SURVIVAL_GAME,
        EGameType.SCAVENGE => Tags.PARAM_SCAVENGE_GAME,
        _ => Tags.PARAM_FULL_GAME,
    };

    /// <summary>
    /// Absence outranks the rest. The two challenge types end in win or fail, and other games in
    /// alive or dead. A full game with Alive true but GoalFailed also true gives PARAM_DEAD.
    /// </summary>
    public static string Outcome => GameType switch
    {
        _ when Record.AbsenceFail => Tags.PARAM_ABSENCE,
        EGameType.CHALLENGE_SURVIVAL => WinIf(Record.HasSurvived(Tags.ITEM_DAD) || Record.HasSurvived(Tags.ITEM_MOM)),
        EGameType.CHALLENGE_SCAVENGE => WinIf(Alive),
        _ => Alive && !Record.GoalFailed ? Tags.PARAM_ALIVE : Tags.PARAM_DEAD,
    };

    /// <summary>None for the few endings that go by in silence.</summary>
    public static string? Jingle => Record switch
    {
        { CustomConclusionAudio: [_, ..] custom } => custom,
        _ when GameType == EGameType.SCAVENGE => ConclusionSounds.Death,
        { AbsenceFail: true } => ConclusionSounds.Absence,
        { GoalAchieved: true } when IsChallenge => ConclusionSounds.Army,
        { ControlCharsAlive: false } => ConclusionSounds.Death,
        { GoalAchieved: true } => Record.Resolution switch
        {
            EGameResolution.ARMY_RESCUE => ConclusionSounds.Army,
            EGameResolution.RECONSTRUCTION => ConclusionSounds.People,
            EGameResolution.ROCKET => ConclusionSounds.Doc,
            EGameResolution.VIPBUNKER => ConclusionSounds.Agents,
            EGameResolution.CATS => ConclusionSounds.Cat,
            _ => null,
        },
        { GoalFailed: true } => Record.Resolution == EGameResolution.RAIDERS ? ConclusionSounds.Raiders : null,
        _ => ConclusionSounds.Death,
    };

    public static void ExitToMenu()
    {
        Record.ClearConclusionData();
        Loading.Loader.NextLevelName = SceneNames.MainMenu;
        Loading.Loader.GoToLoading(skipLoadingLevel: false);
    }

    public void Initialize()
    {
        Run(PlayJingle());
        GenerateConclusionStats();

        // A rocket ending hides both parents even if they survived, and the rocket itself also
        // needs the goal achieved.
        var flewAway = Record.Resolution == EGameResolution.ROCKET;
        view.Orvan.Visible = Alive && !flewAway && Record.HasSurvived(Tags.ITEM_DAD);
        view.Mom.Visible = Alive && !flewAway && Record.HasSurvived(Tags.ITEM_MOM);
        view.Rocket.Visible = flewAway && Record.GoalAchieved;
        view.ShowDawn(Outcome is Tags.PARAM_ALIVE or Tags.PARAM_WIN);

        var headlines = TextCollection.Load("Texts/Headlines");
        view.Headline.Text = headlines.GetParametrisedEntry(null, null, [Mode, Outcome], localized: true).ToUpperInvariant();
    }

    public void GenerateConclusionStats()
    {
        // AddRecord appends to the labels, so they must be emptied first or a second call would
        // repeat the lines. Other than survival games stop after this with empty columns, which
        // stay hidden.
        view.ClearFigures(Settings.Data.CurrentLanguageCode);
        if (Game.Setup?.IsSurvivalGame() != true)
        {
            return;
        }

        // Each column gets four records, which fills the four rows that a FigureColumn has room
        // for.
        AddRecord("conclusion_score_days_survived", [Record.DaysSurvived], 0);
        AddRecord("conclusion_score_water_consumed", [Record.WaterConsumed], 0);
        AddRecord("conclusion_score_soup_consumed", [Record.FoodConsumed], 0);
        AddRecord("conclusion_score_times_defended_bunker", [Record.TimesDefendedBunker], 0);
        AddRecord("conclusion_score_yes_decisions", [Record.YesCount], 1);
        AddRecord("conclusion_score_no_decisions", [Record.NoCount], 1);
        AddRecord("conclusion_score_expedition_slash_successful_expedition", [Record.SuccessfulExpeditions, Record.ExpeditionCount], 1);
        AddRecord("conclusion_score_items_brought_back", [Record.ItemsBroughtBack], 1);
    }

    /// <summary>The line splits after its last colon and the character that follows it: words to the left, the figure to the right.</summary>
    public void AddRecord(string title, object[] values, int column)
    {
        if (title.Length == 0 || values.Length == 0)
        {
            return;
        }

        var line = Book.Format(title, values);
        // For "Days: 12" the colon is at 4, so the split is at 6 and gives "Days: " and "12".
        // Math.Min covers a line that ends at its colon: "Days:" would split at 6 but has only 5
        // characters, and the value is then empty.
        var split = Math.Min(line.LastIndexOf(':') + 2, line.Length);
        view.Columns[column].Label.Text += line[..split] + Tags.NEWLINE_STR;
        view.Columns[column].Value.Text += line[split..] + Tags.NEWLINE_STR;
    }

    public void End()
    {
        // Set before the wipe starts, so further input cannot start a second one.
        _end = true;
        Run(GUIHelper.DoCircleFade(fadeIn: false, WipeTime, onEnd: ExitToMenu));
    }

    protected override void OnCreate()
    {
        view.Headline.Colour = Colour.Clear;
        Game.CurrentGameStage = ECurrentGameStage.CONCLUSION;
    }

    protected override void OnStart()
    {
        Initialize();
        Run(GUIHelper.DoCircleFade(fadeIn: true, WipeTime));
        Constant.changeState(ScreenState);
    }

    protected override void OnUpdate()
    {
        // Input is ignored while a wipe is running, so the opening one has to finish before the
        // screen can be left.
        if (!_end && !CircleFader.IsActive && (Keyboard.AnyWentDown || Pointers.AnyWentDown))
        {
            End();
        }
    }

    private static string WinIf(bool survived) => Record.GoalAchieved && survived ? Tags.PARAM_WIN : Tags.PARAM_FAIL;

    private static IEnumerator<Wait> PlayJingle()
    {
        // The delay is half of WipeTime, so the jingle comes in about midway through the opening
        // wipe. It is chosen only after the wait, and null plays nothing.
        yield return Wait.Seconds(JingleDelay);
        if (Jingle is { } jingle)
        {
            GlobalTools.PlaySound(jingle);
        }
    }
}
