/*
 * Takes a scavenge level from creation to play. OnCreate marks the session as scavenging, drops
 * the display for collected items if the mode has none, sets the tutorial up or discards its
 * display, and builds the level. StartPreGame then fades in with interaction off; in an ordinary
 * game HintThenCountDown waits for the controls hint, raises LevelPreStart and starts the watch.
 * StartGame opens the timed phase, with free movement and interaction. The tutorial takes a
 * shorter path through both, so a change to either must be checked for both kinds of game.
 */
using DownTheHatch.Frontend;

namespace DownTheHatch.Scavenge;

/// <summary>Runs a house from the moment it is built, through the look round and the timed minute, to the hand-over.</summary>
public sealed partial class GameFlow(LevelDisplay display) : Component, IDestroyable
{
    private const string HintKeyPrefix = "WasTutorialShow";
    private const float HatchOpeningSeconds = 3;

    /// <summary>
    /// Set by StartPreGame and cleared by StartGame in the same statement that sets GameRunning.
    /// </summary>
    private bool _preGame;

    /// <summary>The countdown is about to start.</summary>
    public event Action? LevelPreStart;

    /// <summary>The siren has gone.</summary>
    public event Action? LevelStart;

    /// <summary>The player may carry things from now on.</summary>
    public event Action? OnEnableInteraction;

    public event Action? NearShelter;

    public event Action? AwayFromShelter;

    public event Action? onDestroy;

    public bool GameRunning { get; private set; }

    /// <summary>The level is to end at the watch's next tick.</summary>
    public bool Terminated { get; private set; }

    public bool Paused => PauseMenuControl is { Paused: true };

    public Watch Watch => display.Watch;

    /// <summary>
    /// The found object is kept until it dies and is then looked up again, so callers must still
    /// expect null.
    /// </summary>
    public Shelter? Shelter => field = field.IfAlive() ?? GlobalTools.GetShelter();

    public ShelterInventory? ShelterInventory => field = field.IfAlive() ?? GlobalTools.GetShelterInventory();

    public ScavengePlayer? ScavengePlayer => field = field.IfAlive() ?? GlobalTools.GetPlayer();

    public PauseMenuControl? PauseMenuControl => field ??= Owner.Get<PauseMenuControl>();

    private static GameSessionData Session => GameSessionData.Instance;

    /// <summary>
    /// OnCreate already reads this, so a house opened without a game mode fails there and not in
    /// the middle of play.
    /// </summary>
    private static GameSetup Setup => Session.Setup ?? throw new InvalidOperationException("A house needs a game mode.");

    private static bool IsTutorial => Setup.GameType == EGameType.TUTORIAL;

    /// <summary>Shows the controls, once for each game type and version unless forced, and waits until they are dismissed.</summary>
    public IEnumerator<Wait> WaitForHideTutorials(bool force)
    {
        // Only the key's presence is tested. Type and version are part of it, so a new version
        // shows the controls once more.
        var key = $"{HintKeyPrefix}.{Setup.GameType}.{Settings.Version}";
        if (!force && Preferences.Has(key))
        {
            yield break;
        }

        if (!display.Hands.IsShow)
        {
            // Movement stays blocked while the controls are up; the release below comes only after
            // the loop has seen them hidden.
            ScavengePlayer?.PlayerMovement.Block(true);
            display.Hands.Show();
        }

        while (display.Hands.IsShow)
        {
            yield return Wait.Frame;
        }

        ScavengePlayer?.PlayerMovement.Block(false);
        // Written after dismissal, so a showing that is broken off does not count and the controls
        // come up again next time.
        Preferences.SetString(key, $"{App.Now}");
    }

    /// <summary>Starts the timed phase.</summary>
    public void StartGame()
    {
        GlobalTools.DebugLog(nameof(StartGame));
        SoundManager.Instance.StartMusic();
        (GameRunning, _preGame) = (true, false);
        ScavengePlayer?.PlayerMovement.EnableLimitedMove(enableSpeedLimit: false, enablePush: true);
        ScavengePlayer?.PlayerInteraction.EnableInteraction(true, true, true);
        EnableInteraction();
        GlobalTools.PlaySound(ScavengeSounds.Siren);
        // The tutorial's watch starts here because its fade-in ends in RaisePreStart alone. An
        // ordinary game's watch has been ticking since HintThenCountDown. The early return also
        // means no flashing, no opening hatch and no LevelStart in the tutorial.
        if (IsTutorial)
        {
            Watch.StartTicking();
            return;
        }

        Shelter?.Flash();
        Shelter?.OpenHatch(open: true, HatchOpeningSeconds);
        LevelStart?.Invoke();
    }

    public void EnableInteraction()
    {
        // The flag is set only when a subscriber was there to hear the event, so a call made too
        // early uses nothing up and a later one can still raise it. Once the inventory is shown,
        // further calls do nothing.
        if (OnEnableInteraction is not null && ScavengePlayer?.PlayerInventory is { InventoryShown: false } inventory)
        {
            OnEnableInteraction();
            inventory.InventoryShown = true;
        }
    }

    public void InvokeInteraction() => ScavengePlayer?.PlayerInteraction.InvokeInteraction();

    public void ReportNearShelter(bool near) => (near ? NearShelter : AwayFromShelter)?.Invoke();

    public void Terminate() => Terminated = true;

    public static void DeactivateButon(string buttonName, SceneObject guiMain) => guiMain.Child(buttonName)?.Active = false;

    protected override void OnCreate()
    {
        Session.CurrentGameStage = ECurrentGameStage.SCAVENGE;
        if (!Setup.AreSpecificItemsToBeCollected())
        {
            display.CollectGUI.Destroy();
        }

        PrepareTutorial();
        BuildLevel();
        NearShelter += ProcessChallengeConditions;
    }

    protected override void OnStart()
    {
        if (Setup.AreSpecificItemsToBeCollected())
        {
            Run(KeepCollectRow());
        }
    }

    /// <summary>Looking away only ever pauses, and never in mid-wipe, which would stand still with the game.</summary>
    protected override void OnAppFocus(bool focused)
    {
        // TogglePause works both ways, so without the test for Paused, losing focus on a paused
        // game would resume it.
        if (!focused && PauseMenuControl is { CanPause: true, Paused: false } menu && !CircleFader.IsActive)
        {
            menu.TogglePause();
        }
    }

    protected override void OnDestroy() => onDestroy?.Invoke();

    private void StartPreGame(ScavengePlayer player)
    {
        GlobalTools.DebugLog(nameof(StartPreGame));
        // Gives OnEnableInteraction a subscriber, without which EnableInteraction would do
        // nothing.
        OnEnableInteraction += display.Inventory.Show.Play;
        PauseMenuControl?.CanPause = true;
        Shelter?.ShowRange(false);
        player.PlayerMovement.EnableLimitedMove(enableSpeedLimit: true, enablePush: true);
        player.PlayerInteraction.EnableInteraction(false, false, false);
        player.PlayerInventory.Initialize();
        _preGame = true;
        Run(GUIHelper.DoCircleFade(fadeIn: true, time: 1, onEnd: IsTutorial ? RaisePreStart : () => Run(HintThenCountDown())));
    }

    private IEnumerator<Wait> HintThenCountDown()
    {
        // Waits for the inner routine to finish. If the hint was shown before, that routine ends
        // at once and the countdown follows directly.
        yield return Wait.For(Run(WaitForHideTutorials(force: false)));
        RaisePreStart();
        Run(AnnouncerInvoker());
        Watch.StartTicking();
    }

    private void RaisePreStart()
    {
        LevelPreStart?.Invoke();
        Log.Info(LevelPreStart is null ? "LevelPreStart not called. No subscribers." : "LevelPreStart called");
    }
}
