namespace DownTheHatch.Platform.Hosting;

/// <summary>The application's log. It keeps nothing: whoever hosts the run listens and decides where lines go.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>An exception nobody expected. Play goes on; tests and bots fail.</summary>
    public static void Fault(Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Fault, $"{exception.GetType().Name}: {exception.Message}", exception));
}
