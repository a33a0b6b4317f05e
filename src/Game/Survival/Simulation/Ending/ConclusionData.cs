/*
 * Keeps the running totals of a game together with its outcome. The Add methods and public setters
 * move the totals during play, FillFinalConclusionData writes the outcome properties in one go,
 * and ClearConclusionData puts everything back to its starting state. SaveGame and LoadGame pass
 * bare values in one fixed order, without names, so the two must be changed together.
 */
namespace DownTheHatch.Survival;

/// <summary>What the ending screen tells: the figures that add up during a game, and how it came out.</summary>
public sealed class ConclusionData : ISaveable
{
    /// <summary>Filled as the game ends, after its last save.</summary>
    public List<string> SurvivedChars { get; } = [];

    /// <summary>The words by which the closing text is chosen.</summary>
    public List<string> Parameters { get; } = [];

    /// <summary>
    /// The properties from here to TimesDefendedBunker have private setters: outside code changes
    /// them only through FillFinalConclusionData, ClearConclusionData or LoadGame.
    /// </summary>
    public bool ControlCharsAlive { get; private set; }
    public bool GoalFailed { get; private set; }
    public bool GoalAchieved { get; private set; }
    /// <summary>
    /// CATS and ABSENCE_UNKNOWN are the same number, 6, so this value alone cannot tell them apart.
    /// </summary>
    public EGameResolution Resolution { get; private set; }
    public bool AbsenceFail { get; private set; }
    public int TimesDefendedBunker { get; private set; }
    public float WaterConsumed { get; set; }
    public float FoodConsumed { get; set; }
    public int DaysSurvived { get; set; }
    public int ExpeditionCount { get; set; }
    public int SuccessfulExpeditions { get; set; }
    public int YesCount { get; set; }
    public int NoCount { get; set; }
    public int ItemsBroughtBack { get; set; }
    public string CustomConclusionText { get; set; } = "";

    /// <summary>A sound to play in place of the jingle.</summary>
    public string CustomConclusionAudio { get; set; } = "";

    /// <summary>
    /// Like the other numeric Add methods, this takes the increase and not the new total: 3 added
    /// to 5 gives 8.
    /// </summary>
    public void AddExpeditionCount(int count) => ExpeditionCount += count;

    public void AddSuccessfulExpeditions(int count) => SuccessfulExpeditions += count;

    public void AddWaterConsumed(float amount) => WaterConsumed += amount;

    /// <summary>
    /// Soup has no total of its own; it counts towards FoodConsumed.
    /// </summary>
    public void AddSoupConsumed(float amount) => FoodConsumed += amount;

    public void AddDaysSurvived(int days) => DaysSurvived += days;

    public void AddYesCount(int count) => YesCount += count;

    public void AddNoCount(int count) => NoCount += count;

    public void AddItemsBroughtBack(int count) => ItemsBroughtBack += count;

    public void AddSurvivingChar(string name) => SurvivedChars.AddOnce(name);

    public void AddParameter(string param) => Parameters.AddOnce(param);

    /// <summary>
    /// Names are compared exactly, case included, and while the list is empty the answer is false
    /// for any name.
    /// </summary>
    public bool HasSurvived(string name) => SurvivedChars.Contains(name);

    /// <summary>
    /// Replaces all six outcome values, so timesDefendedBunker is the full count and not an
    /// increase. Four parameters are bools, and the compiler will not notice a swap: goalFailed
    /// comes before goalAchieved.
    /// </summary>
    public void FillFinalConclusionData(
        bool controlCharsAlive, bool goalFailed, bool goalAchieved, bool absenceFail, EGameResolution resolution, int timesDefendedBunker)
    {
        (ControlCharsAlive, GoalFailed, GoalAchieved) = (controlCharsAlive, goalFailed, goalAchieved);
        (AbsenceFail, Resolution, TimesDefendedBunker) = (absenceFail, resolution, timesDefendedBunker);
    }

    /// <summary>
    /// The lists have no setter and are emptied in place, so code that holds a reference to one
    /// sees it empty too.
    /// </summary>
    public void ClearConclusionData()
    {
        SurvivedChars.Clear();
        Parameters.Clear();
        FillFinalConclusionData(false, false, false, false, EGameResolution.NONE, 0);
        WaterConsumed = FoodConsumed = 0;
        DaysSurvived = ExpeditionCount = SuccessfulExpeditions = YesCount = NoCount = ItemsBroughtBack = 0;
        CustomConclusionText = CustomConclusionAudio = "";
    }

    /// <summary>
    /// A value added or moved here needs the same change at the same place in LoadGame, and it
    /// alters the layout that existing saves follow.
    /// </summary>
    public void SaveGame(SaveWriter writer)
    {
        writer.Write(ControlCharsAlive);
        writer.Write(GoalFailed);
        writer.Write(GoalAchieved);
        writer.WriteEnum(Resolution);
        writer.Write(AbsenceFail);
        writer.Write(TimesDefendedBunker);
        writer.Write(WaterConsumed);
        writer.Write(FoodConsumed);
        writer.Write(DaysSurvived);
        writer.Write(ExpeditionCount);
        writer.Write(SuccessfulExpeditions);
        writer.Write(YesCount);
        writer.Write(NoCount);
        writer.Write(ItemsBroughtBack);
        writer.Write(CustomConclusionText);
        writer.Write(CustomConclusionAudio);
        writer.WriteList(Parameters);
    }

    /// <summary>
    /// Each read must match the write at the same position in type as well as order; one read too
    /// many or too few shifts all that follow.
    /// </summary>
    public void LoadGame(SaveReader reader)
    {
        ControlCharsAlive = reader.ReadBool();
        GoalFailed = reader.ReadBool();
        GoalAchieved = reader.ReadBool();
        Resolution = reader.ReadEnum<EGameResolution>();
        AbsenceFail = reader.ReadBool();
        TimesDefendedBunker = reader.ReadInt();
        WaterConsumed = reader.ReadFloat();
        FoodConsumed = reader.ReadFloat();
        DaysSurvived = reader.ReadInt();
        ExpeditionCount = reader.ReadInt();
        SuccessfulExpeditions = reader.ReadInt();
        YesCount = reader.ReadInt();
        NoCount = reader.ReadInt();
        ItemsBroughtBack = reader.ReadInt();
        CustomConclusionText = reader.ReadString();
        CustomConclusionAudio = reader.ReadString();
        // The saved words are appended, so the list equals the saved one only if it was empty
        // before the call.
        Parameters.AddRange(reader.ReadList());
    }
}
