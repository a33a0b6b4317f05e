/*
 * Runs each chosen house three times, each time in a fresh rig: once to walk to its spawn points
 * and once per parent to play it through. The local functions add to shared tallies of unreachable
 * points, places where the runner got stuck and the smallest haul, and the outcome is judged from
 * these at the end.
 */
using DownTheHatch.Scavenge;

namespace DownTheHatch.Tools;

/// <summary>
/// Tries every ordinary house, or those whose names end as asked, or else the one house so named, as a challenge's:
/// a walk to each of its spawn points, and then a game against the clock for each parent.
/// </summary>
public static class HouseTrial
{
    /// <summary>
    /// Applies to the worst single game, not to an average.
    /// </summary>
    private const int LeastHaul = 8;

    public static Outcome Run(Arguments arguments)
    {
        var seed = arguments.Option("seed", 1);
        var frameTime = 1f / arguments.Option("fps", 60);
        var only = arguments.Option("house", "");
        // Every name ends with the empty default, so without the option all the houses are tried.
        var scenes = ScavengeLevel.Houses.Select(house => house.Name).Where(name => name.EndsWith(only)).ToList();
        if (scenes.Count == 0)
        {
            scenes.Add(ScavengeLevel.Define(only).Name);
        }

        var (unreachable, stuck, fewestItems) = (0, 0, int.MaxValue);
        foreach (var scene in scenes)
        {
            Try(scene, ECharacter.DAD, rig => VisitEverySpawnPoint(new Runner(rig)));
            Try(scene, ECharacter.DAD, PlayAgainstTheClock);
            Try(scene, ECharacter.MOM, PlayAgainstTheClock);
        }

        var passed = unreachable == 0 && stuck == 0 && fewestItems >= LeastHaul;
        return new Outcome(passed, new { houses = scenes.Count, unreachable, stuck, fewestItems, seed });

        void Try(string scene, ECharacter parent, Func<Rig, Runner> play)
        {
            // The parent shifts the seed, so the two games of a house roll different dice.
            using var rig = new Rig(seed + (int)parent) { FrameTime = frameTime };
            rig.StartServices();
            rig.EnterHouse(scene, parent: parent);
            rig.GetPastTheHint();
            var runner = play(rig);
            runner.StuckAt.ForEach(place => Console.WriteLine($"{scene}: stuck at {place:F1}"));
            stuck += runner.StuckAt.Count;
        }

        Runner VisitEverySpawnPoint(Runner runner)
        {
            runner.Flow.Watch.Sandboxed = true;
            var left = Stage.Find<House>()!.Layout.SpawnPoints.ToList();
            // The nearest point is chosen afresh from wherever the last walk ended. Points out of
            // reach have an infinite distance and so come last, where GoTo fails at once.
            while (left.MinBy(point => runner.WalkTo(point.Position)) is { } next)
            {
                left.Remove(next);
                if (!runner.GoTo(next.Position))
                {
                    Console.WriteLine($"{Stage.SceneName}: cannot reach {next.Item} at {next.Position:F1}");
                    // A walk given up for lack of headway is counted here and again under stuck.
                    unreachable++;
                }
            }

            return runner;
        }

        Runner PlayAgainstTheClock(Rig rig)
        {
            var (scene, session, bot) = (Stage.SceneName, GameSessionData.Instance, new Scavenger(rig));
            bot.Play();
            // The session is read only after the hand-over, when the house has written its
            // results.
            rig.WaitForHandOver();
            var family = session.CollectedItems.Count(name => ItemCatalogue.Get(name).IsCharacter);
            // Coming late counts as a haul of 0, which alone fails the trial. Otherwise 11
            // collected with 2 of the family among them makes 9 things.
            var things = session.GotToBunker ? session.TotalCollectedItems - family : 0;
            var fate = session.GotToBunker ? "came home with" : "was late after";
            Console.WriteLine($"{scene}: {session.Character} {fate} {family} of the family and {things} things");
            fewestItems = Math.Min(fewestItems, things);
            return bot.Runner;
        }
    }
}
