/*
 * Follows the event manager through choosing, running and recording events. Tests put events into
 * its databases or its schedule, and Morning then plays the start of one day with scripted dice
 * and answers the name of the event chosen. Others run events directly and read the journal, the
 * stores or the counts that the ending uses. The day moves on with each Morning, so the order of
 * those calls matters.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class EventManagerTests : RulesTest
{
    [Fact]
    public void DecisionsGrowLikelierWithEveryQuietDay()
    {
        Event("Quiet", "removeAfterUse: false, items: axe", Events.PeaceEventDatabase);
        Event("Knock", "items: axe, preEffects: SET_FLAG Heard", Events.DecisionEventDatabase);

        // The roll must be below the chance. 60 gives a quiet day and lifts the chance to 75, so
        // 74 brings Knock and sets it back to 60. Quiet lists an item as well, but keeps the type
        // of its database.
        Assert.Equal(("Quiet", ESurvivalEventType.PEACE_EVENT, 75), (Morning(60), Events.SurvivalEventType, Events.EventChance));
        Assert.Equal(("Knock", ESurvivalEventType.ITEM_EVENT, 60), (Morning(74), Events.SurvivalEventType, Events.EventChance));
        Assert.True(Holds("TEST_FLAG Heard"));
        // The roll is won, but no decision is left to draw, so a peace event steps in and the
        // chance stays as it was.
        Assert.Equal(("Quiet", 60), (Morning(0), Events.EventChance));

        // With no peace event either, the day falls to the expedition.
        Events.PeaceEventDatabase.Clear();
        Morning(99);
        Assert.Equal(ESurvivalEventType.EXPEDITION_EVENT, Events.SurvivalEventType);
    }

    [Fact]
    public void AnAnnouncedItemIsAskedForSoonerOrLater()
    {
        Array.ForEach(["axe", "axe", "map"], item => Event($"Needs_{item}", $"items: {item}", Events.DecisionEventDatabase));
        Game.ReportedItems.Add("map");
        // The second throw decides whether the announced item is asked for. Even 0 loses on the
        // first day, but 9 wins on the next, so the chance has grown in between. The third throw
        // picks the event, and 0 would otherwise give the remaining Needs_axe.
        Assert.Equal("Needs_axe", Morning(0, 0, 0));
        Assert.Equal("Needs_map", Morning(0, 9, 0));
        // Once asked for, the item is struck off and the chance starts again from 0.
        Assert.Equal((0, 0), (Game.ReportedItems.Count, Events.ReportedEventChance));
    }

    [Fact]
    public void TheLastFourEventsAreNotDrawnAgain()
    {
        var quiet = Event("Quiet", "removeAfterUse: false", Events.PeaceEventDatabase);
        foreach (var e in new[] { quiet, Event("A"), Event("B"), Event("OnDayEnd"), Event("C") })
        {
            Events.ExecuteEvent(e, Today, false);
        }

        // OnDayEnd does not count among the last four. If it did, Quiet would already have dropped
        // out of them here and not only after D.
        Assert.Null(Events.SelectNextPeaceEvent());
        Events.ExecuteEvent(Event("D"), Today, false);
        Assert.Same(quiet, Events.SelectNextPeaceEvent());
    }

    [Fact]
    public void TheScheduleGoesByPriorityAndWaitsOrExpires()
    {
        // A custom event goes first, on day 11, even though its condition cannot hold.
        Event("Opening", "conditions: NONE", Events.CustomEvents);
        Events.ScheduleEvent(Event("Patient", "canExpire: false"), 11);
        Events.ScheduleEvent(Event("Weekly", "recurrence: 3, recordPriority: 9"), 12);
        Events.ScheduleEvent(Event("Urgent", "recordPriority: 5"), 13);
        Events.ScheduleEvent(Event("Missed", "conditions: NONE"), 13);

        // The lower number goes first, so Weekly (9) and Urgent (5) pass in front of Patient,
        // which has been due since day 11 but cannot expire.
        Assert.Equal(["Opening", "Weekly", "Urgent"], new[] { Morning(), Morning(), Morning() });
        Assert.True(Events.IsEventScheduled("Missed"));
        // Patient gets day 14, and Weekly is back on day 15, three days after its first turn.
        // Missed never ran and is gone from the list.
        Assert.Equal(["Patient", "Weekly"], new[] { Morning(), Morning() });
        Assert.Equal(["Weekly"], Events.GetScheduledEventsList());
    }

    /// <summary>
    /// Items taken as used are gone, unless damageUsedItem moves them to the broken ones; unused
    /// items are broken, not lost. Food is listed twice, so giving it costs two cans, and it spares
    /// the axe and radio even under removeUnusedItems.
    /// </summary>
    [Theory]
    [InlineData("removeUsedItem: true", "axe", "yes | minus 1 icon_axe", "radio", "")]
    [InlineData("removeUsedItem: true, damageUsedItem: true", "axe", "yes | minus 1 icon_axe", "radio", "axe")]
    [InlineData("removeUnusedItems: true", "axe", "yes | minus 1 icon_radio", "axe", "radio")]
    [InlineData("removeUnusedItems: true", "food", "yes | fed | minus 2 icon_soup", "radio axe", "")]
    [InlineData("removeUnusedItems: true", null, "no | minus 1 icon_axe | minus 1 icon_radio", "", "axe radio")]
    [InlineData("removeUsedItem: true", null, "no", "radio axe", "")]
    public void AnItemEventTakesWhatItSays(string keys, string? given, string journal, string whole, string broken)
    {
        Events.SetEvent(Event("E", $$"""
            {{keys}}, items: [axe, radio, food, food], failEffects: [{ text: "no" }],
            successEffects: [{ text: "yes" }, { text: fed, if: [WAS_ITEM_USED food, WERE_ITEMS_REMOVED_BY_DECISION] }]
            """));
        (Events.LastItemUsed, Events.LastItemUsedFood) = (Game.GetAvailableItem(given ?? ""), given == "food");
        Events.ExecuteEvent(Today, useDescriptionIfEffects: false);
        Assert.Equal((journal, whole, broken), (Written, string.Join(' ', Game.RemainingItems), string.Join(' ', Game.DamagedItems)));
    }

    [Fact]
    public void SilenceIsANoAndTheFirstOutcomeIsTheOneRemembered()
    {
        var question = Event("Q", "yesAndNoDecision: true");
        // No answer has been given, which counts as a no. The later yes is counted as well, but
        // the event is still remembered as failed.
        Events.ExecuteEvent(question, Today, false);
        Events.LastDecisionYes = EYesAndNoDecision.YES;
        Events.ExecuteEvent(question, Today, false);
        Assert.True(Holds("WAS_EVENT_FAILED Q") && Holds("YES_DECISIONS_ABOVE 0") && !Holds("NO_DECISIONS_ABOVE 1"));
        Assert.Equal((1, 1), (Game.Conclusion.YesCount, Game.Conclusion.NoCount));
    }

    [Fact]
    public void TheCountdownIsHastenedByHomecomingsAndEndsInTheAssault()
    {
        Event("InvasionAssault");
        // The first try misses even with 0 and the second succeeds with 14, so the chance rises
        // from try to try. The third finds the countdown running and still answers true, after
        // which a single update ends it.
        Dice.Script(0, 14, 6);
        Assert.Equal([false, true, true], Enumerable.Range(0, 3).Select(_ => Events.TryToStartCountdown()).ToList());
        Assert.False(Holds("IS_COUNTDOWN_OVER"));
        Events.UpdateCountdown();
        Assert.True(Holds("IS_COUNTDOWN_OVER"));
        Assert.Equal("InvasionAssault", Morning());
    }

    /// <summary>
    /// A roll of 50 still brings trouble and 51 does not. The padlock row repeats the 50: the lock
    /// holds, and it is noted as the protector, which the next homecoming will spend.
    /// </summary>
    [Theory]
    [InlineData(50, "", true, "")]
    [InlineData(51, "", false, "")]
    [InlineData(50, "ADD_ITEM padlock", false, "padlock")]
    public void TwoDaysOfAbsenceBringTroubleUnlessTheHatchIsLocked(int roll, string before, bool trouble, string protector)
    {
        Do(before);
        Event("Squatters", "successEffects: FAIL_GOAL ABSENCE_OTHERS", Events.AbsenceEventDatabase);
        Dice.Script(roll);
        Assert.Equal(trouble, Events.TryToRunAbsenceEvent(2, Today));
        Assert.Equal((trouble, protector), (Events.GoalFailed, Events.CurrentProtectorItem));
    }

    /// <summary>
    /// On day 1 only the ending is told; by day 10 the count of days and the chronicle follow. The
    /// event's short text, "saved", enters the chronicle before the ending, and an absence has no
    /// page of its own in front.
    /// </summary>
    [Theory]
    [InlineData(10, "SET_DEAD dad, SET_DEAD mom", "dead | 10 days | Day 3:early | Day 10:dead")]
    [InlineData(1, "SET_DEAD dad, SET_DEAD mom", "dead")]
    [InlineData(10, "EXECUTE_EVENT RescueTime", "goal_army | 10 days | Day 3:early | Day 10:saved | Day 10:goal_army")]
    [InlineData(10, "SET_CONCLUSION_PARAM rocket, ACHIEVE_GOAL ROCKET", "rocket_goal | 10 days | Day 3:early | Day 10:rocket_goal")]
    [InlineData(10, "SET_FLAG Absence, FAIL_GOAL ABSENCE_CULT", "10 days | Day 3:early | Day 10:srv_short_the_end")]
    public void TheLastPagesTellTheEndingAndTheChronicle(int day, string effects, string journal)
    {
        Event("RescueTime", "recordPriority: 1, globalShortSuccess: saved, successEffects: ACHIEVE_GOAL ARMY_RESCUE");
        Events.RecordStory("early", 3, 5);
        // The day has to be set before the effects run, because the ending is recorded under the
        // current day.
        Game.DaysSurvived = day;
        Do(effects);
        Events.GenerateOutroInfo();
        Assert.Equal(journal, Written);
    }

    /// <summary>
    /// The arguments are text, day and priority. With room for two, "b" with 100 is dropped, and
    /// the rest are put back by day, so "a" (20) comes before "c" (5).
    /// </summary>
    [Fact]
    public void AShortChronicleKeepsTheLowestPrioritiesInTheirOrder()
    {
        Events.RecordStory("a", 1, 20);
        Events.RecordStory("b", 2, 100);
        Events.RecordStory("c", 3, 5);
        Assert.Equal(["a", "c"], Events.GetRecordedStory(2, prioritySort: true, chronologySort: true).Select(entry => entry.Text));
    }

    /// <summary>
    /// Starts the next day, 11 on the first call, and answers the chosen event's name or an empty
    /// text if there is none. preRun lets the morning effects happen without the event being
    /// executed.
    /// </summary>
    private static string Morning(params float[] throws)
    {
        Events.Reset();
        Dice.Script(throws);
        Events.SelectEventWithExpeditionPlanning(skipDecisions: false, ++Game.DaysSurvived, preRun: true);
        return Events.CurrentEvent?.Name ?? "";
    }
}
