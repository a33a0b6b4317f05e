/*
 * Compares the game's speed and memory with a bare drawing loop and fails when a ratio passes its
 * limit. Without a probe option, Run fills the picture cache and starts this same tool again as
 * child processes, one for each probe run. A child measures itself and writes its figures as JSON
 * in its last line of output. Compare takes the medians and divides them by their baselines.
 */
using System.Diagnostics;
using System.Text.Json;
using DownTheHatch.Desktop;

namespace DownTheHatch.Tools;

/// <summary>Measures the game against a bare loop in the same window, each in a process of its own.</summary>
public static class Bench
{
    /// <summary>
    /// The parent compares whole lines with this text, so a probe must print it alone on its line.
    /// </summary>
    public const string FirstPictureSignal = "first picture";

    public static readonly (int Width, int Height) WindowSize = (1280, 720);

    private const int Starts = 5;

    public static Outcome Run(Arguments arguments) => arguments.Option("probe", "") switch
    {
        "bare" => new Outcome(true, BareProbe.Measure()),
        "start" => new Outcome(true, StartProbe.Measure()),
        "play" => new Outcome(true, PlayProbe.Measure(arguments.Option("seed", 1))),
        _ => Compare(arguments.Option("seed", 1)),
    };

    public static double PeakMegabytes() => Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;

    /// <summary>
    /// Takes the sample at the rounded-down position: of five samples, share 0.5 gives index 2, and
    /// of four, index 1. No samples give NaN, which is never within a limit, so a figure without
    /// data fails the comparison.
    /// </summary>
    public static double Percentile(IEnumerable<double> samples, double share) =>
        samples.Order().ToList() is var sorted && sorted.Count > 0 ? sorted[(int)((sorted.Count - 1) * share)] : double.NaN;

    private static Outcome Compare(int seed)
    {
        // This must come before the probes, or the first of them would pay for drawing the
        // pictures that later ones find in the cache.
        WarmTheCache();
        var bare = Probe("bare", Starts);
        var start = Probe("start", Starts);
        var play = Probe("play", times: 1, "--seed", $"{seed}");
        (string Name, double Measured, double Bare, double Limit)[] figures =
        [
            ("menu", play["menu"], bare["frame"], 4),
            ("shelter", play["shelter"], bare["frame"], 4),
            ("journal", play["journal"], bare["frame"], 4),
            ("house", play["house"], bare["frame"], 11),
            ("update", play["update"], bare["frame"], 1),
            ("firstPicture", start["firstPicture"], bare["firstPicture"], 2),
            ("memory", play["memory"], bare["memory"], 2.5),
            ("bytesPerFrame", play["bytesPerFrame"], 1, 0),

            // Against the loader's own wait, and the longest that the loading scene may stand still.
            ("loadReady", play["loadReady"], 1000, 1),
            ("loadingFrame", play["loadingFrame"], 100, 1),
        ];
        foreach (var (name, measured, baseline, limit) in figures)
        {
            Console.WriteLine($"{name,-14}{measured,9:0.00} /{baseline,8:0.00} ={measured / baseline,6:0.00}  (at most {limit})");
        }

        // The limits are inclusive. For bytesPerFrame the baseline is 1 and the limit 0, so a
        // single byte in the median frame fails the run.
        return new Outcome(
            figures.All(figure => figure.Measured / figure.Bare <= figure.Limit),
            figures.ToDictionary(figure => figure.Name, figure => Math.Round(figure.Measured / figure.Bare, 2)));
    }

    private static void WarmTheCache()
    {
        Console.WriteLine("Warming the picture cache");
        using var rig = new Rig();
        // The scale follows from the window's size, so this must be set first for the pictures to
        // be cached at the size the probes use.
        Screen.Pixels = new Vector2(WindowSize.Width, WindowSize.Height);
        var scale = Screen.PixelsPerUnit;
        Parallel.ForEach(Picture.All, picture => RasterCache.Fetch(picture, scale).Dispose());
    }

    /// <summary>The median of each figure over several runs of a probe.</summary>
    private static Dictionary<string, double> Probe(string name, int times, params string[] more)
    {
        Console.WriteLine($"Measuring: {name}");
        return Enumerable.Range(0, times)
            .SelectMany(_ => ProbeOnce(["bench", "--probe", name, .. more]))
            .GroupBy(figure => figure.Key, figure => figure.Value)
            .ToDictionary(figure => figure.Key, figure => Percentile(figure, 0.5));
    }

    private static Dictionary<string, double> ProbeOnce(string[] arguments)
    {
        // The clock starts before the process does, so the first picture's time includes the
        // launch.
        var clock = Stopwatch.StartNew();
        using var probe = Command.StartTools(arguments);
        var (firstPicture, last) = (0.0, "");
        // Output is read to its end before waiting for the exit, because a child blocked on a full
        // pipe would never finish. A probe that prints no signal, such as "play", gets 0 for its
        // first picture.
        while (probe.StandardOutput.ReadLine() is { } line)
        {
            firstPicture = line == FirstPictureSignal ? clock.Elapsed.TotalMilliseconds : firstPicture;
            last = line;
        }

        probe.WaitForExit();
        return probe.ExitCode == 0
            ? new(JsonSerializer.Deserialize<Dictionary<string, double>>(last)!) { ["firstPicture"] = firstPicture }
            : throw new InvalidOperationException($"The probe '{string.Join(' ', arguments)}' failed.");
    }
}
