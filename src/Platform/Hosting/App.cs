namespace DownTheHatch.Platform.Hosting;

/// <summary>The running application as the game sees it: its folders, its system and the way out.</summary>
public static class App
{
#if DEBUG
    public static bool IsDebugBuild => true;
#else
    public static bool IsDebugBuild => false;
#endif

    public static string ContentFolder => Runtime.Current.Options.ContentFolder;

    public static string DataFolder => Runtime.Current.Options.DataFolder;

    /// <inheritdoc cref="RunOptions.SystemLanguage"/>
    public static string SystemLanguage => Runtime.Current.Options.SystemLanguage;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Runtime.Current.Options.Seed is { } seed
        ? new DateTime(2026, 1, 1).AddMinutes((uint)seed % 10_000_000 * 97.0).AddSeconds(Clock.RealTime)
        : DateTime.Now;

    public static void OpenLink(Uri link) => Runtime.Current.Options.OpenLink?.Invoke(link);

    /// <summary>Ends the application once this frame is over.</summary>
    public static void Quit() => Runtime.Current.WantsToQuit = true;
}
