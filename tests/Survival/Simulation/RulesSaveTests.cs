/*
 * Checks that a game survives saving and loading, and that one game leaves nothing behind for the
 * next. Save writes rations, family and events into one run of bytes, and Reload reads them into a
 * new SurvivalControl. The byte order is the format: both helpers must visit the blocks in the
 * same sequence, and a member's fields must keep their places. The events named in the class
 * header are the whole story database that these tests begin with.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class RulesSaveTests() : RulesTest(("events/story/all.yaml", """
    - { name: OnDayStart, removeAfterUse: false, successEffects: INCREMENT_FLAG Mornings }
    - { name: Seed, delayedEffects: [{ do: ADD_FOOD 1, delay: 2-40 }] }
    - { name: Twice }
    - { name: Today, yesAndNoDecision: true }
    - { name: InvasionAssault }
    """))
{
    [Fact]
    public void AContinuedGameIsTheSameGame()
    {
        // Both ends of the range are 77, so the chance drawn can only be 77 and can be checked
        // after loading.
        Game.Setup = Content.Parse<GameSetup>("difficulties: { hard: { expeditionInventoryDmgChance: [77, 77] } }")[0];
        Game.Difficulty = EGameDifficulty.HARD;
        Events.Initialize();
        Do("EXECUTE_EVENT Seed, SCHEDULE_EVENT InvasionAssault 4, START_COUNTDOWN, SET_FLAG_FLOAT X 0.5, SET_FLAG On, SET_HURT dad");
        var twice = Events.FindEvent("Twice");
        Events.ExecuteEvent(twice, Today, false);
        Events.ExecuteEvent(twice, Today, false);
        // This event exists only in the running database. After a reload the content no longer has
        // it, so its entry in the past must come back with a null event instead of failing.
        Events.ExecuteEvent(Event("SinceRemoved"), Today, false);
        Events.RecordStory("line", 3, 5);
        SendOut(Son, "axe");
        Events.SetEvent(Events.FindEvent("Today"));
        Controller.RaiseDayStart();
        // The delay is drawn from 2 to 40, so the loaded game must bring back the drawn number and
        // not draw again.
        var delay = Events.PastEvents[0].Event!.GetDelayedEffectDelay(0);

        Reload(Save());
        var bytes = Save();
        Reload(bytes);
        // A day start that was already played before saving must not count again after loading:
        // Mornings stays at 1 and the bytes stay the same.
        Controller.RaiseDayStart();

        Assert.Equal(bytes, Save());
        Assert.Equal(["Seed", "Twice", "Twice", null], Events.PastEvents.Select(past => past.Event?.Name));
        Assert.Equal(["OnDayStart"], Events.GetStoryEventsList());
        // Scheduled on day 10 with a delay of 4, the assault falls on day 14.
        Assert.Equal((delay, 14), (Events.PastEvents[0].Event!.GetDelayedEffectDelay(0), Events.ScheduledEvents.Single().NextOcurrenceDay));
        Assert.Equal((1, 0.5f, 77), (Events.GetFlag<int>("Mornings"), Events.GetFlag<float>("X"), Events.ChanceToBreakExpeditionInventory));
        Assert.Equal(ESurvivalEventType.YES_NO_EVENT, Events.SurvivalEventType);
        Assert.True(Holds("IS_ITEM_ON_EXPEDITION axe") && Holds("IS_COUNTDOWN_ACTIVE"));
        Assert.True(Holds("IS_CHAR_HURT dad") && Holds("FOOD_EQUALS 3"));
    }

    [Fact]
    public void AMemberIsStoredInTheOrderThatOlderSavesUse()
    {
        var writer = new SaveWriter();
        Content.Parse<Character>("""
            { name: son, health: 1, energy: 2, hunger: 3, sanity: 4, daysSinceFood: 5, daysSinceWater: 6, progressIndex: 7, hurt: true,
              deathReason: LOST_ON_EXPEDITION, hungerLevel: 9, energyLevel: 10, sickLevel: 11, sanityLevel: 12, inventory: axe,
              forcedExpedition: true, expeditionCount: 13, returnInDays: 14, expeditionTime: 15, lastExpeditionReturnDay: 16,
              fatigueBarrier: 17, nextProgressDay: 18, sicknessTimeout: 19, hurtTimeout: 20,
              crazyDeathTimeout: 21, crazySabotageTimeout: 22, tag: mutant }
            """)[0].SaveGame(writer);

        // The numbers in the member above are all different, so two swapped fields show up here.
        // The 8 missing from its count is the stored death reason, and "1 axe" is the inventory.
        // Plus and minus stand for true and false.
        const string stored =
            "son 1 2 3 4 5 6 7 - + - - - - - + 8 - 9 10 11 12 1 axe - + - - 13 14 15 16 17 18 19 20 21 22 - - - - - + - - mutant";
        var reader = new SaveReader(writer.ToArray());
        var values = stored.Split(' ').Select(_ => reader.ReadValue() switch { true => "+", false => "-", var other => other });
        Assert.Equal(stored, string.Join(' ', values));
        reader.ExpectEnd();

        var again = new SaveWriter();
        // Loading into a blank member and saving again catches a reader that takes the fields in
        // another order than the writer.
        new SaveReader(writer.ToArray()).ReadInto(new Character()).SaveGame(again);
        Assert.Equal(writer.ToArray(), again.ToArray());
    }

    [Fact]
    public void NothingThatPlayChangesReachesTheNextGame()
    {
        Events.Initialize();
        Events.ScheduleEvent("Seed", 12, priority: 7);
        // This draws the delay, which is at least 2, so the 0 expected below proves that the next
        // game got an undrawn event.
        Events.ScheduledEvents[0].Initialize();

        Game.SurvivalControl = new SurvivalControl();
        Events.Initialize();
        var seed = Events.FindEvent("Seed")!;
        Assert.Equal((0, 0, 0), (seed.NextOcurrenceDay, seed.RecordPriority, seed.GetDelayedEffectDelay(0)));
    }

    private static byte[] Save()
    {
        var writer = new SaveWriter();
        Array.ForEach<ISaveable>([Rations, Family, Events], block => block.SaveGame(writer));
        return writer.ToArray();
    }

    private static void Reload(byte[] bytes)
    {
        (Game.SurvivalControl, Game.ToLoad) = (new SurvivalControl(), true);
        // The event database must be there before the blocks load, since past events are found in
        // it again by name; PostInitialize follows once all three are read.
        Events.Initialize();
        var reader = new SaveReader(bytes);
        Array.ForEach<ISaveable>([Rations, Family, Events], block => block.LoadGame(reader));
        reader.ExpectEnd();
        Events.PostInitialize();
    }
}
