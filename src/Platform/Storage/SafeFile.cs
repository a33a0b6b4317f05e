namespace DownTheHatch.Platform.Storage;

/// <summary>Replaces a file in one step, so that a kill or a power cut at any moment leaves either the old or the new one.</summary>
internal static class SafeFile
{
    /// <summary>Writes beside the file, flushes and renames over it. Returns what went wrong, if anything. Any thread may call it.</summary>
    public static Exception? Write(string path, ReadOnlySpan<byte> bytes, bool flushToDisk)
    {
        var beside = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = new FileStream(beside, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(bytes);
                file.Flush(flushToDisk);
            }

            File.Move(beside, path, overwrite: true);
            return null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Half a file beside the old one would only take room that a full disk needs for the next attempt.
            TryDelete(beside);
            return error;
        }
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // A folder in its place, or a read-only disk: nothing was left there by this write.
        }
    }
}
