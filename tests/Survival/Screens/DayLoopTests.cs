/*
 * Plays days in the real shelter scene and checks page order, the passing of nights, endings,
 * achievements and saves. Enter scripts one event per day as a YAML fragment, TurnTo and Tap move
 * through the journal, and Sleep finishes the day and returns once the next turn can be played.
 * Results are read from the static state of ShelterPhase, from the player's records and from the
 * save file.
 */
using DownTheHatch.Frontend;
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;
using static DownTheHatch.Survival.SurvivalControl.ESurvivalState;

namespace DownTheHatch.Tests;

public sealed class DayLoopTests : JournalTest
{
    /// <summary>
    /// Put in as a day's event, these settle the goal on the night that follows.
    /// </summary>
    private const string Win = "successEffects: [ACHIEVE_GOAL ARMY_RESCUE]";
    private const string Lose = "successEffects: [FAIL_GOAL RAIDERS]";

    [Fact]
    public void PagesTurnBothWaysAndTheExpeditionPageWaitsForTheSecondDay()
    {
        Enter(Everyone, [Quiet, Quiet]);
        TurnTo(JOURNAL_RATIONING);
        // On day 1 Next leads from rationing straight to the event, and two steps back end at the
        // status page, which has no Back button. From day 2 the expedition page lies between
        // rationing and event.
        Assert.Equal([JOURNAL_EVENT, JOURNAL_RATIONING, JOURNAL_STATUS], Turn("Next", "Back", "Back"));
        Assert.Null(Rig.Shown("Back"));

        Sleep();
        Assert.Equal("Day 2", Pages.Title.Text);
        TurnTo(JOURNAL_RATIONING);
        Assert.Equal([JOURNAL_EXPEDITION, JOURNAL_EVENT, JOURNAL_EXPEDITION, JOURNAL_RATIONING], Turn("Next", "Next", "Back", "Back"));

        // ToList makes the taps happen now and once; a lazy query would click again each time it
        // was enumerated.
        IEnumerable<SurvivalControl.ESurvivalState> Turn(params string[] buttons) => buttons.Select(button =>
        {
            Tap(button);
            return Controller.State;
        }).ToList();
    }

    [Fact]
    public void ATapInsideTheLockIsIgnoredAndDoesNotProlongIt()
    {
        Enter(Everyone, [Quiet]);
        TurnTo(JOURNAL_RATIONING);
        Controller.PushState();
        Rig.Wait(0.2f);
        Controller.PullState();
        Assert.Equal(JOURNAL_EVENT, Controller.State);

        // The first pull, 0.2 seconds after the push, is ignored. The second comes at 0.4 seconds,
        // but only 0.2 after the ignored one, so it would fail too if an ignored tap restarted the
        // lock.
        Rig.Wait(0.2f);
        Controller.PullState();
        Assert.Equal(JOURNAL_RATIONING, Controller.State);
    }

    [Fact]
    public void TheDayCannotEndBeforeTheAnswerAndTheLastAnswerCounts()
    {
        Enter(Everyone, [YesOrNo, Quiet]);
        TurnTo(JOURNAL_EVENT);
        Assert.Null(Rig.Shown("Next"));
        // The key must not get round the missing Next button, so it is still day 1 after five
        // seconds.
        Rig.Press(Key.Right);
        Rig.Wait(5);
        Assert.Equal(1, Today);

        // Leaving the page and coming back is allowed before answering. Yes is then replaced by
        // No, and only the No may be counted.
        Tap("Back", "Next", "Yes", "No");
        Sleep();
        Assert.Equal((2, 0, 1), (Today, Game.Conclusion.YesCount, Game.Conclusion.NoCount));
    }

    [Fact]
    public void DaysPassUnwrittenWhileTheOnlySurvivorIsOut()
    {
        // A padlock is no family member, so father is alone. He leaves on day 1 for 4 days, and
        // the next morning that can be played is day 5. Risks and expedition events are switched
        // off so that chance cannot change this.
        Enter(["padlock"], ["forceExpedition: true, customExpeditionTime: 4, ignoreExpeditionRisks: true, ignoreExpeditionEvent: true", Quiet]);
        TurnTo(JOURNAL_EVENT);
        Tap("Send_dad");
        Sleep();
        Assert.Equal((5, 1, false), (Today, Controller.Headcount, Controller.IsOver));
    }

    [Fact]
    public void OneCalledHomeInTheMorningIsNoLongerAbsentOnThatDaysOutsidePage()
    {
        // Mother is sent out for 4 days, but the event of day 2 calls her back. Her forecast must
        // already reflect that on the same morning.
        Enter(Everyone, ["forceExpedition: true, customExpeditionTime: 4, ignoreExpeditionRisks: true, ignoreExpeditionEvent: true", "forceReturnFromExpedition: true", Quiet]);
        TurnTo(JOURNAL_EVENT);
        Tap("Send_mom");
        Sleep();
        Assert.Equal(2, Today);
        Assert.True(CharacterManager.IsCharAvailable(Member("mom")));
        Assert.NotEqual(Book.Text("srv_expedition_null"), Pages.ExpeditionPage.Forecasts["mom"].Text);
    }

    /// <summary>
    /// The bounds are for the sanity lost by all survivors together. With the daughter left behind,
    /// father, mother and son lose at least 1 and at most 3 * 24 = 72; with nobody brought down,
    /// father alone loses exactly 100.
    /// </summary>
    [Theory]
    [InlineData(new[] { "mom", "daughter", "son" }, 0, 0)]
    [InlineData(new[] { "mom", "son" }, 1, 3 * 24)]
    [InlineData(new string[0], 100, 100)]
    public void TheFirstNightCostsSanityForEachWhoWasLeftUpstairs(string[] family, int least, int most)
    {
        Enter(family, [Quiet, Quiet]);
        Sleep();
        Assert.InRange(Family.GetCharacters().Where(member => !member.Dead).Sum(member => 100 - member.Sanity), least, most);
        Assert.Equal(3 - family.Length, Record(Tags.RECORD_NUKE_PERISHED));
    }

    [Theory]
    [InlineData(EGameType.SURVIVAL, Win, true)]
    [InlineData(EGameType.SCENARIO, Win, true)]
    [InlineData(EGameType.CHALLENGE_SURVIVAL, Win, true)]
    [InlineData(EGameType.CHALLENGE_SURVIVAL, Lose, false)]
    [InlineData(EGameType.CHALLENGE_SURVIVAL, "successEffects: [SET_DEAD dad KILLED]", false)]
    public void AGameIsWonExactlyWhenItsGoalWasAchieved(EGameType type, string ending, bool won)
    {
        Enter(["son"], [ending], new GameSetup { GameType = type, AssetName = "trial", AchievementId = Tags.ACH_DISCO });
        // Shows that there is a save to begin with, so that its absence after the ending means it
        // was deleted.
        Assert.True(File.Exists(SavePath));
        Sleep();

        Assert.True(Controller.IsOver);
        Assert.False(File.Exists(SavePath));
        Assert.Equal(won, PlayerProfile.IsAchievementUnlocked(Tags.ACH_DISCO));
        // Only a won survival challenge is noted as completed; the other game types can win
        // without it.
        Assert.Equal(won && type == EGameType.CHALLENGE_SURVIVAL, PlayerProfile.WasChallengeCompleted("trial"));
        Assert.Equal((won ? 1 : 0, won ? 0 : 1), (Record(Tags.RECORD_SURVIVED_SURVIVAL), Record(Tags.RECORD_PERISHED_SURVIVAL)));
        Assert.Equal(ending.Contains("DEAD"), PlayerProfile.IsAchievementUnlocked(Tags.ACH_DEAD));
        Assert.Equal(2, Record(Tags.RECORD_LONGEST_SURVIVAL));
    }

    [Fact]
    public void AShelterThatIsTakenOverShowsNoneOfUsAndAnswersNoClick()
    {
        Enter(Everyone, [Quiet]);
        // Ends the game directly, without playing up to it. Afterwards the hot spots are off and
        // father's body parts are hidden.
        Controller.ForceEnd(EGameResolution.ABSENCE_CULT, Events.AbsenceEventDatabase[0].Name);
        Rig.Wait(5);
        Assert.Equal(("The End", false), (Pages.Title.Text, Journal.Picture.InteractionLayer.Active));
        Assert.DoesNotContain(Journal.Picture["dad"].Children, part => part is Control { IsShown: true } && part.Name.Contains("body"));
    }

    [Theory]
    [InlineData(EGameType.SCAVENGE, true)]
    [InlineData(EGameType.CHALLENGE_SCAVENGE, true)]
    [InlineData(EGameType.FULL, false)]
    public void AGameWithoutShelterDaysLeavesAnotherGamesSaveAlone(EGameType type, bool gotToBunker)
    {
        Enter(Everyone, [Quiet]);
        // The first game's save is kept byte for byte, so any write by the second game would show.
        // FULL belongs here because father never reached the bunker, which also makes it the one
        // row that counts a sacrifice.
        var otherGame = File.ReadAllBytes(SavePath);

        Enter(Everyone, [], new GameSetup { GameType = type }, gotToBunker);
        Rig.Click("Continue");
        Rig.WaitForScene(SceneNames.Conclusion);
        Assert.Equal(otherGame, File.ReadAllBytes(SavePath));
        Assert.Equal(gotToBunker ? 0 : 1, Record(Tags.RECORD_SACRIFICE));
    }

    [Theory]
    [InlineData(EGameType.FULL, "mom daughter son", Tags.ACH_FAMILY_GUY, true)]
    [InlineData(EGameType.SURVIVAL, "mom daughter son", Tags.ACH_FAMILY_GUY, false)]
    [InlineData(EGameType.FULL, "mom cards checkers", Tags.ACH_PRO_GAMER, true)]
    [InlineData(EGameType.FULL, "mom cards checkers water", Tags.ACH_PRO_GAMER, false)]
    [InlineData(EGameType.SCAVENGE, "suitcase padlock", Tags.ACH_BE_PREPARED, true)]
    [InlineData(EGameType.SCAVENGE, "food food food food food food food food food food", Tags.ACH_10_SOUP, true)]
    public void WhatWasBroughtDownEarnsAchievements(EGameType type, string collected, string achievement, bool earned)
    {
        // The achievements are checked with no day ended, so they must be given on arrival. The
        // extra water in the fourth row spoils ACH_PRO_GAMER, so that one depends on what else was
        // brought.
        Enter(collected.Split(' '), [Quiet], new GameSetup { GameType = type });
        Assert.Equal(earned, PlayerProfile.IsAchievementUnlocked(achievement));
    }

    [Fact]
    public void OnlyTheHighestMilestoneIsUnlocked()
    {
        Enter(Everyone, [Quiet, Quiet]);
        // The night takes the count from 39 to 40. Lower milestones were never unlocked in this
        // run and must not be filled in.
        Game.DaysSurvived = 39;
        Sleep();
        Assert.Equal([Tags.ACH_SURVIVE_40_DAYS], PlayerProfile.GetUnlockedAchievements().Where(id => id.StartsWith("ACH_SURVIVE")));
    }

    [Fact]
    public void NothingPausesTheNightSoNoQuitCanCutIntoIt()
    {
        Enter(Everyone, [Quiet, Quiet]);
        TurnTo(JOURNAL_EVENT);
        var pause = Stage.Find<PauseMenuControl>()!;
        // Taken while the button is still shown, since the click during the night goes to a point
        // and not to a named control.
        var button = Rig.Shown("PauseButton")!.ScreenBounds.Centre;
        Rig.Click("Next");
        Rig.Click(button);
        Rig.Press(Key.Escape);
        // Losing the focus is the third way to pause that is tried, after the button and Escape.
        Rig.Runtime.SetFocus(false);
        Assert.False(pause.Paused);

        WaitForTurn();
        Tap("PauseButton");
        Rig.Click("menu_leave");
        Rig.WaitForScene(SceneNames.MainMenu);
        // The save must hold the morning after the night, so the continued game is on day 2.
        Continue();
        Assert.Equal(2, Today);
    }

    [Fact]
    public void AContinuedDayIsNotLivedTwice()
    {
        var full = GameSetup.LoadGameSetup(EGameType.FULL)![0];
        // Added at each scene load, so the continued game has the event too. If continuing ran the
        // start of the day again, water would be one higher and the two mornings would differ.
        Stage.SceneLoaded += _ => Events.CustomEvents.Add(
            Content.Parse<SurvivalEvent>("{ name: OnDayStart, removeAfterUse: false, successEffects: [ADD_WATER 1] }")[0].Unfold());
        Game.Reset();
        (Game.Setup, Game.Difficulty, Game.GotToBunker, Game.Alive) = (full, EGameDifficulty.EASY, true, true);
        Rig.Load(SceneNames.Shelter);
        WaitForTurn();
        var morning = Morning();
        Assert.NotEmpty(Game.ShelterStock);

        Continue();
        Assert.Equal(morning, Morning());

        // The survival count is included because continuing must not count as another game begun.
        // The tuple compares by value even as an object.
        static object Morning() => (Rations.Food, Rations.Water, Game.RemainingItems.Count, Journal.CurrentStatusText, Record(Tags.RECORD_SURVIVAL_COUNT));
    }

    [Fact]
    public void TheFanRestsTenSecondsBetweenSwitchesHoweverLongTheSavingRunLasted()
    {
        Enter(Everyone, [Quiet]);
        // Puts the clock far ahead of where the next run starts. If the save kept the time of the
        // last switch as it stood, the fan there would stay locked for over an hour and not for
        // ten seconds.
        Rig.Runtime.Step(5000);
        Controller.ToggleFan();
        // Comes at once after the first toggle, within the rest, and is ignored; the fan stays
        // off.
        Controller.ToggleFan();
        Assert.False(Journal.FanOn);
        Game.Save(Controller);
        var saved = File.ReadAllBytes(SavePath);

        using var nextRun = new Rig { FrameTime = 0.5f };
        File.WriteAllBytes(Path.Join(nextRun.DataFolder, Tags.SAVEFILE), saved);
        nextRun.ContinueSurvival();
        // One second more than the rest, so this toggle must work.
        nextRun.Wait(11);
        Controller.ToggleFan();
        Assert.True(Journal.FanOn);
    }

    [Fact]
    public void GamesBegunInTheHourAfterMidnightDiffer()
    {
        Assert.Equal(1, App.Now.Hour);
        // From a start in hour 1, 22.5 hours on is past midnight only if the clock stood at half
        // past or later, hence the check that follows.
        Rig.Runtime.Step(22.5f * 3600);
        Assert.Equal(0, App.Now.Hour);
        // Two games are begun one after the other, and their hunger and sanity levels must not all
        // match.
        Assert.NotEqual(Constitutions(), Constitutions());

        string Constitutions()
        {
            Enter(Everyone, [Quiet]);
            return string.Join(' ', Family.GetCharacters().Select(member => (member.HungerLevel, member.SanityLevel)));
        }
    }
}
