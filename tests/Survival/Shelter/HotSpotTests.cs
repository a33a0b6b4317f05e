/*
 * Clicks the shelter picture's hot spots and checks the tooltip, remark or change that follows. A
 * click goes through the rig to an area on the interaction layer, whose SurvivalInteractor runs
 * its interactions and shows the words in the shared tooltip. Since that tooltip keeps its last
 * contents, tests clear it before they rely on a new answer. Time moves only through the rig, so
 * delays are checked by waiting on either side of them.
 */
using System.Text;
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ESurvivalInteractionType;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class HotSpotTests : ShelterTest
{
    private static Tooltips Tooltip => Picture.Tooltips;

    /// <summary>
    /// Gives title and text in one string, or an empty one when the card is hidden, even if old
    /// words are still in it.
    /// </summary>
    private static string Said => Tooltip.Card.IsShown ? $"{Tooltip.Title.Text} | {Tooltip.Text.Text}" : "";

    [Fact]
    public void EveryHotSpotAnswersAClickWithATooltipThatStaysOnTheScreen()
    {
        // Guests and collected items are brought in first, so that as many spots as possible have
        // something behind them.
        Family.GetCharacters(special: true).ForEach(guest => guest.ForceAlive());
        Controller.ShowCollectedItems();
        Controller.FlyControlGo();
        Rig.Wait(4);
        Rect[] buttons = [Rig.Shown("PauseButton")!.ScreenBounds, Rig.Shown("Continue")!.ScreenBounds];

        foreach (var area in Picture.InteractionLayer.Children.OfType<Control>().Where(child => child != Tooltip.Card).Reverse())
        {
            var spot = area.Get<SurvivalInteractor>()!;
            // The list must be built at once. A lazy query would run again at the end, find these
            // items visible and hide none of them.
            var absent = spot.BindedItems.Where(item => !item.Visible).ToList();
            absent.ForEach(item => item.Visible = true);
            // The interactors have to be refreshed after the items appear and before the click, or
            // they would still reflect the earlier picture.
            Controller.RefreshInteractors();
            // Without this, the answer of the previous spot could satisfy the checks on this one.
            Tooltip.Show(false, "", "", default);

            Assert.True(Rig.CanClick(area), $"{area} is covered by {Canvas.ControlAt(area.ScreenBounds.Centre)}");
            Rig.Click(area);
            Rig.Wait(0.5f);

            Assert.NotEqual("", Tooltip.Title.Text);
            Assert.True(Tooltip.Card.IsShown, $"{area} did not answer");
            // Text keys contain underscores, so one in the tooltip means that a key was shown
            // untranslated.
            Assert.DoesNotContain('_', Said);
            // A card equals its intersection with the screen only if no part of it sticks out.
            Assert.Equal(Tooltip.Card.ScreenBounds, Tooltip.Card.ScreenBounds.Intersect(Rect.Of(Screen.Size)));
            Assert.All(buttons, button => Assert.False(Tooltip.Card.ScreenBounds.Overlaps(button), $"{area} is under a button"));
            absent.ForEach(item => item.Visible = false);
            // A click may set the fly going, and it must be gone before the next area is tested.
            Rig.WaitUntil(() => !Picture.Fly.Active);
        }

        var used = Picture.InteractionLayer.FindAll<SurvivalInteractor>(includeInactive: true)
            .SelectMany(spot => spot.Interactions).Select(action => action.Type);
        // Except leaves the types that no spot uses. NONE alone may remain, so a newly added type
        // fails here until some spot has it.
        Assert.Equal([NONE], Enum.GetValues<ESurvivalInteractionType>().Except(used));
    }

    [Fact]
    public void OneTapOnAMemberReportsLateAndTwoChangeTheHat()
    {
        PlayerProfile.SetUnlockAvailable("hat_usher", true);
        (Dad.DaysSinceWater, Dad.Hunger, Dad.Tired) = (3, 5, true);

        Tap("dad_mad");
        // The report is held back to see whether a second tap comes: nothing after 0.3 seconds,
        // the full report by 0.45.
        Rig.Wait(0.3f);
        Assert.Equal("", Said);
        Rig.Wait(0.15f);
        Assert.StartsWith("Orvan | Parched\nStarving\nTired\n\"", Said);
        Assert.Null(Dad.CurrentHat);

        // Two taps 0.2 seconds apart fall within that delay, so the hat changes and the report is
        // dropped.
        Tap("dad_mad");
        Rig.Wait(0.2f);
        Tap("dad_mad");
        Rig.Wait(1);
        Assert.Equal("hat_usher", Dad.CurrentHat);
        Assert.DoesNotContain("Parched", Said);
    }

    [Fact]
    public void ATapGoesToWhicheverAlternativeIsShowing()
    {
        Dad.Pose(ECharFeatureFlags.CRAZY, 0);
        Assert.Contains(TapDad(), new[] { Book.Text("shelter_dad_mad_1"), Book.Text("shelter_dad_mad_2") });

        Dad.SetDead(EDeathReason.SICKNESS);
        // Showing him again makes the picture follow the death, and the same spot then answers
        // with the remark for the dead.
        Dad.Show();
        Assert.Equal(Book.Text("shelter_dad_remembered_remark"), TapDad());

        Dad.Hide();
        Assert.Null(TapDad());

        string? TapDad()
        {
            // The card is hidden first, so null really means that this tap got no answer.
            // Otherwise the last line is returned, which is where the remark stands.
            Tooltip.Show(false, "", "", default);
            Tap("dad_mad");
            Rig.Wait(0.5f);
            return Tooltip.Card.IsShown ? Tooltip.Text.Text.Split('\n')[^1] : null;
        }
    }

    [Fact]
    public void TheLampComesBackOnAndTheFanRunsDown()
    {
        Tap("lamp");
        Assert.False(Picture.Lights.Visible);
        Rig.Wait(2.5f);
        Assert.True(Picture.Lights.Visible);

        Tap("fan");
        Assert.True(FanTurns());
        Rig.Wait(6);
        Assert.False(FanTurns());

        bool FanTurns()
        {
            // Compares the blades before and after a single frame, so it also moves the clock by
            // one.
            var before = Picture["FanBlades"].Rotation;
            Rig.Step();
            return Picture["FanBlades"].Rotation != before;
        }
    }

    [Fact]
    public void TheShelfReportsWhatTodaysRationsWillLeave()
    {
        Rations.PlanConsumption(0.75f, 0);
        Tap("soup_shelf");
        // The planned 0.75 is taken off before anything is eaten: 9 tins less 0.75 gives 8.25.
        Assert.Equal("Soup: | Tins left: 8.25", Said);
    }

    [Fact]
    public void OnlyTheFirstMarkOnTheMapHelpsAndItGoesWithTheMap()
    {
        var point = Picture["map"].ScreenBounds.At(new Vector2(0.3f, 0.6f));
        Tap("map");
        Rig.Click(point);

        // The second click moves the mark to its own place, but the bonus is still that of one
        // mark.
        Assert.Equal(7, Events.NextExpeditionReturnChanceBonus);
        Assert.True(Vector2.Distance(point, Picture.MapMark.ScreenBounds.Centre) < 1);

        Game.UseAvailableItem("map", damage: true);
        Assert.False(Picture.MapMark.Visible);
    }

    [Fact]
    public void HearingAllThreeSpecialBroadcastsEarnsTheAchievement()
    {
        // The record has one decimal digit for each broadcast, adding 1, 10 or 100 when it is
        // first heard. Day 15 adds nothing to the 10 from day 9, day 4 makes it 11 and day 25
        // makes it 111.
        foreach (var (day, taps, heard) in new[] { (7, 4, 0), (3, 1, 0), (9, 2, 10), (15, 2, 10), (4, 2, 11), (25, 3, 111) })
        {
            // Checked at the start of each round, so two broadcasts out of three must not yet earn
            // it.
            Assert.False(PlayerProfile.IsAchievementUnlocked(Tags.ACH_PAN_KROWA));
            Game.DaysSurvived = day;
            for (var tap = 0; tap < taps; tap++)
            {
                Tap("radio");
                Rig.Wait(10);
            }

            Assert.Equal(heard, PlayerProfile.GetRecord<int>(Tags.RECORD_PANKROWA));
        }

        Assert.True(PlayerProfile.IsAchievementUnlocked(Tags.ACH_PAN_KROWA));
    }

    [Fact]
    public void RemarksTakeTurnsUntilALimitAndThenTheLastIsRepeated()
    {
        var remark = new SurvivalInteraction { Type = GET_RANDOM_TEXT, Remarks = ["a", "b"], DayRunLimit = 2, RunLimit = 3 };
        var only = new SurvivalInteraction { Type = GET_RANDOM_TEXT, Remarks = ["c"] };
        var spot = new SurvivalInteractor { Interactions = [remark, only] };
        Dice.Script(0);

        // The third tap is past the daily limit of 2 and repeats b. The next day allows one more
        // run, which gives a, and then the overall limit of 3 makes a repeat. The single remark c
        // follows each time.
        Assert.Equal(["ac", "bc", "bc"], Taps(3));
        Game.DaysSurvived++;
        Assert.Equal(["ac", "ac"], Taps(2));

        List<string> Taps(int count) => [.. Enumerable.Range(0, count).Select(_ => spot.Interact(true, default) ? Tooltip.Text.Text : "")];
    }

    /// <summary>
    /// Each row breaks its parameters in a different way, such as an extra word, a missing number
    /// or an unknown name.
    /// </summary>
    [Theory]
    [InlineData(SHOW_OBJECT, "Photo")]
    [InlineData(SHOW_OBJECT, "Photo maybe")]
    [InlineData(MAP_MARK, "here")]
    [InlineData(REPORT_FOOD, "item_food")]
    [InlineData(REPORT_CHARACTER, "nobody")]
    [InlineData(CHANGE_HAT, "nobody")]
    [InlineData(PLAY_RADIO, "static special 0 1 special x 1 special")]
    public void AnActionWithBadParametersDoesNothing(ESurvivalInteractionType type, string parameters)
    {
        var words = new StringBuilder();
        // Title and text share one builder, so a word written to either shows up in its length.
        new SurvivalInteraction { Type = type, Parameters = parameters.Split(' ') }.Run(words, words);

        Assert.Equal(0, words.Length + PlayerProfile.GetRecord<int>(Tags.RECORD_PANKROWA));
        Assert.False(Picture["Photo"].Visible || Picture.MapMark.Visible);
    }

    [Fact]
    public void TheFlyCrossesOnceAtAnEvenPaceHoweverOftenItIsStarted()
    {
        var fly = Picture.Fly.Get<Fly>()!;
        Controller.FlyControlGo();
        Rig.Step();

        List<float> strides = [];
        while (fly.Moving)
        {
            var before = Picture.Fly.Position;
            // Starting the fly again on every frame must neither send it back nor speed it up,
            // which the time and the strides below would reveal.
            Controller.FlyControlGo();
            Rig.Step();
            strides.Add(Vector2.Distance(before, Picture.Fly.Position));
        }

        Assert.Equal(fly.FullFlyTime, strides.Count * Rig.FrameTime, 0.1f);
        // The longest stride may exceed the average by a fifth at most, which rules out jumps.
        Assert.InRange(strides.Max() / strides.Average(), 1, 1.2f);
        Assert.False(Picture.Fly.Active || Picture.Fly.ScreenBounds.Overlaps(Rect.Of(Screen.Size)));
    }

    private void Tap(string spot) => Rig.Click(HotSpot.ObjectName(spot));
}
