namespace DownTheHatch.Tools;

/// <summary>
/// A run of the application without a window, on a clock of its own with seeded dice: what tests and bots play in.
/// An exception that the game would log and survive is thrown from the step in which it happened.
/// </summary>
public partial class Rig : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private readonly bool _ownsDataFolder;
    private int _checkedEntries;

    /// <param name="dataFolder">The player's files, to carry them from one run to the next; by default a new folder that goes with the rig.</param>
    public Rig(int seed = 1, string? dataFolder = null, string systemLanguage = "en", string? contentFolder = null)
    {
        _ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("hatch-").FullName;
        Runtime = new Runtime(new RunOptions
        {
            ContentFolder = contentFolder ?? RunOptions.FindContentFolder() ?? throw new DirectoryNotFoundException("No content folder."),
            DataFolder = DataFolder,
            SystemLanguage = systemLanguage,
            Seed = seed,
        });
        Log.Written += Record;
    }

    public Runtime Runtime { get; }

    public string DataFolder { get; }

    /// <summary>The length of one step, in seconds.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    public IReadOnlyList<LogEntry> Logged => _log;

    public IEnumerable<string> Errors => _log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            StepFrame();
            ThrowOnFault();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
            {
                throw new TimeoutException($"Waited {seconds} s in scene '{Stage.SceneName}' for {description}");
            }

            Step();
        }
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Record;
        if (_ownsDataFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        GC.SuppressFinalize(this);
        ThrowOnFault();
    }

    protected virtual void StepFrame() => Runtime.Step(FrameTime);

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
        }
    }

    private void ThrowOnFault()
    {
        while (_checkedEntries < _log.Count)
        {
            if (_log[_checkedEntries++] is { Level: LogLevel.Fault } fault)
            {
                _checkedEntries = _log.Count;
                throw new InvalidOperationException($"The game logged a fault: {fault.Message}", fault.Exception);
            }
        }
    }
}
