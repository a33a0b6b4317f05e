using DownTheHatch.Scavenge;
using DownTheHatch.Survival;

namespace DownTheHatch.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly Rig _rig = new();

    private Pupil _pupil = null!;

    private static GameSessionData Session => GameSessionData.Instance;

    private ShelterInventory Below => _pupil.Flow.ShelterInventory!;

    private PlayerInventory Arms => _pupil.Flow.ScavengePlayer!.PlayerInventory;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_class_goes_from_the_menu_through_a_failed_examination_to_the_shelter_and_back()
    {
        StartClass();
        _pupil.AttendUpToTheExamination();

        // The first round: the radio goes down, and the bell catches the player away from the hatch with the cards.
        _pupil.WaitForTheWhistle();
        var before = Below.GetItems();
        Assert.Equal(["daughter", "food", "mom", "son", "water"], before.Select(item => item.SurvivalName).Order());
        _pupil.Runner.GoHome();
        Grab(Pupil.Thing("cards"));
        var reset = false;
        _pupil.Flow.TutorialResetEnd += () => reset = true;
        _rig.WaitUntil(() => reset, 90);

        // All five that were below stay below, not just four, and the radio is back in the house, once.
        Assert.Equal(before, Below.GetItems());
        Assert.True(Arms.IsInventoryEmpty());
        Assert.Equal(["cards", "radio"], Pupil.Lying().Select(item => item.SurvivalName).Where(name => name is "cards" or "radio").Order());

        // The second: four things at once, and into the ring only after the watch's last tick. The cards are left alone,
        // as picking up again what the player last picked up would go unnoticed here.
        _pupil.WaitForTheWhistle();
        var four = Pupil.Lying().Where(item => item.Weight == 1 && item.SurvivalName != "cards")
            .OrderBy(item => _pupil.Runner.WalkTo(Runner.PlaceOf(item)));
        foreach (var item in four.Take(4).ToList())
        {
            Grab(item);
        }

        _pupil.Runner.GoTo(_pupil.Runner.Hatch, ScavengeLevel.HatchReach + 1.2f);
        _rig.WaitUntil(() => _pupil.Flow.Watch.TimeLeft == 0, 60);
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
        diarist.PageDone += page => lessons.AddRange(
            page == SurvivalControl.ESurvivalState.JOURNAL_EVENT && ShelterPhase.Events.CurrentEvent is { } e ? [e.Name] : []);
        while (diarist.PlayDay())
        {
        }

        Assert.Equal(["ClassJournal", "ClassRations", "ClassKnock", "ClassBurglar", "ClassOutside", "ClassLast"], lessons.Distinct());
        Assert.Equal((true, 7), (ShelterPhase.Events.GoalAchieved, ShelterPhase.Today));
        Assert.DoesNotContain(ShelterPhase.Family.GetCharacters(), member => member.Dead);
        Assert.True(Settings.Data.PlayerProfile.IsAchievementUnlocked(Tags.ACH_ATOMIC_DRILL));
        _rig.WaitForScene(SceneNames.MainMenu, 60);
    }

    [Fact]
    public void A_pupil_who_stands_still_hears_the_reminder_after_every_sixteen_quiet_seconds()
    {
        var flow = EnterTheHouse();
        var pupil = new Pupil(_rig);
        pupil.Reach(ScavengeTutorialDriver.ETutorialStage.MOVE1);
        var lines = new List<float>();
        flow.ShowGmanText += () => lines.Add(Clock.Time);
        var start = Clock.Time;
        _rig.Wait(80);

        // Each comes sixteen seconds after the last line, whether that was his instruction or the reminder before.
        var line = Book.Text("tut_move1_bad_01");
        var (instruction, reminder) = (Book.Text("tut_move1_01").Length * 0.075f, line.Length * 0.075f);
        Assert.Equal(line, flow.GmanText);
        Assert.Equal(3, lines.Count);
        Assert.Equal(instruction + 1 + 16, lines[0] - start, 1f);
        Assert.All(lines.Zip(lines.Skip(1), (one, next) => next - one), gap => Assert.Equal(reminder + 1 + 16, gap, 1f));
    }

    [Theory]
    [InlineData("EN", "", 1)]
    [InlineData("JA", "", 2.5f)]
    [InlineData("EN", "HH", 0)]
    [InlineData("EN", "H-HH", 0)]
    public void A_line_stays_for_its_reading_time_unless_a_button_is_held_through_two_checks(string language, string holds, float slowness)
    {
        var flow = EnterTheHouse(language);
        var lines = new List<float>();
        flow.ShowGmanText += () => lines.Add(Clock.Time);
        _rig.WaitUntil(() => lines.Count == 1, 5);

        // Half way between two checks, the button is held (H) or not (-) until half way to the next.
        _rig.Wait(0.25f);
        foreach (var hold in holds)
        {
            (hold == 'H' ? (Action<Key>)InputQueue.KeyDown : InputQueue.KeyUp)(Key.Space);
            _rig.Wait(0.5f);
        }

        InputQueue.KeyUp(Key.Space);
        _rig.WaitUntil(() => lines.Count == 2, 20);
        var reading = Book.Text("tut_intro_01").Length * 0.075f * slowness;
        var expected = slowness > 0 ? MathF.Ceiling(reading / 0.5f) * 0.5f : holds.Length * 0.5f;
        Assert.Equal(expected, lines[1] - lines[0], 0.05f);
    }

    /// <summary>Straight into the house, past the controls.</summary>
    private GameFlow EnterTheHouse(string language = "EN")
    {
        _rig.StartServices();
        Settings.Data.SelectLanguage(language);
        var flow = _rig.EnterHouse(TutorialLevel.SceneName, GameSetup.LoadGameSetup(EGameType.TUTORIAL)![0]);
        _rig.WaitUntil(() => Stage.Find<TutorialHands>() is { IsShow: true });
        _rig.Click("scav_hint_ok");
        return flow;
    }

    private void StartClass()
    {
        _rig.OpenMenu();
        _rig.Choose(GameSetup.LoadGameSetup(EGameType.TUTORIAL)![0]);
        _rig.WaitForScene(TutorialLevel.SceneName, 60);
        _rig.WaitUntil(() => Stage.Find<TutorialHands>() is { IsShow: true });
        _rig.Click("scav_hint_ok");
        _pupil = new Pupil(_rig);
    }

    private void Grab(Item item) => Assert.True(_pupil.Grab(item), $"could not grab the {item.SurvivalName}");
}
