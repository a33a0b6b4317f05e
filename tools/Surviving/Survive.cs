/*
 * Plays a range of seeded survival games with a bot and reports wins, endings, deaths, events and
 * failures. Run either plays them in this process through Play or has FanOut share them among
 * worker processes, which run this same verb with --worker. A worker prints each GameResult as a
 * line of JSON, and the parent reads those lines back. Both ways feed one loop in Run, and the
 * parent ends with SumUp.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tools;

/// <summary>Plays survival-only games from the menu to the ending screen and sums them up. Game n has the seed S + n.</summary>
public static class Survive
{
    /// <summary>Long enough to clear the journal's every lock in one step.</summary>
    public const float FrameTime = 0.51f;

    /// <summary>
    /// Divides the number of games to get the number of processes, and is also the smallest step
    /// between progress lines.
    /// </summary>
    private const int GamesWorthAProcess = 10;

    public static Outcome Run(Arguments arguments)
    {
        var (games, firstSeed) = (arguments.Option("games", 100), arguments.Option("seed", 1));
        var difficulty = Enum.Parse<EGameDifficulty>(arguments.Option("difficulty", "normal"), ignoreCase: true);
        var bot = arguments.Option("bot", "careful");
        if (bot is not ("careful" or "random"))
        {
            throw new ArgumentException($"There is no bot called '{bot}'.");
        }

        var (isWorker, transcript) = (arguments.Flag("worker"), arguments.Flag("transcript") ? Console.Out : null);
        // With 100 games this asks for 10 processes, capped at the processor count; under 20 games
        // it stays at one. A worker must get 1, or it would start workers of its own, and a
        // transcript needs its games one after another on one output.
        var workers = isWorker || transcript is not null ? 1 : Math.Clamp(games / GamesWorthAProcess, 1, Environment.ProcessorCount);
        // Both sources are lazy: the loop below receives each game as it finishes, and in the
        // single-process case asking for the next result is what plays it.
        var results = workers > 1
            ? FanOut(workers, games, firstSeed, ["--difficulty", $"{difficulty}", "--bot", bot])
            : Enumerable.Range(firstSeed, games).Select(seed => Play(seed, difficulty, bot, transcript));

        List<GameResult> played = [];
        foreach (var result in results)
        {
            played.Add(result);
            if (isWorker)
            {
                Console.WriteLine(JsonSerializer.Serialize(result));
            }
            else
            {
                ShowProgress(result, played.Count, games);
            }
        }

        // A worker reports success even when games failed, since the failures travel inside its
        // results. Its summary of 0 is not a line that starts with a brace, so FanOut does not
        // take it for a result.
        return isWorker ? new Outcome(true, 0) : SumUp(played, games);
    }

    /// <summary>
    /// Does not throw for a game that goes wrong: the exception becomes a FAILED result with zero
    /// days, so the remaining seeds are still played.
    /// </summary>
    public static GameResult Play(int seed, EGameDifficulty difficulty, string bot, TextWriter? transcript = null)
    {
        try
        {
            using var rig = new Rig(seed) { FrameTime = FrameTime };
            rig.StartSurvival(difficulty);
            Diarist diarist = bot == "random" ? new RandomDiarist(rig, seed) : new CarefulDiarist(rig);
            if (transcript is not null)
            {
                transcript.WriteLine($"\n######## Seed {seed}");
                diarist.PageDone += page => Transcript.Write(transcript, page);
            }

            // Taken while the shelter is running, to be read after the scene has changed to the
            // conclusion.
            var (events, family) = (Events, Family);
            diarist.PlayToTheEnd();
            rig.WaitForScene(SceneNames.Conclusion);
            // Failure takes the rig's first error, so a game that was won and played to its end
            // can still count as failed.
            return new GameResult(
                seed,
                events.GoalAchieved,
                Today,
                events.GoalAchieved || events.GoalFailed ? NameOf(events.Resolution) : "DEAD",
                [.. events.PastEvents.Select(past => past.Event?.Name).OfType<string>().Distinct()],
                [.. family.GetCharacters().Where(member => member is { Dead: true, GotToBunker: true }).Select(dead => $"{dead.Name} {dead.DeathReason}")],
                rig.Errors.FirstOrDefault());
        }
        catch (Exception exception)
        {
            return new GameResult(seed, Won: false, Days: 0, "FAILED", [], [], exception.ToString());
        }
    }

    /// <summary>Two resolutions share a number, and only the cats' can come about.</summary>
    private static string NameOf(EGameResolution resolution) => resolution == EGameResolution.CATS ? nameof(EGameResolution.CATS) : $"{resolution}";

    /// <summary>
    /// Results come in the order the workers deliver them, not in order of seed.
    /// </summary>
    private static IEnumerable<GameResult> FanOut(int workers, int games, int firstSeed, string[] options)
    {
        var results = new BlockingCollection<GameResult>();
        // The continuation runs even if a worker's task faults, so the consuming loop ends instead
        // of waiting forever.
        Task.WhenAll(Enumerable.Range(0, workers).Select(worker => Task.Run(async () =>
        {
            // Neighbouring shares meet without gap or overlap: 25 games on 2 workers give 0 to 12
            // and 12 to 25, which is 12 and 13 games.
            var (from, to) = (games * worker / workers, games * (worker + 1) / workers);
            using var process = Command.StartTools(["survive", "--worker", "--games", $"{to - from}", "--seed", $"{firstSeed + from}", .. options]);
            // Reading stops at the end of the output or at the first line that does not begin with
            // a brace.
            while (await process.StandardOutput.ReadLineAsync() is ['{', ..] line)
            {
                results.Add(JsonSerializer.Deserialize<GameResult>(line)!);
            }
        }))).ContinueWith(_ => results.CompleteAdding());
        return results.GetConsumingEnumerable();
    }

    private static void ShowProgress(GameResult result, int done, int games)
    {
        if (result.Failure is { } failure)
        {
            Console.Error.WriteLine($"Seed {result.Seed} failed: {failure}");
        }

        // For 1000 games this prints every 100, for 50 every 10, and for fewer than 10 nothing.
        if (done % Math.Max(GamesWorthAProcess, games / 10) == 0)
        {
            Console.Error.WriteLine($"{done} of {games} games");
        }
    }

    private static Outcome SumUp(List<GameResult> played, int games)
    {
        // Sorted for the median below, which takes the upper of two middle values, and 0 when no
        // game was won.
        var wonDays = played.Where(game => game.Won).Select(game => game.Days).Order().ToList();
        // Starts one more game in this process just to read the event lists.
        var all = EventsThatCanBeSeen();
        var unseen = all.Except(played.SelectMany(game => game.Events)).ToList();
        // Each death is "name REASON", so the second word is the reason; this relies on names
        // without spaces.
        Console.Error.WriteLine($"Deaths: {string.Join(", ", Tally(played.SelectMany(game => game.Deaths).Select(death => death.Split(' ')[1])))}");
        Console.Error.WriteLine($"Never seen: {string.Join(' ', unseen)}");

        // A worker that died owes games, and those count against it.
        var failures = games - played.Count(game => game.Failure is null);
        // Losing is no failure: the run passes when every requested game came back without an
        // error.
        return new Outcome(failures == 0, new
        {
            games,
            won = wonDays.Count,
            medianWonDays = wonDays.ElementAtOrDefault(wonDays.Count / 2),
            longestDays = played.Select(game => game.Days).DefaultIfEmpty().Max(),
            endings = Tally(played.Select(game => game.Ending)),
            eventsSeen = all.Count - unseen.Count,
            eventsTotal = all.Count,
            failures,
        });
    }

    private static Dictionary<string, int> Tally(IEnumerable<string> names) => names.CountBy(name => name).OrderByDescending(count => count.Value).ToDictionary();

    /// <summary>Those of a survival-only game, without the hooks that run unrecorded.</summary>
    private static List<string> EventsThatCanBeSeen()
    {
        using var rig = new Rig { FrameTime = FrameTime };
        rig.OpenMenu();
        rig.Choose(GameSetup.LoadGameSetup(EGameType.SURVIVAL)![0]);
        List<string> names = [];
        // Subscribed before the wait, during which the shelter loads; other scenes add nothing.
        Stage.SceneLoaded += scene => names.AddRange(scene == SceneNames.Shelter ? Databases(Events) : []);
        rig.WaitForScene(SceneNames.Shelter);
        return names;

        static IEnumerable<string> Databases(EventManager events) => new[]
        {
            events.CustomEvents, events.StoryEventDatabase, events.DecisionEventDatabase,
            events.PeaceEventDatabase, events.PostExpeditionEventDatabase, events.AbsenceEventDatabase,
        }.SelectMany(database => database).Where(EventManager.ShouldEventBeRecorded).Select(e => e.Name);
    }
}
