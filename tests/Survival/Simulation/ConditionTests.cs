/*
 * Pins down the condition language of events and effects: which lines hold in the starting
 * shelter, how alternatives and chances combine, and how a bad line is reported. Most checks pass
 * one line to Holds, while those about whole lists build an event and call Test on it or on its
 * first effect. The starting state shows in the numbers: day 10, three food, three water, two
 * items and four people.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class ConditionTests : RulesTest
{
    /// <summary>
    /// Each pair straddles a limit. Food 3 is above 2 but not above 3. The DAYS_PASSED pair reads
    /// the other way round: on day 10 it is the written number that must be above or below the day,
    /// so ABOVE 11 holds and ABOVE 10 does not.
    /// </summary>
    [Theory]
    [InlineData("DAYS_PASSED_ABOVE 11", "DAYS_PASSED_ABOVE 10")]
    [InlineData("DAYS_PASSED_BELOW 9", "DAYS_PASSED_BELOW 10")]
    [InlineData("FOOD_ABOVE 2", "FOOD_ABOVE 3")]
    [InlineData("WATER_BELOW 4", "WATER_BELOW 3")]
    [InlineData("ITEM_COUNT_ABOVE 1", "ITEM_COUNT_ABOVE 2")]
    [InlineData("HEADCOUNT_ABOVE 3", "HEADCOUNT_ABOVE 4")]
    [InlineData("WAS_EVENT_FAILED Never", "WAS_EVENT_SUCCESFUL Never")]
    [InlineData("WAS_CHAR_RESCUED son", "WAS_CHAR_RESCUED ANY_CHAR_IN_SHELTER")]
    [InlineData("CHAR_PROGRESS_BELOW son 1", "CHAR_PROGRESS_BELOW nobody 1")]
    [InlineData("not NONE", "IS_CHAR_DEAD dog")]
    public void OneHoldsAndItsNeighbourDoesNot(string holds, string fails) => Assert.Equal((true, false), (Holds(holds), Holds(fails)));

    /// <summary>
    /// Plain conditions must all hold, and of those marked "or" at least one. The last row is the
    /// difference: a plain CHANCE makes up for a failed alternative in an effect, but not in an
    /// event.
    /// </summary>
    [Theory]
    [InlineData("", true, true)]
    [InlineData("CHANCE, or NONE, or CHANCE", true, true)]
    [InlineData("or CHANCE, or NONE", true, true)]
    [InlineData("or NONE, or NONE", false, false)]
    [InlineData("or CHANCE, NONE", false, false)]
    [InlineData("CHANCE, or NONE", false, true)]
    public void OnlyForAnEffectDoesAPlainConditionSatisfyTheAlternatives(string conditions, bool asEvent, bool asEffect)
    {
        var e = Event("E", $"conditions: [{conditions}], successEffects: [{{ if: [{conditions}] }}]");
        Assert.Equal((asEvent, asEffect), (e.Test(e, null, Today), e.SuccessEffects[0].Test(e, null, false)));
    }

    [Fact]
    public void ALostRollFailsEvenANegatedConditionAndNothingIsRolledAfterAFailure()
    {
        // A roll wins below its chance, so 30 loses against 30% and 29 wins. Were the middle line
        // to roll after its failed NONE, it would use up the 29 and leave CHANCE 1% without a
        // throw.
        Dice.Script(30, 29, 0);
        Assert.False(Holds("not NONE 30%"));
        Assert.False(Event("E", "conditions: [NONE, CHANCE 50%]").Test(null, null, Today));
        Assert.True(Holds("not NONE 30%"));
        Assert.True(Holds("CHANCE 1%"));
    }

    /// <summary>
    /// With 0 a single item in hand is enough, otherwise that many are needed. An item listed twice
    /// has to be there twice: one radio does not meet two, and the food at home does not make up
    /// for it.
    /// </summary>
    [Theory]
    [InlineData("radio, map", 0, true)]
    [InlineData("radio, map", 2, false)]
    [InlineData("map, radio, axe", 2, true)]
    [InlineData("radio, radio, food", 0, false)]
    public void RequiredItemsCountOnlyWhenThereAreEnoughOfThem(string items, int needed, bool holds) =>
        Assert.Equal(holds, Holds($"HAS_EVENT_REQUIRED_ITEMS {needed}", Event("E", $"items: [{items}]")));

    [Fact]
    public void AnExplorerAndTheKitAreNeitherHomeNorLost()
    {
        SendOut(Son, "axe");
        string[] conditions =
        [
            "IS_THERE_ANY_EXPEDITION", "IS_CHAR_ON_EXPEDITION son", "WAS_CHAR_ON_EXPEDITION ANY_CHAR_IN_SHELTER",
            "IS_ITEM_ON_EXPEDITION axe", "HAS_ITEM_INCLUDING_EXPLORER axe", "not HAS_ITEM_EXCLUDING_EXPLORER axe", "HEADCOUNT_BELOW 4",
            "not WAS_CHAR_ON_PREV_EXPEDITION son", "not IS_CHAR_AVAILABLE son", "IS_END_SOUND",
        ];
        Assert.All(conditions, condition => Assert.True(Holds(condition)));
        Assert.False(Event("E", "forceExpedition: true").Test(null, null, Today));
        // The axe still counts as owned while it is out, and the son is out of reach unless the
        // effect says away. SET_GONE is refused even then.
        Assert.Equal(0, Do("ADD_ITEM axe, SET_HURT son, { do: SET_GONE son, away: true }"));
        Assert.Equal(2, Do("SET_HURT CURRENT_EXPEDITION_CHAR, { do: SET_FATIGUED son, away: true }"));
    }

    /// <summary>
    /// A percentage is read as the chance of the line, so "30%" leaves FOOD_ABOVE without its
    /// number, while a bare 30 after CHANCE is a word left over.
    /// </summary>
    [Theory]
    [InlineData("IS_CHAR_DED son", "IS_CHAR_DED is not a kind of condition")]
    [InlineData("11 son", "11 is not a kind of condition")]
    [InlineData("FOOD_ABOVE 30%", "a number is missing")]
    [InlineData("CHANCE 30", "30 is one word too many")]
    public void ABadlyWrittenLineSaysWhatIsWrong(string line, string why) =>
        Assert.EndsWith(why, Assert.Throws<FormatException>(() => EventCondition.Parse(line)).Message);
}
