namespace DownTheHatch.Desktop;

/// <summary>Keeps the log of the latest run in the data folder, and repeats errors on the terminal.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>A fault that recurs every frame must not fill the disk.</summary>
    private const int MaxLines = 20_000;

    private readonly Lock _writing = new();
    private StreamWriter? _file;
    private int _lines;

    public LogFile(string folder)
    {
        FilePath = Path.Combine(folder, "Log.txt");
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            _file = new StreamWriter(new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        });
        Log.Written += Write;
    }

    public string FilePath { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        Attempt(() => _file?.Dispose());
    }

    private void Write(LogEntry entry)
    {
        lock (_writing)
        {
            if (++_lines > MaxLines)
            {
                return;
            }

            if (entry.Level != LogLevel.Info)
            {
                Console.Error.WriteLine(entry);
            }

            Attempt(() => _file?.WriteLine(entry));
        }
    }

    /// <summary>The game plays on without its log.</summary>
    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _file = null;
        }
    }
}
