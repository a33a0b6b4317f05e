/*
 * Sends family members out and brings them home again, checking the risks, the finds, the state of
 * the kit and what the journal says. SendOut starts an outing, the scripted dice settle each turn
 * of it, and ComeBackFromExpedition works out the whole return at once. That method takes its
 * throws in a fixed order, so a script is only right as long as the order stays. The raiders'
 * countdown is set through Events and changes which throws are needed.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class ExpeditionTests : RulesTest
{
    [Fact]
    public void AWholeOutingThrowByThrow()
    {
        Event("Lido", "description: lido, successEffects: [ADD_WATER 2, ADD_ITEM map]", Events.PostExpeditionEventDatabase);
        Do("ADD_ITEM map");
        // Adding the map wrote an entry of its own, which would spoil the journal compared below.
        Journal.ClearTextEntries();
        SendOut(Son, "axe", "map");
        Assert.Equal(["radio"], Game.RemainingItems);
        Assert.True(Son.ReportInventory);

        Nights(2);
        Family.Update(++Game.DaysSurvived, out var due);
        Assert.True(due);

        (Son.Health, Son.Energy, Son.Sanity, Son.DaysSinceWater) = (12, 84, 84, 3);
        // These stand in the order in which the return uses them. One throw more or less in that
        // method shifts the meaning of the ones after it. An item breaks below 55, so 54 takes the
        // map and 55 spares the axe.
        const int baseChance = 5, wayHome = 79, anyText = 0, unfollowed = 0, lido = 0, energy = -40, fallsIll = 29, illness = 25;
        const int mapBreaks = 54, axeHolds = 55;
        Dice.Script(baseChance, wayHome, anyText, unfollowed, lido, anyText, energy, fallsIll, illness, mapBreaks, anyText, axeHolds);
        Son.ComeBackFromExpedition(autoFail: false);

        // The Lido also offers a map, but he carries one already, so that effect is refused and
        // leaves no entry.
        Assert.Equal("expedition_return_son | plus 1 icon_axe | lido | plus 2 icon_bottle | broken_map | minus 1 icon_map", Written);
        Assert.Equal(["radio", "axe"], Game.RemainingItems);
        Assert.Equal(["map"], Game.DamagedItems);

        // Collapsed to 15, hungry at his level, and then one night's worth of three days unfed.
        Assert.Equal((15 - 12, 30 - 12, 0, true), (Son.Health, Son.Hunger, Son.DaysSinceWater, Son.Sick));
        Assert.InRange(Son.Energy, 45, 48);
        Assert.True(Holds("WAS_CHAR_ON_PREV_EXPEDITION son") && Holds("IS_START_SOUND") && !Holds("IS_THERE_ANY_EXPEDITION"));
        Assert.Equal((1, 1), (Game.Conclusion.SuccessfulExpeditions, PlayerProfile.GetRecord<int>(Tags.RECORD_SON_EXPEDITION)));

        // Nobody reported the kit while he was out (the shelter may have stood empty), and now there is none to report.
        Assert.False(Son.ReportInventory);
    }

    /// <summary>
    /// With all needs at 60, a base throw of 5 makes a chance of 65: a throw of 65 is lost, 64 gets
    /// home, and a bonus of 1 just saves the 65. When raiders wait, an extra throw comes first,
    /// where 25 means capture and 24 escape.
    /// </summary>
    [Theory]
    [InlineData("", false, new float[] { 5, 65 }, EDeathReason.LOST_ON_EXPEDITION)]
    [InlineData("SET_NEXT_EXPEDITION_RETURN_CHANCE_BONUS 1", false, new float[] { 5, 65 }, EDeathReason.NONE)]
    [InlineData("ACHIEVE_GOAL CATS", false, new float[] { 5, 65 }, EDeathReason.NONE)]
    [InlineData("", true, new float[] { 25 }, EDeathReason.CAPTURED_ON_EXPEDITION)]
    [InlineData("", true, new float[] { 24, 5, 64 }, EDeathReason.NONE)]
    [InlineData("CHANGE_PROTECTION 1", true, new float[] { 99, 5, 99 }, EDeathReason.NONE)]
    [InlineData("SET_SPECIAL son", true, new float[] { -99 }, EDeathReason.NONE)]
    public void TheWayHomeAtSixtyAllRound(string before, bool raidersWaiting, float[] throws, EDeathReason fate)
    {
        Do(before);
        Son.Health = Son.Energy = Son.Sanity = 60;
        SendOut(Son);
        // A countdown of 0 is already up, which puts the raiders outside; 9 keeps them away for
        // this outing.
        Events.StartCountdown(raidersWaiting ? 0 : 9);
        Dice.Script(throws);
        Son.ComeBackFromExpedition(autoFail: false);
        Assert.Equal((fate, false, false), (Son.DeathReason, Son.AwayOnExpedition, Events.ExpeditionRunning));
    }

    [Fact]
    public void AMaskKeepsOffTheSickness()
    {
        SendOut(Son, "gasmask");
        Dice.Script(5, 0, 0, 99, 0, -31, 0);
        Son.ComeBackFromExpedition(autoFail: false);
        // He sets out with a health of 100, so an illness as bad as the 25 of the whole outing
        // above would leave him at 75 at most.
        Assert.True(Son.Health > 80);
    }

    [Fact]
    public void AnErrandWithoutRisksCostsNothingAndOnlyOneGoesAtATime()
    {
        Events.SetEvent(Event("Errand", """
            customExpeditionTime: 1, ignoreExpeditionRisks: true, ignoreExpeditionEvent: true,
            successEffects: [SET_NEXT_EXPEDITION_START_MSG off_he_goes, SET_NEXT_EXPEDITION_RETURN_MSG none,
              SEND_EXPEDITION son, SEND_EXPEDITION dad]
            """));
        // The son leaves first, so the same event's SEND_EXPEDITION dad is refused, and so is the
        // separate attempt below.
        Events.ExecuteEvent(Today, useDescriptionIfEffects: false);
        SendOut(Dad);
        Assert.Equal((true, false, false), (Son.AwayOnExpedition, Dad.AwayOnExpedition, Holds("IS_END_SOUND")));

        // Raiders at the hatch and a hopeless throw would be fatal on a normal outing. Here he is
        // unharmed and unspent, and the return message "none" writes nothing.
        Events.StartCountdown(0);
        Dice.Script(-99, 99);
        Son.ComeBackFromExpedition(autoFail: false);
        Assert.Equal(("off_he_goes", false, 100, 100, 0), (Written, Son.Dead, Son.Energy, Son.Hunger, Events.EndCountdown));
    }

    [Fact]
    public void TheHomecomingSpendsThePadlockAndTellsOfBeingFollowed()
    {
        // The lock has to be both in the stores and noted as the protector, as a foiled absence
        // would leave it.
        Game.RemainingItems.Add(Events.CurrentProtectorItem = "padlock");
        Events.StartCountdown(9);
        SendOut(Son);
        Son.ComeBackFromExpedition(autoFail: false);
        Assert.Equal("expedition_return_son | absence_padlock | minus 1 icon_padlock | countdown_expedition | expedition_end", Written);
        Assert.False(Events.IsProtectorItemActive() || Holds("HAS_ITEM_EXCLUDING_EXPLORER padlock"));
    }

    /// <summary>
    /// Raiders are named first, then fallout up to and including FalloutEndDay, and only the day
    /// after is free of danger. Protection takes away the raiders but not the fallout.
    /// </summary>
    [Theory]
    [InlineData(0, "", "raiders_status")]
    [InlineData(0, "CHANGE_PROTECTION 2", "fallout_status")]
    [InlineData(1, "CHANGE_PROTECTION 2", "nodanger_status")]
    public void TheDangerOutsideOnceTheCountdownIsUp(int daysAfterFallout, string before, string line)
    {
        Do(before);
        Events.StartCountdown(0);
        Assert.Equal(line, Events.GetExpeditionInfo(Events.FalloutEndDay + daysAfterFallout));
    }
}
