using System.Collections.Concurrent;
using System.Text.Json;

namespace DownTheHatch.Tools;

/// <summary>
/// Lets <see cref="MonkeyHands"/> loose on the whole game for so many minutes of game time, from the intro on, through
/// every quit and restart. A long run is cut into stints, one a seed from S on, and spread over processes.
/// </summary>
public static class Monkey
{
    private const int MinutesAStint = 30;

    public static Outcome Run(Arguments arguments)
    {
        var (minutes, firstSeed, isWorker) = (arguments.Option("minutes", 10), arguments.Option("seed", 1), arguments.Flag("worker"));
        var stints = Enumerable.Range(0, (minutes + MinutesAStint - 1) / MinutesAStint)
            .Select(stint => (Seed: firstSeed + stint, Minutes: Math.Min(MinutesAStint, minutes - stint * MinutesAStint)))
            .ToList();
        var workers = isWorker ? 1 : Math.Clamp(stints.Count, 1, Environment.ProcessorCount);
        var results = workers > 1 ? FanOut(workers, stints) : stints.Select(stint => Play(stint.Seed, stint.Minutes));

        List<Stint> played = [];
        foreach (var result in results)
        {
            played.Add(result);
            if (isWorker)
            {
                Console.WriteLine(JsonSerializer.Serialize(result));
            }
            else
            {
                Console.Error.WriteLine(result.Failure is { } failure
                    ? $"Seed {result.Seed} failed after {result.Frames} frames: {failure}"
                    : $"Seed {result.Seed}: {result.Frames} frames, {played.Count} of {stints.Count}");
            }
        }

        return isWorker ? new Outcome(true, 0) : SumUp(played, stints.Count);
    }

    public static Stint Play(int seed, int minutes)
    {
        var folder = Directory.CreateTempSubdirectory("hatch-monkey-").FullName;
        var (hands, scenes, budget, runs) = (new MonkeyHands(new Random(seed)), new Dictionary<string, int>(), minutes * 60 * 60, 0);
        try
        {
            // Quitting is one of the things a player does; the next run finds the files the last one left.
            while (scenes.Values.Sum() < budget)
            {
                using var rig = new MonkeyRig(seed + 1000 * runs++, folder, scenes);
                rig.StartGame();
                while (scenes.Values.Sum() < budget && !rig.Runtime.WantsToQuit)
                {
                    hands.Act(rig);
                    if (rig.Errors.FirstOrDefault() is { } error)
                    {
                        throw new InvalidOperationException($"The game logged an error in scene '{Stage.SceneName}': {error}");
                    }
                }
            }

            return new Stint(seed, scenes.Values.Sum(), runs, scenes, null);
        }
        catch (Exception exception)
        {
            return new Stint(seed, scenes.Values.Sum(), runs, scenes, $"{exception}\nAfter:\n{hands.Trail}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static IEnumerable<Stint> FanOut(int workers, List<(int Seed, int Minutes)> stints)
    {
        var results = new BlockingCollection<Stint>();
        Task.WhenAll(Enumerable.Range(0, workers).Select(worker => Task.Run(async () =>
        {
            foreach (var (seed, minutes) in stints.Where((_, index) => index % workers == worker))
            {
                using var process = Command.StartTools(["monkey", "--worker", "--minutes", $"{minutes}", "--seed", $"{seed}"]);
                while (await process.StandardOutput.ReadLineAsync() is ['{', ..] line)
                {
                    results.Add(JsonSerializer.Deserialize<Stint>(line)!);
                }
            }
        }))).ContinueWith(_ => results.CompleteAdding());
        return results.GetConsumingEnumerable();
    }

    private static Outcome SumUp(List<Stint> played, int stints)
    {
        // A worker that died owes stints, and those count against it.
        var failed = played.Where(stint => stint.Failure is not null).Select(stint => stint.Seed).ToList();
        var failures = failed.Count + stints - played.Count;
        var scenes = played.SelectMany(stint => stint.Scenes).GroupBy(pair => pair.Key).ToDictionary(group => group.Key, group => group.Sum(pair => pair.Value));
        return new Outcome(failures == 0, new
        {
            frames = played.Sum(stint => stint.Frames),
            failures,
            failedSeeds = failed,
            runs = played.Sum(stint => stint.Runs),
            scenes,
        });
    }
}

/// <summary>What one seed's stint came to.</summary>
/// <param name="Runs">How many times the application started: once, and again after each quit.</param>
public sealed record Stint(int Seed, int Frames, int Runs, Dictionary<string, int> Scenes, string? Failure);
