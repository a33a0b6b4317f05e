/*
 * Plays one full game with picture and sound and samples the frames of four named phases. Measure
 * opens the window, lets Play drive the game and then condenses the samples into the figures that
 * Bench compares. Each step of the rig passes through StepFrame, which draws the frame and records
 * it only while During has named a phase. Work between the phases is therefore played and drawn
 * but not timed.
 */
using System.Diagnostics;
using DownTheHatch.Desktop;

namespace DownTheHatch.Tools;

/// <summary>A whole game, from the intro to the ending, played by the bots with every frame drawn and heard.</summary>
public sealed class PlayProbe : Rig
{
    private const int StillFrames = 500;

    private readonly GameWindow _window;
    private readonly ScreenRenderer _renderer;
    private readonly SoundOutput _sound = new();
    private readonly List<Sample> _samples = new(capacity: 10_000);
    /// <summary>
    /// Null means that frames are not sampled.
    /// </summary>
    private string? _measuring;

    private PlayProbe(GameWindow window, int seed) : base(seed)
    {
        _window = window;
        window.Describe();
        _renderer = new ScreenRenderer(window.Gl);
    }

    public static object Measure(int seed)
    {
        using var window = new GameWindow(Bench.WindowSize, synced: false);
        using var probe = new PlayProbe(window, seed);
        probe.Play();
        var phases = probe._samples.ToLookup(sample => sample.Phase);
        // Most log entries need not concern loading: those that LoadTimer cannot read come back as
        // null, and OfType drops them. At least one must remain, since Max throws on an empty
        // list.
        var loads = probe.Logged.Select(entry => LoadTimer.Read(entry.Message)).OfType<(double Prepared, double LongestFrame)>().ToList();
        return new Dictionary<string, double>(phases.Select(phase => KeyValuePair.Create(phase.Key, Median(phase, sample => sample.Frame))))
        {
            // The slowest phase counts, by its 99th percentile: of 500 still frames that is the
            // sample at index 494, so the five slowest are left out.
            ["update"] = phases.Max(phase => Bench.Percentile(phase.Select(sample => sample.Update), 0.99)),
            ["bytesPerFrame"] = phases.Max(phase => Median(phase, sample => sample.Bytes)),
            ["memory"] = Bench.PeakMegabytes(),
            ["loadReady"] = loads.Max(load => load.Prepared),
            ["loadingFrame"] = loads.Max(load => load.LongestFrame),
        };

        static double Median(IEnumerable<Sample> samples, Func<Sample, double> figure) => Bench.Percentile(samples.Select(figure), 0.5);
    }

    public override void Dispose()
    {
        // These go before the rig they were playing and drawing. The window outlives them all,
        // because Measure disposes it after the probe.
        _sound.Dispose();
        _renderer.Dispose();
        base.Dispose();
    }

    protected override void StepFrame()
    {
        // Both readings come before the game's own step. Update covers that step alone, while
        // Frame also covers sound, drawing and presenting.
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        base.StepFrame();
        var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _sound.Update();
        _renderer.Draw();
        _window.Present();
        if (_measuring is { } phase)
        {
            // Read before the sample is stored, so the bookkeeping is not counted. Allocations on
            // other threads are not seen.
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            _samples.Add(new Sample(phase, update, Stopwatch.GetElapsedTime(start).TotalMilliseconds, bytes));
        }
    }

    private void Play()
    {
        StartGame();
        During("menu", () => Step(StillFrames));

        Choose(GameSetup.LoadGameSetup(EGameType.FULL)![0]);
        GetPastTheHint();
        During("house", new Scavenger(this).Play);

        var diarist = new CarefulDiarist(this);
        // The bot must have the turn before the still frames begin, so that they show a settled
        // shelter; the click and second wait do the same for the journal.
        diarist.WaitForTurn();
        During("shelter", () => Step(StillFrames));
        Click("Continue");
        diarist.WaitForTurn();
        During("journal", () => Step(StillFrames));

        // The remaining days matter only for memory, so they may hurry.
        FrameTime = 0.25f;
        diarist.PlayToTheEnd();
        Wait(5);
    }

    private void During(string phase, Action play)
    {
        // One field holds the phase, so calls must not be nested: the inner one would end the
        // sampling of both.
        _measuring = phase;
        play();
        _measuring = null;
    }

    /// <summary>Times are in milliseconds.</summary>
    private readonly record struct Sample(string Phase, double Update, double Frame, long Bytes);
}
