/*
 * Keeps a record of one level in memory and writes it out when the level ends. OnCreate subscribes
 * EndLog to the end of the level, or destroys the component if logging is off. OnStart then takes
 * the layout once and starts a coroutine that samples the player's place. EndLog stops the
 * sampling, saves the file and starts its upload. GenerateLog only reads the fields filled by
 * then, and the order in which it appends them is the file format.
 */
using System.Text;

namespace DownTheHatch.Scavenge;

/// <summary>For players who have agreed to it, records a level's layout and the route taken through it as one line of text.</summary>
public sealed partial class ScavengeDataLogger(IReadOnlyList<Room> rooms) : Component
{
    private const char Separator = Settings.DEFAULT_DATA_SEPARATOR;

    /// <summary>The format has a place for who played. It is always left empty.</summary>
    private const string Login = "";

    /// <summary>
    /// Room for 600 samples is a minute of play at the default interval of 0.1 seconds; the list
    /// grows beyond that.
    /// </summary>
    private readonly List<SBaseDataLog> _playerDataLog = new(600);
    private List<SObjectDataLog> _itemDataLog = [];
    private SObjectDataLog[] _roomDataLog = [];
    private EGameType _gameType;
    private Vector3 _shelterPosition;
    private float _playtime;
    private int _runTime;
    private int _prepTime;
    private float _startTime;
    private float _endTime;

    /// <summary>Seconds between two samples of the player's place.</summary>
    public float PlayerMovementFrequency { get; init; } = 0.1f;

    public bool Terminate { get; private set; }

    public void StartLog()
    {
        // Adds the time on the game clock to the playtime stored in the profile, as it stands when
        // the level starts.
        _playtime = Settings.Data.PlayerProfile.GetRecord<float>("Playtime") + Clock.Time;
        LogSetupData();
        Run(LogPlayerData(PlayerMovementFrequency));
    }

    public void EndLog()
    {
        Terminate = true;
        // The end time must be set before Save, which writes it as the last value of the line.
        _endTime = Clock.Time;
        Save();
    }

    public void Save()
    {
        try
        {
            Directory.CreateDirectory(Settings.Data.DataFilepath);
            // SaveFile finishes writing before the upload coroutine starts, so a failed write is
            // reported below and nothing is sent.
            Run(SendToWWW(SaveFile(Settings.Data.DataFilepath)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ErrorReporter.SendRaport(error.Message, error.StackTrace);
        }
    }

    public string SaveFile(string folder)
    {
        var now = App.Now;
        // The folder is put in front as it is, so it must end with a directory separator for the
        // file to land inside it.
        var path = $"{folder}{now.Year}{now.Month}{now.Day}{now.Hour}{now.Minute}{now.Second}{Login}.txt";
        File.WriteAllText(path, GenerateLog());
        return path;
    }

    /// <summary>No separator follows a count. The server's reader expects it so.</summary>
    public string GenerateLog()
    {
        var now = App.Now;
        var forcedHouse = GlobalTools.GetController<GameFlow>() is { ForcedHouse: true } ? 1 : 0;
        var line = new StringBuilder();
        Fields([$"{now.Year}{now.Month}{now.Day}", Login, $"{_playtime}", $"{forcedHouse}", $"{_gameType}", $"{_prepTime}", $"{_runTime}"]);
        line.Append(_roomDataLog.Length);
        Fields(_roomDataLog.Select(room => room.GetString(Separator)));
        line.Append(_itemDataLog.Count);
        Fields(_itemDataLog.Select(item => item.GetString(Separator)));
        Fields([SBaseDataLog.Text(_shelterPosition), $"{_startTime}"]);
        line.Append(_playerDataLog.Count);
        // With no samples, one empty field still adds a separator, so the count 0 and the end time
        // do not run together.
        Fields(_playerDataLog.Select(sample => sample.GetString(Separator)).DefaultIfEmpty(""));
        return line.Append(_endTime).ToString();

        // A separator follows each field, the last one included, so the next group can be appended
        // directly.
        void Fields(IEnumerable<string> fields)
        {
            foreach (var field in fields)
            {
                line.Append(field).Append(Separator);
            }
        }
    }

    protected override void OnCreate()
    {
        if (Settings.Data.DataLogging)
        {
            GlobalTools.GetController<GameFlow>()?.LevelEnd += EndLog;
        }
        else
        {
            Destroy();
        }
    }

    protected override void OnStart() => StartLog();

    /// <summary>
    /// Freezes what must be known from the start of the level, since items may be moved or taken
    /// later. Without a setup the game type is NONE, and without a shelter its position is the
    /// origin.
    /// </summary>
    private void LogSetupData()
    {
        var session = GameSessionData.Instance;
        var difficulty = session.GetCurrentDifficulty();
        _gameType = session.Setup?.GameType ?? EGameType.NONE;
        (_prepTime, _runTime, _startTime) = (difficulty.PrepareTime, difficulty.ScavengeTime, Clock.Time);
        _roomDataLog = [.. rooms.Select(room => new SObjectDataLog(room.Name, new(Clock.Time, room.Area.Centre, Quaternion.Identity)))];
        _itemDataLog = Stage.FindAll<Item>().ConvertAll(item => new SObjectDataLog(item.SurvivalName, SBaseDataLog.Of(item.Place)));
        _shelterPosition = GlobalTools.GetShelter()?.Position ?? Vector3.Zero;
    }

    private IEnumerator<Wait> LogPlayerData(float frequency)
    {
        var player = GlobalTools.GetPlayer();
        // The flag is checked only when the wait is over, so the coroutine can outlive EndLog by
        // up to one interval, but it adds no further sample.
        while (player is not null && !Terminate)
        {
            _playerDataLog.Add(SBaseDataLog.Of(player.Body));
            yield return Wait.Seconds(frequency);
        }

        // Without a player the loop is skipped, and logging counts as ended the moment it began.
        Terminate = true;
        _endTime = Clock.Time;
    }
}
