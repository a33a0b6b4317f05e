/*
 * Pairs a message with its level; when there is an exception, its full text is printed instead.
 */
namespace DownTheHatch.Platform.Hosting;

public enum LogLevel
{
    Info,
    Error,
    Fault,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {(object?)Exception ?? Message}";
}
