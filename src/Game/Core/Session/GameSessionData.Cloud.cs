namespace DownTheHatch.Core;

// The way in for a copy of the save that was kept elsewhere.
public sealed partial class GameSessionData
{
    /// <summary>Raised when such a copy has replaced or removed the save, with whether there is a game to continue now.</summary>
    public event Action<bool>? on_can_be_loaded;

    /// <summary>Whether a copy made at that time (UTC) is newer than the file here.</summary>
    public static bool IsNewVersion(DateTime timestamp, string filename) =>
        !File.Exists(PathOf(filename)) || File.GetLastWriteTimeUtc(PathOf(filename)) < timestamp;

    /// <summary>Replaces the save with the copy; an empty copy deletes it.</summary>
    public void SaveGameFromGoogle(byte[]? data)
    {
        if (data is { Length: > 0 })
        {
            DataFolder.TryWrite(SavePath, data);
        }
        else
        {
            DeleteSavefile();
        }

        on_can_be_loaded?.Invoke(CanBeLoaded);
    }
}
