using DownTheHatch.Scavenge;
using static DownTheHatch.Scavenge.ScavengeTutorialDriver.ETutorialStage;

namespace DownTheHatch.Tools;

/// <summary>Attends the class as a willing pupil: does each thing that the warden asks for once he has asked, by the keys.</summary>
public sealed class Pupil(Rig rig)
{
    public Runner Runner { get; } = new(rig);

    public GameFlow Flow => Runner.Flow;

    public ScavengeTutorialDriver Driver => Flow.Owner.Get<ScavengeTutorialDriver>()!;

    public static Item Thing(string survivalName) => Stage.FindAll<Item>().First(item => item.SurvivalName == survivalName);

    public static IEnumerable<Item> Lying() => Stage.FindAll<Item>().Where(item => item.CanBePickedUp);

    /// <summary>The whole class in the house: every lesson, an examination failed by dawdling, and then one passed.</summary>
    public void Play()
    {
        AttendUpToTheExamination();
        WaitForTheWhistle();
        var reset = false;
        Flow.TutorialResetEnd += () => reset = true;
        rig.WaitUntil(() => reset, 90, "the failed examination to be set again");
        PassTheExamination();
    }

    /// <summary>Every lesson before the examination: the three markers, the boy, the soup and the water, the hatch, the radio.</summary>
    /// <param name="arrived">Told of each lesson as it begins.</param>
    public void AttendUpToTheExamination(Action<ScavengeTutorialDriver.ETutorialStage>? arrived = null)
    {
        foreach (var (stage, marker) in new[] { (MOVE1, "MoveMarker1"), (MOVE2, "MoveMarker2"), (EXPLORE, "ExploreMarker") })
        {
            Reach(stage, arrived);
            Runner.GoTo(((Spatial)Stage.Find(marker)!).Position, reach: 0.8f);
        }

        var (son, soup, water) = (Thing("son"), Named(TutorialLevel.Soup), Named(TutorialLevel.Water));
        foreach (var (stage, thing) in new[] { (GRAB_SON, son), (GRAB_FOOD, soup), (GRAB_WATER, water) })
        {
            Reach(stage, arrived);
            Grab(thing);
        }

        Reach(DROP, arrived);
        Runner.GoHome();
        Reach(SPECIALS, arrived);
        Grab(Thing("radio"));
        Reach(TIMED_SCAVENGE, arrived);
    }

    /// <summary>Nine things down the hatch, a load at a time of whatever is nearest, and the pupil beside it at the bell.</summary>
    public void PassTheExamination()
    {
        const int PassingCount = 9;
        var (below, arms) = (Flow.ShelterInventory!, Runner.Player.PlayerInventory);
        WaitForTheWhistle();
        while (below.ItemCount < PassingCount)
        {
            var wanted = Math.Min(PassingCount - below.ItemCount - arms.Weight, PlayerInventory.SlotCount - arms.Weight);
            var nearest = Lying().Where(item => item.Weight == 1).OrderBy(item => Runner.WalkTo(Runner.PlaceOf(item)));
            foreach (var item in nearest.Take(wanted).ToList())
            {
                Grab(item);
            }

            Runner.GoHome();
        }

        rig.WaitForHandOver(90);
    }

    public void Reach(ScavengeTutorialDriver.ETutorialStage stage, Action<ScavengeTutorialDriver.ETutorialStage>? arrived = null)
    {
        rig.WaitUntil(() => Driver.CurrentStage == stage, 120, $"the lesson {stage}");
        arrived?.Invoke(stage);
    }

    /// <summary>Waits until everything can be picked up and the watch is going.</summary>
    public void WaitForTheWhistle() =>
        rig.WaitUntil(() => Flow.Watch.TimeLeft > 0 && Stage.FindAll<Item>().TrueForAll(item => item.CanBePickedUp), 60);

    /// <summary>Waits until the warden allows it, and picks the thing up.</summary>
    public bool Grab(Item item)
    {
        rig.WaitUntil(() => item.CanBePickedUp, description: $"the {item.SurvivalName} to be allowed");
        var grabbed = Runner.Grab(item);
        rig.Wait(0.8f);
        return grabbed;
    }

    private static Item Named(string name) => Stage.Find(name)!.Get<Item>()!;
}
