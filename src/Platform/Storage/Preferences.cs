namespace DownTheHatch.Platform.Storage;

/// <summary>
/// Numbers and texts that outlive the program, by key. A key holds one value: read as another type it gives that type's default.
/// </summary>
public static class Preferences
{
    public const string FileName = "Preferences.json";

    private static readonly PerRun<PreferenceFile?> Opened = new();

    private static PreferenceFile File => Opened.Value ??= new PreferenceFile(Path.Combine(DataFolder.Path, FileName));

    public static bool Has(string key) => File[key] is not null;

    public static int GetInt(string key) => File[key] as int? ?? 0;

    public static float GetFloat(string key) => File[key] as float? ?? 0;

    public static string GetString(string key) => File[key] as string ?? "";

    public static void SetInt(string key, int value) => File[key] = value;

    public static void SetFloat(string key, float value) => File[key] = value;

    public static void SetString(string key, string value) => File[key] = value;

    public static void DeleteAll() => File.Clear();

    /// <summary>Starts writing the changes in the background, so it is cheap enough to call during play.</summary>
    public static void Save() => File.Save();

    /// <summary>Returns once every change is on disk. The end of a run calls it.</summary>
    public static void Flush() => Opened.Value?.Flush();
}
