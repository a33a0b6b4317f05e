namespace DownTheHatch.Desktop;

/// <summary>
/// Holds the player's folder for as long as this copy of the game runs, so that a second copy cannot write its own progress,
/// settings and log over the first's. The system lets go of it when the program ends, however it ends.
/// </summary>
public sealed class OneCopy : IDisposable
{
    public const string FileName = "Running.lock";

    private readonly FileStream? _hold;

    /// <exception cref="MissingRequirementException">Another copy holds the folder.</exception>
    public OneCopy(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            _hold = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new MissingRequirementException("Down the Hatch is running already; play on in its window.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written says so once the game is up, and the game plays on keeping nothing.
        }
    }

    public void Dispose() => _hold?.Dispose();

    /// <summary>What the system says when another program has the file alone: EAGAIN on Linux and macOS, a sharing or lock violation on Windows.</summary>
    private static bool IsHeldElsewhere(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}
