namespace DownTheHatch.Survival;

// What the controller owns, and what the rules ask of it.
public sealed partial class SurvivalControl : Component
{
    private const int TradesForTrader = 30;
    private const int DefencesInOneGame = 3;

    private bool _interactionLock;

    public event Action? OnDayStart;
    public event Action? OnDayEnd;
    public event Action? ShowNextButton;

    /// <summary>An event has put the shelter's hot spots out of reach.</summary>
    public event Action? InteractionLocked;

    public GameSessionData Data { get; } = GameSessionData.Instance;
    public SurvivalGUI TheSurvivalGUI { get; } = new();
    public RationManager TheRationManager { get; } = RationManager.Load();
    public ItemManager TheItemManager { get; } = new();
    public CharacterManager TheCharacterManager { get; } = CharacterManager.Load();
    public EventManager TheEventManager { get; } = EventManager.Load();

    /// <summary>How many of the family are alive and at home.</summary>
    public int Headcount => TheCharacterManager.GetCharacters().Count(CharacterManager.IsCharAvailable);

    public bool InteractionLock
    {
        get => _interactionLock;
        set
        {
            _interactionLock = value;
            if (value)
            {
                InteractionLocked?.Invoke();
            }
        }
    }

    public static void ProgressAchievement(string? name, int val)
    {
        switch (name)
        {
            case Tags.ACH_TRADER:
                ShelterPhase.PlayerProfile.ProgressAchievement(name, Tags.RECORD_TRADES, val, TradesForTrader, false);
                break;
            case Tags.ACH_DEFEND_THREE:
                ShelterPhase.PlayerProfile.ProgressAchievement(name, Tags.RECORD_DEFEND_THREE, val, DefencesInOneGame, false);
                break;
        }
    }

    public void RaiseDayStart() => OnDayStart?.Invoke();

    public void RaiseDayEnd() => OnDayEnd?.Invoke();

    public void InvokeShowNextButton() => ShowNextButton?.Invoke();

    /// <summary>Shows or hides an object of the shelter picture; false when there is none of that name.</summary>
    public bool ShowItem(string name, bool show, SceneObject? parent = null) => TheSurvivalGUI.ShowItem(name, show, parent) is not null;

    public void ShowItem(SceneObject? item, bool show) => SurvivalGUI.ShowItem(item, show);

    public bool IsItemVisible(SceneObject? item) => SurvivalGUI.IsItemVisible(item);

    public bool IsShown(string name, SceneObject? parent = null) => TheSurvivalGUI.IsShown(name, parent);
}
