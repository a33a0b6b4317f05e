using DownTheHatch.Scavenge;
using DownTheHatch.Survival;
using static DownTheHatch.Scavenge.ScavengeTutorialDriver.ETutorialStage;

namespace DownTheHatch.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly Rig _rig = new();

    private GameFlow _flow = null!;
    private ScavengeTutorialDriver _driver = null!;
    private Runner _runner = null!;

    private static GameSessionData Session => GameSessionData.Instance;

    private ShelterInventory Below => _flow.ShelterInventory!;

    private PlayerInventory Arms => _flow.ScavengePlayer!.PlayerInventory;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_class_goes_from_the_menu_through_a_failed_examination_to_the_shelter_and_back()
    {
        StartClass();
        foreach (var (stage, marker) in new[] { (MOVE1, "MoveMarker1"), (MOVE2, "MoveMarker2"), (EXPLORE, "ExploreMarker") })
        {
            Reach(stage);
            _runner.GoTo(((Spatial)Stage.Find(marker)!).Position, reach: 0.8f);
        }

        foreach (var (stage, thing) in new[] { (GRAB_SON, Thing("son")), (GRAB_FOOD, Named(TutorialLevel.Soup)), (GRAB_WATER, Named(TutorialLevel.Water)) })
        {
            Reach(stage);
            Grab(thing);
        }

        Reach(DROP);
        _runner.GoHome();
        Reach(SPECIALS);
        Grab(Thing("radio"));

        // The first round: the radio goes down, and the bell catches the player away from the hatch with the cards.
        Reach(TIMED_SCAVENGE);
        WaitForTheWhistle();
        var before = Below.GetItems();
        Assert.Equal(["daughter", "food", "mom", "son", "water"], before.Select(item => item.SurvivalName).Order());
        _runner.GoHome();
        Grab(Thing("cards"));
        var reset = false;
        _flow.TutorialResetEnd += () => reset = true;
        _rig.WaitUntil(() => reset, 90);

        // All five that were below stay below, not just four, and the radio is back in the house, once.
        Assert.Equal(before, Below.GetItems());
        Assert.True(Arms.IsInventoryEmpty());
        Assert.Equal(["cards", "radio"], Lying().Select(item => item.SurvivalName).Where(name => name is "cards" or "radio").Order());

        // The second: four things at once, and into the ring only after the watch's last tick. The cards are left alone,
        // as picking up again what the player last picked up would go unnoticed here.
        WaitForTheWhistle();
        var four = Lying().Where(item => item.Weight == 1 && item.SurvivalName != "cards").OrderBy(item => _runner.WalkTo(Runner.PlaceOf(item)));
        foreach (var item in four.Take(4).ToList())
        {
            Grab(item);
        }

        _runner.GoTo(_runner.Hatch, ScavengeLevel.HatchReach + 1.2f);
        _rig.WaitUntil(() => _flow.Watch.TimeLeft == 0, 60);
        Assert.Equal(5, Below.ItemCount);
        InputQueue.KeyDown(Key.W);
        _rig.WaitUntil(() => Below.ItemCount == 9, 1);
        InputQueue.KeyUp(Key.W);
        _rig.WaitForHandOver(60);

        // Nine down in the last second pass; the suitcase was seen to.
        Assert.True(Session.GotToBunker);
        Assert.Equal(10, Session.CollectedItems.Length);
        Assert.Equal([1, 1], new[] { "radio", "suitcase" }.Select(name => Session.GetCollectedItemCount(name)));

        // Below, a lesson a day until the all-clear, nobody the worse for it, and then the menu.
        _rig.WaitForScene(SceneNames.Shelter, 60);
        var lessons = new List<string>();
        var diarist = new CarefulDiarist(_rig);
        diarist.PageDone += page =>
            lessons.AddRange(page == SurvivalControl.ESurvivalState.JOURNAL_EVENT && ShelterPhase.Events.CurrentEvent is { } e ? [e.Name] : []);
        while (diarist.PlayDay())
        {
        }

        Assert.Equal(["ClassJournal", "ClassRations", "ClassKnock", "ClassBurglar", "ClassOutside", "ClassLast"], lessons.Distinct());
        Assert.Equal((true, 7), (ShelterPhase.Events.GoalAchieved, ShelterPhase.Today));
        Assert.DoesNotContain(ShelterPhase.Family.GetCharacters(), member => member.Dead);
        Assert.True(Settings.Data.PlayerProfile.IsAchievementUnlocked(Tags.ACH_ATOMIC_DRILL));
        _rig.WaitForScene(SceneNames.MainMenu, 60);
    }

    private static Item Thing(string survivalName) => Stage.FindAll<Item>().First(item => item.SurvivalName == survivalName);

    private static Item Named(string name) => Stage.Find(name)!.Get<Item>()!;

    private static IEnumerable<Item> Lying() => Stage.FindAll<Item>().Where(item => item.CanBePickedUp);

    private void StartClass()
    {
        _rig.OpenMenu();
        _rig.Choose(GameSetup.LoadGameSetup(EGameType.TUTORIAL)![0]);
        _rig.WaitForScene(TutorialLevel.SceneName, 60);
        _rig.WaitUntil(() => Stage.Find<TutorialHands>() is { IsShow: true });
        _rig.Click("scav_hint_ok");
        _flow = GlobalTools.GetController<GameFlow>()!;
        _driver = _flow.Owner.Get<ScavengeTutorialDriver>()!;
        _runner = new Runner(_rig);
    }

    private void Reach(ScavengeTutorialDriver.ETutorialStage stage) => _rig.WaitUntil(() => _driver.CurrentStage == stage, 120);

    /// <summary>Everything can be picked up and the watch is going.</summary>
    private void WaitForTheWhistle() =>
        _rig.WaitUntil(() => _flow.Watch.TimeLeft > 0 && Stage.FindAll<Item>().TrueForAll(item => item.CanBePickedUp), 60);

    private void Grab(Item item)
    {
        _rig.WaitUntil(() => item.CanBePickedUp);
        Assert.True(_runner.Grab(item), $"could not grab the {item.SurvivalName}");
        _rig.Wait(0.8f);
    }
}
