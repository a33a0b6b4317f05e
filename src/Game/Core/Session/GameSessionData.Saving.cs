using DownTheHatch.Survival;

namespace DownTheHatch.Core;

// The last-game save: the version, this object's values, the shelter's block, the finish time and the ending record.
public sealed partial class GameSessionData
{
    /// <summary>The ending record opens with three flags; then comes the one value in the file that has a type of our own.</summary>
    private const int FlagsBeforeResolution = 3;

    /// <summary>Raised with the file's path after every save.</summary>
    public event Action<string>? on_save_game;

    /// <summary>This game wrote or loaded the save. Any other game must leave the file alone when it ends.</summary>
    public bool OwnsSave { get; private set; }

    /// <summary>Whether there is a game to continue. Asking clears an unusable save away.</summary>
    public bool CanBeLoaded => DataFolder.TryRead(SavePath) is { } bytes && Check(bytes, SavePath, discard: true);

    private static string SavePath => PathOf(Tags.SAVEFILE);

    /// <summary>False only for a file that was read and found unusable; one that cannot be opened just now is left alone.</summary>
    public bool ValidateSaveFile(bool deleteOnError, string filename) =>
        filename == "" || DataFolder.TryRead(PathOf(filename)) is not { } bytes || Check(bytes, PathOf(filename), deleteOnError);

    public bool DeleteSavefile() => DataFolder.TryDelete(SavePath);

    /// <summary>Replaces the save in one step, so that a kill at any moment leaves yesterday's or today's.</summary>
    public void Save(ISaveable survival)
    {
        var writer = new SaveWriter();
        writer.Write(Settings.SaveVersion);
        WriteOwnBlock(writer);
        survival.SaveGame(writer);
        writer.Write(ScavengeFinishedTime);
        Conclusion.SaveGame(writer);

        if (DataFolder.TryWrite(SavePath, writer.ToArray()))
        {
            OwnsSave = true;
            on_save_game?.Invoke(SavePath);
        }
    }

    /// <summary>
    /// False when the file is unreadable or damaged. A damaged one is set aside, the game in progress is reset,
    /// and the caller, whose blocks may be half read, must leave for the menu.
    /// </summary>
    public bool Load(ISaveable survival, string filename)
    {
        var path = PathOf(filename);
        if (DataFolder.TryRead(path) is not { } bytes)
        {
            return false;
        }

        try
        {
            var reader = new SaveReader(bytes);
            reader.ReadInt();
            ReadOwnBlock(reader);
            SurvivalControl?.TheEventManager.Initialize();
            survival.LoadGame(reader);
            ScavengeFinishedTime = reader.ReadFloat();
            Conclusion.LoadGame(reader);
            reader.ExpectEnd();
            return OwnsSave = true;
        }
        catch (DamagedSaveException damage)
        {
            Complain(damage);
            DataFolder.TrySetAside(path);
            Reset();
            Conclusion.ClearConclusionData();
            return false;
        }
    }

    private static string PathOf(string filename) => Path.Join(DataFolder.Path, filename);

    /// <summary>Reads all that can be read without a shelter: every value, this object's block and the end of the file.</summary>
    private static bool Check(byte[] bytes, string path, bool discard)
    {
        try
        {
            var reader = new SaveReader(bytes);
            if (reader.ReadInt() != Settings.SaveVersion)
            {
                if (discard)
                {
                    DataFolder.TryDelete(path);
                }

                return false;
            }

            new GameSessionData().ReadOwnBlock(reader);
            reader.SkipToEnum(FlagsBeforeResolution);
            new ConclusionData().LoadGame(reader);
            reader.ExpectEnd();
            return true;
        }
        catch (DamagedSaveException damage)
        {
            Complain(damage);
            if (discard)
            {
                DataFolder.TrySetAside(path);
            }

            return false;
        }
    }

    private static void Complain(DamagedSaveException damage)
    {
        Log.Error($"The saved game cannot be used: {damage.Message}");
        ErrorReporter.SendRaport(damage.Message, damage.StackTrace);
    }

    private void WriteOwnBlock(SaveWriter writer)
    {
        (Setup ?? new GameSetup()).SaveGame(writer);
        writer.Write((int)Difficulty);
        writer.Write(GotToBunker);
        writer.Write(Alive);
        writer.Write(DaysSurvived);
        writer.WriteList(CollectedItems);
        Array.ForEach(Ledgers, writer.WriteList);
        writer.Write(ShelterStockFood);
        writer.Write(ShelterStockWater);
        writer.Write(Surname);
        writer.Write(MajorCharName);
        writer.Write(MinorChar1Name);
        writer.Write(MinorChar2Name);
        writer.Write(MinorChar3Name);
        writer.Write(CustomEventsPath);
    }

    private void ReadOwnBlock(SaveReader reader)
    {
        // The file only names its mode. The shipped definition brings back the reward, the achievement and the difficulties.
        var stored = new GameSetup();
        stored.LoadGame(reader);
        Setup = GameSetup.LoadGameSetup(stored.GameType)?.FirstOrDefault(mode => mode.SetupName == stored.SetupName) ?? stored;

        Difficulty = reader.ReadIntAs<EGameDifficulty>();
        GotToBunker = reader.ReadBool();
        Alive = reader.ReadBool();
        DaysSurvived = reader.ReadInt();
        CollectedItems = [.. reader.ReadItemList()];
        Array.ForEach(Ledgers, ledger => ledger.AddRange(reader.ReadItemList()));
        ShelterStockFood = reader.ReadInt();
        ShelterStockWater = reader.ReadInt();
        Surname = reader.ReadString();
        MajorCharName = reader.ReadString();
        MinorChar1Name = reader.ReadString();
        MinorChar2Name = reader.ReadString();
        MinorChar3Name = reader.ReadString();
        CustomEventsPath = reader.ReadString();
    }
}
