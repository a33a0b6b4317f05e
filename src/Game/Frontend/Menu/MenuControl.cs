/*
 * Runs the menu as a set of panels, one of them current. Buttons and the back key name a view,
 * GetPanel turns it into a panel, and SetCurrnetMenuPanel swaps it with the current one. OnStart
 * prepares the session and the texts, wires the panels through Set and only then opens the wipe;
 * OnUpdate carries out pending option work before it looks at the Escape key. Once IsLeaving is
 * true, GoBack does nothing.
 */
namespace DownTheHatch.Frontend;

/// <summary>The controller of the main menu: it owns the screens, moves between them, and hands over to a game or quits.</summary>
public sealed partial class MenuControl : Component, IDestroyable
{
    private const int MenuState = 1;

    /// <summary>Set at the first frame; clicks asked for before it are silent.</summary>
    private bool _initialized;

    public enum EMenuCurrentView
    {
        NONE,
        MENU,
        MENU_SETTINGS,
        MENU_ACHIEVEMENTS,
        MENU_CREDITS,
        MENU_DIFFICULTY,
        MENU_GAME_MODE,
        Menu_CHALLENGE_MODE,
        MENU_CLASSIC_MODE,
        MENU_RATE,
    }

    public event Action? onDestroy;

    public event Action? HideButtons;

    public event Action? ShowButtons;

    /// <summary>The switch that the menu's controls obey. Panel animations and the wipe turn it off.</summary>
    public required InputSwitch EventSystem { get; init; }

    public ButtonPanel ButtonPanel { get; } = new();

    public ModePanel ModePanel { get; } = new();

    public GamePanel GamePanel { get; } = new();

    public ChallengePanel ChallengePanel { get; } = new();

    public DifficultyPanel DifficultyPanel { get; } = new();

    public ExtraInfoPanel ExtraInfoPanel { get; } = new();

    public ScorePanel ScorePanel { get; } = new();

    public OptionsPanel OptionsPanel { get; } = new();

    public CreditsPanel CreditsPanel { get; } = new();

    public RatePanel RatePanel { get; } = new();

    /// <summary>
    /// Builds a new list at each read, but with the same panel instances, so it can be walked again
    /// at any time.
    /// </summary>
    public IReadOnlyList<MenuPanel> Panels =>
    [
        ButtonPanel, ModePanel, GamePanel, ChallengePanel, DifficultyPanel,
        ExtraInfoPanel, ScorePanel, OptionsPanel, CreditsPanel, RatePanel,
    ];

    public MenuPanel CurrentPanel
    {
        // Until the first switch nothing is stored, and the title screen counts as current.
        get => field ?? ButtonPanel;
        private set;
    }

    private static GameSessionData Game => GameSessionData.Instance;

    private static Profile Profile => Settings.Data.PlayerProfile;

    /// <summary>
    /// NONE has no panel and gives null. ExtraInfoPanel has no view of its own, so it cannot become
    /// current this way.
    /// </summary>
    public MenuPanel? GetPanel(EMenuCurrentView view) => view switch
    {
        EMenuCurrentView.MENU => ButtonPanel,
        EMenuCurrentView.MENU_SETTINGS => OptionsPanel,
        EMenuCurrentView.MENU_ACHIEVEMENTS => ScorePanel,
        EMenuCurrentView.MENU_CREDITS => CreditsPanel,
        EMenuCurrentView.MENU_DIFFICULTY => DifficultyPanel,
        EMenuCurrentView.MENU_GAME_MODE => ModePanel,
        EMenuCurrentView.Menu_CHALLENGE_MODE => ChallengePanel,
        EMenuCurrentView.MENU_CLASSIC_MODE => GamePanel,
        EMenuCurrentView.MENU_RATE => RatePanel,
        _ => null,
    };

    public void SetCurrnetMenuPanel(EMenuCurrentView view)
    {
        if (GetPanel(view) is { } panel && panel != CurrentPanel)
        {
            // CurrentPanel must still hold the old panel here; if it were assigned first, the new
            // panel would be hidden and shown at once.
            ChangeView(panel, CurrentPanel);
            CurrentPanel = panel;
        }

        // Sounds even when nothing was switched, as when the view is already open.
        MajorButtonClick();
    }

    public void SetPreviousPanel() => SetCurrnetMenuPanel(CurrentPanel.BackView);

    /// <summary>What the back key does, and every screen's back button.</summary>
    public void GoBack()
    {
        // The title screen's BackView is NONE, so the back key does nothing there.
        if (IsLeaving || CurrentPanel.BackView == EMenuCurrentView.NONE)
        {
            return;
        }

        // The extra information lies over the current screen, so the first press closes only that
        // and the next one leaves the screen.
        if (_extraInfoShown)
        {
            DoHideExtraInfo();
            MajorButtonClick();
            return;
        }

        if (CurrentPanel == CreditsPanel)
        {
            // _Reset acts on whichever tween is current, so it has to come before
            // SetPreviousPanel, which starts the hide tween. It rewinds the roll.
            CreditsPanel.SimpleAnimation._Reset();
        }
        else if (CurrentPanel == OptionsPanel)
        {
            // Leaving without applying drops the changes made on the screen.
            RejectSettings();
        }

        SetPreviousPanel();
    }

    public void MajorButtonClick() => Click(MenuSounds.MajorClick);

    public void MinorButtonClick() => Click(MenuSounds.MinorClick);

    public void DoHideButtons() => HideButtons?.Invoke();

    public void DoShowButtons() => ShowButtons?.Invoke();

    protected override void OnCreate()
    {
        // The music stays muted until ControlMusic, started from OnStart, lets it sound.
        SoundManager.Instance.MuteMusic(true);
        OptionsPanel.VersionLabel.Text = Settings.Version;
        ScorePanel.ChooseMemory();
    }

    protected override void OnEnable() => Constant.changeState(MenuState);

    protected override void OnStart()
    {
        // Settings.Data is reached from outside the menu as well, so OnDestroy takes this handler
        // off again.
        Settings.Data.OnSettingsUpdated += ReloadMenu;
        Settings.Data.LocalizationManager.Bind(Settings.Data.CurrentLanguageCode);
        Game.Reset();
        ShowDecor();
        LoadGameListing();
        LoadAchievements();
        InitializeCredits();
        Run(ControlAnimations());
        Run(ControlMusic());
        Run(LoadRecords());
        CustomInitialize();
        foreach (var panel in Panels)
        {
            // Set adds click handlers, so it must run once per panel; a second run would make each
            // click act twice.
            panel.Set(this);
        }

        ShowMenu(show: true);
        Game.Conclusion.ClearConclusionData();
    }

    protected override void OnUpdate()
    {
        _initialized = true;
        // Runs before the back key is checked, so settings rejected by this frame's key press
        // appear in the controls a frame later.
        UpdateOptions();
        CheckBackButtton(Keyboard.WentDown(Key.Escape));
    }

    protected override void OnDestroy()
    {
        // Does nothing if a reload has already removed the handler.
        Settings.Data.OnSettingsUpdated -= ReloadMenu;
        // Lets listeners release what they hold elsewhere, such as ButtonPanel's handler on the
        // session.
        onDestroy?.Invoke();
    }

    private static void ChangeView(MenuPanel newView, MenuPanel oldView)
    {
        // Both animations start together: the old screen fades out while the new one rises.
        oldView.Hide();
        newView.Show();
    }

    private void CustomInitialize()
    {
        foreach (var panel in Panels.OfType<ILanguageCustomizabe>())
        {
            panel.LanguageCustomize(Settings.Data.CurrentLanguageCode);
        }
    }

    private void CheckBackButtton(bool pressed)
    {
        // Escape is ignored while the switch is off, during panel animations for instance. The
        // credits roll leaves the switch on, so it can be left at any time.
        if (pressed && EventSystem.Enabled)
        {
            GoBack();
        }
    }

    private void Click(string clip)
    {
        if (_initialized)
        {
            GlobalTools.PlaySound(clip);
        }
    }
}
