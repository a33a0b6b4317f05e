/*
 * Brings the shelter phase to life and starts its days. OnCreate either loads the save or builds
 * the family, and OnStart then links the GUI, fills the stores of a new game and goes to the
 * ending or to StartSurvival, which hands over to StartDay. Data.ToLoad separates the two paths
 * throughout: whatever sets up a new game must be skipped for a loaded one, whose state is already
 * there. The session data is a shared instance, while the managers belong to this controller.
 */
using DownTheHatch.Frontend;

namespace DownTheHatch.Survival;

/// <summary>The shelter scene's controller. It owns the family, the stores, the events and the journal, and makes the days pass.</summary>
public sealed partial class SurvivalControl : Component, IDestroyable
{
    private static readonly string[] SpecialCharacters = [Tags.CHAR_DOG, Tags.CHAR_CAT, Tags.CHAR_DOC];

    private bool _inputAllowed;
    private bool _theEnd;
    /// <summary>
    /// Set in OnCreate and acted on in OnStart, which leaves for the menu.
    /// </summary>
    private bool _loadFailed;
    private bool _interactionLock;
    /// <summary>
    /// Found only in OnStart, and absent if the stage has no pause menu, hence the null checks.
    /// </summary>
    private PauseMenuControl? _pauseMenu;

    public enum ESurvivalState
    {
        NONE,
        START,
        ENTRACTE,
        DAY_INTRO,
        SCENE_PREVIEW,
        JOURNAL_STATUS,
        JOURNAL_RATIONING,
        JOURNAL_EXPEDITION,
        JOURNAL_EVENT,
        DAY_OUTRO,
        END,
    }

    public GameSessionData Data { get; } = GameSessionData.Instance;

    public SurvivalGUI TheSurvivalGUI { get; } = new();

    public RationManager TheRationManager { get; } = RationManager.Load();

    public ItemManager TheItemManager { get; } = new();

    public CharacterManager TheCharacterManager { get; } = CharacterManager.Load();

    public EventManager TheEventManager { get; } = EventManager.Load();

    /// <summary>How many of the family are alive and at home.</summary>
    public int Headcount => TheCharacterManager.GetCharacters().Count(CharacterManager.IsCharAvailable);

    /// <summary>Keeps the shelter's hot spots out of reach.</summary>
    public bool InteractionLock
    {
        get => _interactionLock;
        set
        {
            _interactionLock = value;
            // Raised each time the lock is set, even if it was set already; releasing it tells
            // nobody.
            if (value)
            {
                InteractionLocked?.Invoke();
            }
        }
    }

    public ESurvivalState State { get; private set; }

    /// <summary>The player may act.</summary>
    public bool InputAllowed => _inputAllowed;

    /// <summary>The story is over, and what is left to read is its last entry.</summary>
    public bool IsOver => _theEnd;

    /// <summary>Leave for the main menu instead of the ending screen.</summary>
    public bool ExitToMenu { get; set; }

    /// <summary>The journal is closed or put aside, so its widgets ignore taps.</summary>
    public bool JournalLocked { get; private set; } = true;

    /// <summary>
    /// Without a setup in the session, one default is made on first use and kept, so that all
    /// readers share it. The session is asked first each time, so a setup that arrives later wins.
    /// </summary>
    private GameSetup Setup => Data.Setup ?? (field ??= new GameSetup());

    private bool HasNoShelterDays => Setup.GameType is EGameType.SCAVENGE or EGameType.CHALLENGE_SCAVENGE;

    public void LockJournal() => JournalLocked = true;

    public void UnlockJournal() => JournalLocked = false;

    public void EnableControl(bool enable)
    {
        // Pausing goes together with input: whenever the player can't act, the pause menu is
        // barred as well.
        _inputAllowed = enable;
        _pauseMenu?.CanPause = enable;
    }

    /// <param name="goneIsDead">Counts out those who went missing, though not whoever is merely on an expedition.</param>
    public bool IsAnyoneAlive(bool goneIsDead) =>
        TheCharacterManager.GetCharacters().Any(member => !member.Dead && !(goneIsDead && member.Gone && !member.AwayOnExpedition));

    /// <summary>Shows or hides an object of the shelter picture; false when there is none of that name.</summary>
    public bool ShowItem(string name, bool show, SceneObject? parent = null) => TheSurvivalGUI.ShowItem(name, show, parent) is not null;

    public bool IsShown(string name, SceneObject? parent = null) => TheSurvivalGUI.IsShown(name, parent);

    public void StartSurvival()
    {
        if (TheSurvivalGUI.FanOn)
        {
            _fanNoise = GlobalTools.PlaySound(JournalSounds.Fan, loop: true);
        }

        // Only the full game finds things in the shelter. A loaded game has them already and would
        // otherwise be stocked twice.
        if (!Data.ToLoad && Setup.GameType == EGameType.FULL)
        {
            StockShelter();
        }

        TheSurvivalGUI.ShowScene(true);
        State = ESurvivalState.START;
        // Repeating these steps after loading would count another game, reset the defence record
        // and run the startup event again.
        if (!Data.ToLoad)
        {
            ToggleFanOn();
            RecordNewGame();
            TheEventManager.StartRescueStoryline();
            TheEventManager.ScheduleEvent(Tags.FALLOUT_END_EVENT_STR, TheEventManager.FalloutEndDay);
            TheEventManager.ExecuteEvent(TheEventManager.FindEvent(Tags.STARTUP_EVENT_STR), Data.DaysSurvived, useDescriptionIfEffects: false);
        }

        StartDay();
    }

    public void ShowCollectedItems()
    {
        // Whoever took the empty shelter over has cleared everybody out of the picture.
        if (!TheEventManager.AbsenceFail)
        {
            TheCharacterManager.ShowCharacters(special: false);
            TheCharacterManager.ShowCharacters(special: true);
        }

        foreach (var name in Data.RemainingItems)
        {
            ShowItem(name, true);
        }

        foreach (var name in Data.DamagedItems)
        {
            // The broken picture is shown only if no usable one of the same item is left;
            // testExplorers is off for this check.
            if (TheItemManager.GetItemTemplate(name) is { } template && !Data.IsAvailable(name, testExplorers: false))
            {
                ShowItem(template.SurvivalDmgName, true);
            }
        }

        TheRationManager.ShowAvailableFood();
        TheRationManager.ShowAvailableWater();
    }

    protected override void OnCreate()
    {
        Data.CurrentGameStage = ECurrentGameStage.SURVIVAL;
        // Seeded from the current time before anything is created, so that runs differ from each
        // other.
        Dice.Seed(App.Now.Ticks.GetHashCode());
        if (Data.ToLoad)
        {
            // A failure is only noted here; the rest of this method still runs.
            _loadFailed = !Data.Load(this, Tags.SAVEFILE);
        }
        else
        {
            State = ESurvivalState.ENTRACTE;
            TheEventManager.Initialize();
            CreateFamily();
        }

        // These handlers tie JournalLocked to the journal's own signals, whether it is closed for
        // good or just put aside, so nobody else has to keep the two in step.
        HideTheJournal += LockJournal;
        HideTheJournalTemp += LockJournal;
        ShowTheJournal += UnlockJournal;
        ShowTheJournalTemp += UnlockJournal;
        TheSurvivalGUI.EnableDust(false);
    }

    protected override void OnStart()
    {
        // Returns before anything uses the state that failed to load.
        if (_loadFailed)
        {
            Data.Conclusion.ClearConclusionData();
            Leave(SceneNames.MainMenu);
            return;
        }

        TheEventManager.PostInitialize();
        _pauseMenu = Stage.Find<PauseMenuControl>();
        TheSurvivalGUI.Initialize(_pauseMenu);
        Run(Decor());
        if (!Data.ToLoad)
        {
            Data.Process();
            // The rations must be set before RecordArrival, whose hoard records read them. The
            // shelter's own stock is added later, in StartSurvival, and so doesn't count towards
            // those records.
            TheRationManager.Food = Data.GetCollectedItemCount(Tags.ITEM_FOOD);
            TheRationManager.Water = Data.GetCollectedItemCount(Tags.ITEM_WATER);
            RecordArrival();
        }

        foreach (var member in TheCharacterManager.GetCharacters())
        {
            Run(Blink(member));
        }

        // The end is tested before the first day, so a session can go straight to its ending;
        // StartSurvival, and the new game record in it, is then skipped.
        if (CanSurvivalEnd())
        {
            EndSurvival();
        }
        else
        {
            StartSurvival();
        }
    }

    protected override void OnDestroy() => onDestroy?.Invoke();

    private void CreateFamily()
    {
        // The player's character comes first. As Mom, the order is Mom, Dad, Daughter, Son; any
        // other value leaves just the children.
        string[] parents = Data.Character switch
        {
            ECharacter.DAD => [Tags.ITEM_DAD, Tags.ITEM_MOM],
            ECharacter.MOM => [Tags.ITEM_MOM, Tags.ITEM_DAD],
            _ => [],
        };
        foreach (var name in parents.Append(Tags.ITEM_DAUGHTER).Append(Tags.ITEM_SON))
        {
            // With no parents listed the first name is null, so nobody is treated as the player.
            var isPlayer = name == parents.FirstOrDefault();
            // The player lives by having reached the bunker, the others by having been collected.
            // Those who failed are added too, as dead, so later lookups find them.
            TheCharacterManager.AddCharacter(name, alive: isPlayer ? Data.GotToBunker : Data.HasCollected(name), special: false);
        }

        foreach (var name in SpecialCharacters)
        {
            TheCharacterManager.AddCharacter(name, alive: false, special: true);
        }

        var difficulty = Data.GetCurrentDifficulty();
        // The difficulty words both rules as exemptions, so they are turned round here.
        TheCharacterManager.DayOneFamilyDeathInsanity = !difficulty.DayOneDeathsIgnored;
        TheCharacterManager.ForceInsanityOnLastSurvivor = !difficulty.LastSurvivorStaysSane;
        Data.InitializeEnforcedData();
        foreach (var name in difficulty.SurvivalParams)
        {
            ShowItem(name, true);
        }

        foreach (var template in difficulty.ExactCharactersCollected)
        {
            TheCharacterManager.AddCharacter(template, alive: true);
        }
    }

    /// <summary>Adds what the last owner left behind, and what turns up in the suitcase.</summary>
    private void StockShelter()
    {
        var difficulty = Data.GetCurrentDifficulty();
        var (onShelves, inSuitcase) = (difficulty.ItemsCollected.Value, difficulty.SuitcaseStock.Value);
        // The local function below raises these two as it goes, so they end up as the fixed
        // supplies plus the random ones.
        var (water, food) = (difficulty.WaterCollected.Value, difficulty.FoodCollected.Value);

        Find(onShelves, Data.AddShelterStock);
        if (Data.IsAvailable(Tags.ITEM_SUITCASE, testExplorers: false))
        {
            Find(inSuitcase, Data.AddSuitcaseStock);
        }

        // Has to wait for both searches: with 2 food from the difficulty and 1 found at random, 3
        // are added and noted.
        TheRationManager.AddSupplies(food, water);
        Data.AddShelterFood(food);
        Data.AddShelterWater(water);

        void Find(int count, Action<string, int> noteDown)
        {
            for (var i = 0; i < count; i++)
            {
                // When no item comes back the attempt is simply spent, so fewer than count things
                // may turn up.
                if (TheItemManager.AddRandomItem(false, false) is { SurvivalName: var name })
                {
                    noteDown(name, 1);
                    water += name == Tags.ITEM_WATER ? 1 : 0;
                    food += name == Tags.ITEM_FOOD ? 1 : 0;
                }
            }
        }
    }
}
