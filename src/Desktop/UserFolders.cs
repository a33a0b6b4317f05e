namespace DownTheHatch.Desktop;

/// <summary>Where each system expects a program to keep things for its user.</summary>
public static class UserFolders
{
    private const string Name = "DownTheHatch";

    public static string Data => Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), Name);

    /// <summary>For what can be made again.</summary>
    public static string Cache => OperatingSystem.IsWindows() ? Path.Combine(Data, "Cache") : Path.Combine(UnixCaches, Name);

    private static string UnixCaches => Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(Special(Environment.SpecialFolder.UserProfile), OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache");

    private static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
