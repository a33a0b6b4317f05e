using System.Diagnostics;
using System.Runtime.InteropServices;
using DownTheHatch.Desktop;

namespace DownTheHatch.Tools;

/// <summary>
/// Plays whole games one after another in one run of the application, house and shelter, back to the menu each time, and
/// measures what it holds there: the managed heap, the process, textures and subscriptions. None of them may grow.
/// </summary>
public sealed class Soak : Rig
{
    /// <summary>The first games fill caches and earn unlocks that the others find there.</summary>
    private const int SettlingGames = 3;

    /// <summary>How many games at each end are compared: menus differ a little from visit to visit.</summary>
    private const int Compared = 5;

    /// <summary>Memory may wander by this share; counts may not wander at all.</summary>
    private const double MemorySlack = 0.1;

    private readonly GameWindow? _window;
    private readonly ScreenRenderer? _renderer;

    private Soak(GameWindow? window, int seed) : base(seed)
    {
        _window = window;
        _renderer = window is null ? null : new ScreenRenderer(window.Gl);
    }

    public static Outcome Run(Arguments arguments)
    {
        var (games, seed) = (arguments.Option("games", 20), arguments.Option("seed", 1));
        using var window = arguments.Flag("window") ? new GameWindow(Bench.WindowSize, synced: false) : null;
        using var soak = new Soak(window, seed);
        List<Holdings> held = [];
        soak.StartGame();
        for (var game = 1; game <= games; game++)
        {
            soak.PlayAGame();
            held.Add(soak.Measure());
            Console.Error.WriteLine($"Game {game}: {held[^1]}");
        }

        var grew = new List<string>();
        Check("heap", figures => figures.HeapMegabytes, MemorySlack);
        Check("process", figures => figures.ProcessMegabytes, MemorySlack);
        Check("textures", figures => figures.Textures, 0);
        Check("subscriptions", figures => figures.Subscriptions, 0);
        Check("objects", figures => figures.Objects, 0);
        return new Outcome(grew.Count == 0, new
        {
            games,
            grew,
            heapMegabytes = held.Select(figures => Math.Round(figures.HeapMegabytes, 1)),
            processMegabytes = held.Select(figures => Math.Round(figures.ProcessMegabytes)),
            textures = held.Select(figures => figures.Textures),
            subscriptions = held.Select(figures => figures.Subscriptions),
            objects = held.Select(figures => figures.Objects),
        });

        // What the last games hold, in the middle, against the most that the first games after settling held.
        void Check(string name, Func<Holdings, double> figure, double slack)
        {
            var (early, late) = (held.Skip(SettlingGames).Take(Compared).Select(figure), held.TakeLast(Compared).Select(figure).Order().ToList());
            if (held.Count >= SettlingGames + 2 * Compared && late[late.Count / 2] > early.Max() * (1 + slack))
            {
                grew.Add(name);
            }
        }
    }

    public override void Dispose()
    {
        _renderer?.Dispose();
        base.Dispose();
    }

    protected override void StepFrame()
    {
        base.StepFrame();
        if (_window is not null)
        {
            _renderer!.Draw();
            _window.Present();
        }
    }

    /// <summary>From the menu through a house and a shelter to the ending, and home.</summary>
    private void PlayAGame()
    {
        FrameTime = 1 / 60f;
        Choose(GameSetup.LoadGameSetup(EGameType.FULL)![0]);
        GetPastTheHint();
        new Scavenger(this).Play();
        WaitUntil(() => Stage.SceneName is SceneNames.Shelter or SceneNames.Conclusion, seconds: 60);
        if (Stage.SceneName == SceneNames.Shelter)
        {
            var diarist = new CarefulDiarist(this);
            diarist.WaitForTurn();
            FrameTime = Survive.FrameTime;
            diarist.PlayToTheEnd();
        }

        WaitForScene(SceneNames.Conclusion);
        FrameTime = 1 / 60f;
        for (var pressed = 0; Stage.SceneName == SceneNames.Conclusion; pressed++)
        {
            // Any key leads home, once the wipe is open.
            Press(Key.Space);
            Wait(0.5f);
            if (pressed > 120)
            {
                throw new TimeoutException("The ending does not lead home.");
            }
        }

        WaitForScene(SceneNames.MainMenu);
        WaitForMenu();
        Wait(2);
    }

    private Holdings Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        GiveBackFreedMemory();
        return new Holdings(
            GC.GetTotalMemory(forceFullCollection: true) / 1048576.0,
            Process.GetCurrentProcess().WorkingSet64 / 1048576.0,
            _renderer?.TextureCount ?? 0,
            Subscriptions.Count(),
            Stage.FindAll<SceneObject>().Count);
    }

    /// <summary>The window keeps up to 256 MB of freed native memory for the next scene; what is still in use is what counts here.</summary>
    private static void GiveBackFreedMemory()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = MallocTrim(0);
        }
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint keep);

    private readonly record struct Holdings(double HeapMegabytes, double ProcessMegabytes, int Textures, int Subscriptions, int Objects);
}
