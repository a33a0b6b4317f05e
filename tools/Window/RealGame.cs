using System.Diagnostics;
using System.Globalization;

namespace DownTheHatch.Tools;

/// <summary>The real program in its own process on an X display, worked from outside with xdotool and watched through its log.</summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;

    /// <param name="dataHome">Holds the game's data folder.</param>
    public RealGame(string dataHome, bool withDisplay = true)
    {
        DataFolder = Path.Combine(dataHome, "DownTheHatch");
        Directory.CreateDirectory(DataFolder);
        File.Delete(LogPath);
        var start = new ProcessStartInfo("dotnet", [typeof(Desktop.DesktopGame).Assembly.Location]) { RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["LANG"] = start.Environment["LANGUAGE"] = "en_GB";
        start.Environment["DISPLAY"] = withDisplay ? Environment.GetEnvironmentVariable("DISPLAY") : null;
        start.Environment["WAYLAND_DISPLAY"] = null;
        _process = Process.Start(start)!;
        Complaints = _process.StandardError.ReadToEndAsync();
    }

    public string DataFolder { get; }

    /// <summary>All that the program writes to the terminal.</summary>
    public Task<string> Complaints { get; }

    public string[] LogLines => File.Exists(LogPath) ? File.ReadAllLines(LogPath) : [];

    private string LogPath => Path.Combine(DataFolder, "Log.txt");

    public static void Press(string key) => Command.Run("xdotool", "key", key);

    /// <summary>Each click is pressed and released with no time between.</summary>
    public static void Click(Vector2 pixel, int times = 1) =>
        Command.Run("xdotool", "mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "--repeat", $"{times}", "--delay", "0", "1");

    public int TimesLogged(string message) => LogLines.Count(line => line == $"Info: {message}");

    public void WaitUntil(Func<bool> condition, string what, Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(meanwhile is null ? 50 : 600))
        {
            if ((_process.HasExited && !condition()) || clock.Elapsed > Patience)
            {
                throw new TimeoutException($"Waited in vain for {what}. The log says:\n{string.Join('\n', LogLines)}");
            }

            meanwhile?.Invoke();
        }

        Console.WriteLine($"Seen: {what}");
    }

    public void WaitForScene(string scene, int visit = 1) => WaitUntil(() => TimesLogged($"Scene: {scene}") >= visit, $"the scene {scene}");

    /// <summary>A drawing has thousands of colours; a blank window or a closed wipe has a handful.</summary>
    /// <remarks>ImageMagick matches its format names by the locale's rules: in Turkish it knows no "info", and writes a file so named.</remarks>
    public void WaitForPicture() => WaitUntil(
        () => int.Parse(
            Command.Run("env", "LC_ALL=C", "import", "-silent", "-window", "root", "-format", "%k", "info:"), CultureInfo.InvariantCulture) > 2000,
        "a picture");

    /// <summary>Clicks until the log shows that it was heard, since a screen that is still sliding in takes no input.</summary>
    public void ClickUntilLogged(Vector2 pixel, string message)
    {
        var before = TimesLogged(message);
        WaitUntil(() => TimesLogged(message) > before, message, meanwhile: () => Click(pixel));
    }

    /// <summary>Asks the program to end, as closing its window does.</summary>
    public void Close() => Command.Run("sh", "-c", $"kill -TERM {_process.Id}");

    /// <summary>Ends the program at once, as a power cut or the task manager would: SIGKILL.</summary>
    public void Kill()
    {
        try
        {
            _process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It has ended already.
        }
    }

    public bool HasExited => _process.HasExited;

    public int WaitForExit() => _process.WaitForExit(Patience) ? _process.ExitCode : throw new TimeoutException("The program did not end.");

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
