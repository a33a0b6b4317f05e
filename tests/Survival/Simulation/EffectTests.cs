/*
 * Runs effects against the starting shelter and checks what they change, when they refuse and what
 * they write. Do runs a list of effects and answers how many took hold, Holds reads the outcome
 * through a condition, and Written gives the journal entries joined by bars. Tests that need an
 * event around the effects build one and run it through Events. Since refusal counts as 0 and sets
 * no flag, many tests hang a flag on an effect to see whether it ran.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class EffectTests : RulesTest
{
    /// <summary>
    /// The first column prepares the state in which the effect can work. The second run must find
    /// nothing left to do: REMOVE_FOOD 2 leaves one of three cans, which is too few for another
    /// two, whereas REMOVE_RANDOM_ITEM 3 is content with the two items there are.
    /// </summary>
    [Theory]
    [InlineData("", "SHOW Roach1", "IS_SHOWN Roach1")]
    [InlineData("SHOW Roach1", "HIDE Roach1", "IS_HIDDEN Roach1")]
    [InlineData("", "REMOVE_FOOD 2", "FOOD_EQUALS 1")]
    [InlineData("", "REMOVE_WATER 3", "WATER_EQUALS 0")]
    [InlineData("", "DAMAGE_ITEM radio", "IS_ITEM_DAMAGED radio")]
    [InlineData("", "USE_ITEM radio", "ITEM_COUNT_BELOW 2")]
    [InlineData("DAMAGE_ITEM radio", "ADD_ITEM radio", "not IS_ITEM_DAMAGED radio")]
    [InlineData("", "ADD_DAMAGED_ITEM map", "IS_ITEM_DAMAGED map")]
    [InlineData("ADD_DAMAGED_ITEM map", "REMOVE_DAMAGED_ITEM map", "not IS_ITEM_DAMAGED map")]
    [InlineData("", "REMOVE_RANDOM_ITEM 3", "ITEM_COUNT_BELOW 1")]
    [InlineData("", "SET_HURT son", "IS_CHAR_HURT ANY_CHAR_IN_SHELTER")]
    [InlineData("", "SET_FATIGUED mom", "IS_CHAR_FATIGUED mom")]
    [InlineData("", "SET_SPECIAL dad", "IS_CHAR_SPECIAL dad")]
    [InlineData("SET_GONE dad", "SET_GONE mom", "not ARE_CONTROL_CHARS_AVAILABLE")]
    [InlineData("SET_GONE son", "SET_GONE son off", "not IS_CHAR_GONE son")]
    [InlineData("", "SET_DEAD son", "IS_CHAR_DEAD son")]
    [InlineData("SET_DEAD son", "SET_ALIVE son", "IS_CHAR_AVAILABLE son")]
    [InlineData("", "SET_ALIVE_SPECIAL dog", "IS_SPECIAL_CHAR_AVAILABLE dog")]
    [InlineData("SET_ALIVE_SPECIAL dog", "SET_DEAD_SPECIAL dog", "not IS_SPECIAL_CHAR_AVAILABLE dog")]
    [InlineData("", "START_COUNTDOWN", "IS_COUNTDOWN_ACTIVE")]
    [InlineData("", "SCHEDULE_EVENT Sequel 2", "IS_EVENT_SCHEDULED Sequel")]
    [InlineData("", "EXECUTE_EVENT Sequel", "WAS_EVENT Sequel")]
    [InlineData("CHANGE_PROTECTION 1", "CONSUME_PROTECTION", "not CAN_USE_PROTECTION")]
    public void AnEffectDoesItsWorkOnceAndThenRefuses(string before, string effect, string outcome)
    {
        // The rows that schedule or execute Sequel need it to exist; the others ignore it.
        Event("Sequel", "successEffects: MESSAGE");
        Do(before);
        // Without this check a row could pass although its effect changed nothing.
        Assert.False(Holds(outcome));
        Assert.Equal(1, Do(effect));
        Assert.True(Holds(outcome));
        // The flag is set only if the effect takes hold, so its absence confirms the refusal a
        // second way.
        Assert.Equal(0, Do($"{{ do: {effect}, flag: Again }}"));
        Assert.False(Holds("TEST_FLAG Again"));
    }

    /// <summary>
    /// These effects are accepted at once, but the condition changes only when the night is worked
    /// out. The row that cures the son needs the first night too, or he would not yet be sick when
    /// the cure is given.
    /// </summary>
    [Theory]
    [InlineData("", "SET_TIRED son", "IS_CHAR_TIRED son")]
    [InlineData("", "SET_SICK ALL_CHARS_IN_SHELTER", "IS_CHAR_SICK mom")]
    [InlineData("", "SET_CRAZY ANY_CHAR_IN_SHELTER", "IS_CHAR_CRAZY ANY_CHAR_IN_SHELTER")]
    [InlineData("SET_SICK son", "SET_SICK son off", "not IS_CHAR_SICK son")]
    [InlineData("", "CHANGE_ENERGY son -80", "IS_CHAR_TIRED son")]
    [InlineData("", "CHANGE_HEALTH son -80", "IS_CHAR_SICK son")]
    [InlineData("", "CHANGE_SANITY son -80", "IS_CHAR_CRAZY son")]
    public void AStateFollowsItsNeedOnlyOvernight(string before, string effect, string outcome)
    {
        Do(before);
        Nights(1);
        Assert.Equal(1, Do(effect));
        Assert.False(Holds(outcome));
        Nights(1);
        Assert.True(Holds(outcome));
    }

    /// <summary>
    /// Effects in one list run in order, and a later "if" sees what earlier ones did. A decided
    /// goal is final: after FAIL_GOAL the win is refused, and after ACHIEVE_GOAL dad cannot be
    /// killed. A sound with the lower number, 4 against 5, does not displace the one already
    /// chosen.
    /// </summary>
    [Theory]
    [InlineData("SET_PROGRESS ALL_CHARS_IN_SHELTER 2", "CHAR_PROGRESS_ABOVE mom 1")]
    [InlineData("CHANGE_HUNGER son -90", "IS_CHAR_STARVING son")]
    [InlineData("SET_FLAG F, SET_FLAG G, SET_FLAG G off, { if: [TEST_FLAG F, not TEST_FLAG G], flag: H }", "TEST_FLAG H")]
    [InlineData("FAIL_GOAL RAIDERS, { do: ACHIEVE_GOAL CATS, flag: Won }, { if: not TEST_FLAG Won, flag: Lost }", "TEST_FLAG Lost")]
    [InlineData("ACHIEVE_GOAL CATS, SET_DEAD dad, { if: IS_CHAR_AVAILABLE dad, flag: Spared }", "TEST_FLAG Spared")]
    [InlineData("PLAY_SOUND_START a 5, { do: PLAY_SOUND_START b 4, flag: F }, { if: not TEST_FLAG F, flag: Kept }", "TEST_FLAG Kept")]
    public void EffectsAddUp(string effects, string outcome)
    {
        Assert.False(Holds(outcome));
        Do(effects);
        Assert.True(Holds(outcome));
    }

    [Theory]
    [InlineData("NONE", false)]
    [InlineData("SHOW Unicorn", false)]
    [InlineData("ADD_ITEM ALL_CHARS_IN_SHELTER", false)]
    [InlineData("SET_DEAD ALL_CHARS_IN_SHELTER", false)]
    [InlineData("SET_HURT CURRENT_EXPEDITION_CHAR", false)]
    [InlineData("SEND_EXPEDITION son", false)]
    [InlineData("CHANGE_SANITY daughter -5", false)]
    [InlineData("SET_DEAD son", true)]
    [InlineData("SET_GONE mom off", true)]
    public void IsRefused(string effect, bool protection)
    {
        // One dead and one absent member give the rows somebody to miss. The daughter's sanity,
        // for instance, can no longer be changed.
        Do("SET_DEAD daughter, SET_GONE mom");
        // The last two rows would work without protection; with it, even bringing mom back is
        // refused.
        Assert.Equal(0, Do(effect, protection));
    }

    [Fact]
    public void EveryoneIncludesTheDeadButAnyoneIsDrawnAnewAmongThoseAtHome()
    {
        // ALL_CHARS reaches the dead and the absent as well, so all four drop from 100 to 90.
        Do("SET_DEAD dad, SET_GONE mom, CHANGE_HEALTH ALL_CHARS_IN_SHELTER -10");
        var effect = Event("E", "successEffects: CHANGE_HEALTH ANY_CHAR_IN_SHELTER -5").SuccessEffects[0];
        // Only two are at home to be drawn. Throw 0 hits the first of them once (90 to 85) and
        // throw 1 the second twice (90 to 80), which shows that the choice is made anew on each
        // Execute.
        Dice.Script(0, 1, 1);
        Assert.True(effect.Execute(false, false) && effect.Execute(false, false) && effect.Execute(false, false));
        Assert.Equal([90, 90, 85, 80], Family.GetCharacters().Select(member => member.Health));
        Assert.Equal((EDeathReason.KILLED, true), (Dad.DeathReason, Dad.IgnoreNextStatusUpdate));

        // Now nobody is at home to draw, so the effect refuses. Dad is dead and is passed over by
        // SET_GONE.
        Do("SET_GONE ALL_CHARS_IN_SHELTER");
        Assert.False(effect.Execute(false, false) || Dad.Gone);
    }

    /// <summary>
    /// An effect's "then" runs only if the effect itself did, and an exclusive effect only if none
    /// before it did. Throw 29 is below 30 and brings luck with its followers, in which the
    /// executed event writes its own text in place. Throw 30 misses, so the same event falls
    /// through to the exclusive branch and costs the axe.
    /// </summary>
    [Fact]
    public void ThenFollowsItsLeaderAndExclusiveIsOtherwiseOnEveryRun()
    {
        Event("Aside", "successEffects: [{ text: aside, then: SET_FLAG Told }]");
        var e = Event("E", """
            successEffects: [
              { chance: 30, text: luck, flag: Lucky, then: [EXECUTE_EVENT Aside, ADD_FOOD 2] },
              { exclusive: true, text: none, then: USE_ITEM axe }]
            """);
        Dice.Script(29);
        Events.ExecuteEvent(e, Today, useDescriptionIfEffects: false);
        Dice.Script(30);
        Events.ExecuteEvent(e, Today, useDescriptionIfEffects: false);
        Assert.Equal("luck | aside | plus 2 icon_soup | none | minus 1 icon_axe", Written);
        Assert.True(Holds("TEST_FLAG Lucky"));
    }

    [Fact]
    public void TheDescriptionIsWrittenOnceAndOnlyIfSomethingHappens()
    {
        (Rations.Food, Rations.Water) = (3.5f, 0.75f);
        // There is no map to use, so nothing happens and "dull" must not appear in the journal.
        Events.ExecuteEvent(Event("Dull", "description: dull, successEffects: USE_ITEM map"), Today, true);
        var raid = Event("Raid", "description: raid, successEffects: [MESSAGE, { do: REMOVE_ALL_ITEMS, text: robbed }]");
        Events.ExecuteEvent(raid, Today, true);
        // Part rations are told as whole ones, 3.5 food as 3 and 0.75 water as 1, yet both stores
        // end at exactly 0.
        Assert.Equal("raid | robbed | minus 3 icon_soup | minus 1 icon_bottle | minus 1 icon_radio | minus 1 icon_axe", Written);
        Assert.Equal((0, 0, 0), (Rations.Food, Rations.Water, Game.RemainingItems.Count));
    }

    [Fact]
    public void ARandomItemIsTheNextThatTheFamilyLacks()
    {
        var templates = Catalogue.Templates.Select(item => item.SurvivalName).ToList();
        // The family owns everything except rations, so wherever the draw starts, here at the last
        // template, the search must go on until it reaches food or water. The two stores hold 3
        // each, and one more makes 7.
        Game.RemainingItems = [.. templates.Except(["food", "water"])];
        Dice.Script(templates.Count - 1);
        Do("ADD_RANDOM_ITEM");
        Assert.Equal(7, Rations.Food + Rations.Water);
        Assert.StartsWith("plus 1 icon_", Written);
    }

    [Fact]
    public void FlagsKeepTheirKind()
    {
        // Counting starts from 0 for a flag not yet set, so M ends at -1. Incrementing X, which
        // holds a float, leaves it at 1.5 without an error.
        Do("INCREMENT_FLAG N, INCREMENT_FLAG N, DECREMENT_FLAG M, SET_FLAG_FLOAT X 1.5, INCREMENT_FLAG X, SET_FLAG_STRING S hello");
        Assert.Equal((2, -1), (Events.GetFlag<int>("N"), Events.GetFlag<int>("M")));
        Assert.Equal((1.5f, "hello"), (Events.GetFlag<float>("X"), Events.GetFlag<string>("S")));
        Assert.Empty(Rig.Errors);

        // The effect counts as done although "many" is no number. N keeps its 2, and this line and
        // the read as bool below leave two errors between them.
        Assert.Equal(1, Do("SET_FLAG_INT N many"));
        Assert.False(Events.GetFlag<bool>("N"));
        Assert.Equal((2, 2), (Events.GetFlag<int>("N"), Rig.Errors.Count()));
    }

    [Fact]
    public void ADelayIsDrawnOnceAndItsEffectRunsOnThatDayAlone()
    {
        var e = Event("E", "delayedEffects: [{ do: ADD_WATER 1, delay: 2-4 }, { text: soon, delay: 1, then: ADD_FOOD 1 }]");
        // One throw is scripted for the range 2-4. Initialize uses it, and the forced
        // initialization on the next line must keep that delay and not draw another.
        Dice.Script(4);
        e.Initialize();
        Events.ExecuteEvent(e, Today, false, forceInitialize: true);
        // The query is lazy: the six days pass only when ToList runs in the assert below, so the
        // journal must be read after it. The delay of 1 falls due on the first day and the delay
        // of 4 on the fourth.
        var days = Enumerable.Range(0, 6).Select(_ =>
        {
            Game.DaysSurvived++;
            return Events.ExecuteDelayedEffectEvents() > 0;
        });
        Assert.Equal([true, false, false, true, false, false], days.ToList());
        Assert.Equal("soon | plus 1 icon_soup | plus 1 icon_bottle", Written);
        Assert.Equal(2, Game.Conclusion.ItemsBroughtBack);
    }
}
