using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace DownTheHatch.Desktop;

/// <summary>The game in a window, on the real clock.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>After a longer hitch the game loses time rather than leaps.</summary>
    private const float LongestStep = 0.25f;

    private readonly GameWindow _window;
    private readonly Runtime _runtime;
    private readonly ScreenRenderer _renderer;

    public DesktopGame(RunOptions options, (int Width, int Height)? size = null)
    {
        CompileAhead();
        _window = new GameWindow(size);
        _runtime = new Runtime(options with { SystemLanguage = GameWindow.SystemLanguage() });
        _window.Describe();
        _renderer = new ScreenRenderer(_window.Gl);
    }

    public event Action? Presented;

    public static RunOptions PlayersOptions() => new()
    {
        ContentFolder = RunOptions.FindContentFolder()
            ?? throw new MissingRequirementException("Down the Hatch cannot find its \"content\" folder, which belongs beside the program."),
        DataFolder = UserFolders.Data,
        OpenLink = GameWindow.OpenLink,
    };

    public void Play()
    {
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        Stage.SceneLoaded += scene => Log.Info($"Scene: {scene}");
        GameScenes.Begin();
        _window.SetIcon(Picture.Named("window_icon"));
        using var sound = new SoundOutput();
        var last = Stopwatch.GetTimestamp();
        while (!_runtime.WantsToQuit)
        {
            var now = Stopwatch.GetTimestamp();
            _window.PumpEvents(_runtime);
            _runtime.Step(MathF.Min((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds, LongestStep));
            last = now;
            sound.Update();
            if (!_window.IsHidden)
            {
                _renderer.Draw();
                _window.Present();
                Presented?.Invoke();
            }

            _window.RestUntilNextFrame(frameStart: now);
        }
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    /// <summary>The methods that the last start compiled are compiled again on spare cores while this one opens its window.</summary>
    private static void CompileAhead()
    {
        try
        {
            Directory.CreateDirectory(UserFolders.Cache);
            ProfileOptimization.SetProfileRoot(UserFolders.Cache);
            ProfileOptimization.StartProfile("Start.profile");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The game starts without knowing what it will compile: {error.Message}");
        }
    }

    /// <summary>A logout or Ctrl+C ends the game as closing its window does, with everything written. A second one is not held up.</summary>
    private void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !_runtime.WantsToQuit;
        App.Quit();
    }
}
