namespace DownTheHatch.Platform.Storage;

/// <summary>
/// The player's own folder, and the one way in which the game touches files there.
/// Nothing here throws: a folder that cannot be written costs one logged error, and the game plays on.
/// </summary>
public static class DataFolder
{
    private const string SetAsideSuffix = ".damaged";

    private static readonly PerRun<bool> Complained = new();

    public static string Path => App.DataFolder;

    /// <summary>A seeded run is a test's or a bot's, whose files need not survive a power cut.</summary>
    internal static bool Durable => Runtime.Current.Options.Seed is null;

    /// <summary>The whole file, or null when it is missing or cannot be opened just now.</summary>
    public static byte[]? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error($"Could not read {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>Replaces a file in one step; on failure the old one is untouched.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes) => Report(SafeFile.Write(path, bytes, Durable));

    /// <summary>True when there was such a file and it is gone.</summary>
    public static bool TryDelete(string path) => File.Exists(path) && Try(() => File.Delete(path));

    /// <summary>Renames an unusable file out of the way, where its owner can still rescue it.</summary>
    public static bool TrySetAside(string path) => Try(() => File.Move(path, path + SetAsideSuffix, overwrite: true));

    /// <summary>Logs the first failure of the run only. True when there was none to report.</summary>
    internal static bool Report(Exception? failure)
    {
        if (failure is not null && !Complained.Value)
        {
            Complained.Value = true;
            Log.Error($"Cannot write to {Path}, so progress and settings will not be kept: {failure.Message}");
        }

        return failure is null;
    }

    private static bool Try(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return Report(error);
        }
    }
}
