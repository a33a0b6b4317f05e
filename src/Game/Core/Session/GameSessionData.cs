using System.Globalization;
using DownTheHatch.Survival;

namespace DownTheHatch.Core;

/// <summary>The game in progress, from the menu's choice of a mode to the ending screen. There is one, and it outlives every scene.</summary>
public sealed partial class GameSessionData : Component
{
    public const int GLOBAL_GAME_TIME = Tags.GLOBAL_GAME_TIME;

    private const int DefaultComfortZoneTimeout = 20;
    private const int DefaultCautionZoneTimeout = 40;

    private static readonly PerRun<GameSessionData?> Only = new();

    public static GameSessionData Instance => Only.Value ?? throw new InvalidOperationException("The game in progress has not been created.");

    public static bool Exists => Only.Value is not null;

    /// <summary>The shelter is to continue the saved game instead of starting a new one.</summary>
    public bool ToLoad { get; set; }

    public ECurrentGameStage CurrentGameStage { get; set; }

    public GameSetup? Setup { get; set; }

    public EGameDifficulty Difficulty { get; set; }

    /// <summary>The parent whom the player steers through the house.</summary>
    public ECharacter Character { get; set; } = ECharacter.DAD;

    public string? ForcedPlayerTemplate { get; set; }

    /// <summary>Whether the four timers here hold, rather than the mode's.</summary>
    public bool CustomGameTime { get; set; }

    public int PrepareTime { get; set; }

    public int GameTime { get; set; } = GLOBAL_GAME_TIME;

    public int ComfortZoneTimeout { get; set; } = DefaultComfortZoneTimeout;

    public int CautionZoneTimeout { get; set; } = DefaultCautionZoneTimeout;

    public bool GotToBunker { get; set; }

    public bool Alive { get; set; }

    /// <summary>The current day in the shelter.</summary>
    public int DaysSurvived { get; set => field = Conclusion.DaysSurvived = value; } = 1;

    public string DaysSurvivedStr => DaysSurvived.ToString(CultureInfo.InvariantCulture);

    /// <summary>Seconds from the start of the countdown to the end of the level.</summary>
    public float ScavengeFinishedTime { get; set; }

    /// <summary>What came into the shelter, a survival name per unit, with family and rations. A slot left unfilled holds "".</summary>
    public string[] CollectedItems { get; set; } = [];

    public int TotalCollectedItems => CollectedItems.Length;

    /// <summary>The shelter's things, an entry per unit; never rations or family.</summary>
    public List<string> RemainingItems { get; set; } = [];

    /// <summary>The special items that were announced in the house.</summary>
    public List<string> ReportedItems { get; set; } = [];

    /// <summary>An entry per damaged unit, by the name of the whole item.</summary>
    public List<string> DamagedItems { get; } = [];

    /// <summary>What was in the shelter before the family came.</summary>
    public List<string> ShelterStock { get; } = [];

    public List<string> SuitcaseStock { get; } = [];

    public int ShelterStockFood { get; private set; }

    public int ShelterStockWater { get; private set; }

    public string Surname { get; set; } = "";

    public string MajorCharName { get; set; } = "";

    public string MinorChar1Name { get; set; } = "";

    public string MinorChar2Name { get; set; } = "";

    public string MinorChar3Name { get; set; } = "";

    /// <summary>An extra resource folder of events for this game.</summary>
    public string CustomEventsPath { get; set; } = "";

    public ConclusionData Conclusion { get; } = new();

    /// <summary>In the order in which they are saved.</summary>
    private List<string>[] Ledgers => [RemainingItems, ReportedItems, DamagedItems, ShelterStock, SuitcaseStock];

    /// <summary>Back to the values of a new game. The ending record is cleared separately.</summary>
    public void Reset()
    {
        Setup = null;
        ForcedPlayerTemplate = null;
        Difficulty = EGameDifficulty.NONE;
        Character = ECharacter.DAD;
        (PrepareTime, GameTime) = (0, GLOBAL_GAME_TIME);
        (ComfortZoneTimeout, CautionZoneTimeout) = (DefaultComfortZoneTimeout, DefaultCautionZoneTimeout);
        CustomGameTime = GotToBunker = Alive = ToLoad = OwnsSave = false;
        DaysSurvived = 1;
        ScavengeFinishedTime = 0;
        CollectedItems = [];
        Array.ForEach(Ledgers, ledger => ledger.Clear());
        ShelterStockFood = ShelterStockWater = 0;
        Surname = MajorCharName = MinorChar1Name = MinorChar2Name = MinorChar3Name = CustomEventsPath = "";
    }

    public void FillConclusionData(
        bool controlCharsAlive, bool goalFailed, bool goalAchieved, bool absenceFail, EGameResolution resolution, int timesDefendedBunker) =>
        Conclusion.FillFinalConclusionData(controlCharsAlive, goalFailed, goalAchieved, absenceFail, resolution, timesDefendedBunker);

    public void AddShelterStock(string name, int count) => ShelterStock.AddRange(Units(name, count));

    public void AddSuitcaseStock(string name, int count) => SuitcaseStock.AddRange(Units(name, count));

    public void AddShelterFood(int count) => ShelterStockFood = count;

    public void AddShelterWater(int count) => ShelterStockWater = count;

    protected override void OnCreate()
    {
        if (Exists)
        {
            Owner.Destroy();
            return;
        }

        Only.Value = this;
        Owner.KeepAcrossScenes();
        ValidateSaveFile(deleteOnError: true, Tags.SAVEFILE);
    }

    private static IEnumerable<string> Units(string name, int count) => Enumerable.Repeat(name, Math.Max(count, 0));
}
