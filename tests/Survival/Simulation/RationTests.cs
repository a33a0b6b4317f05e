/*
 * Checks how the shelter's food and water are planned, eaten and shown, from the three of each
 * that RulesTest lays in. A test sets a stock, plans with PlanConsumption, may let an evening
 * effect run through Do, and then calls Consume, which settles the plan. Others look at the
 * shelf's panels or the ration page. Random choices are scripted on Dice, and a throw left over
 * fails the test on disposal.
 */
using System.Text;
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class RationTests : RulesTest
{
    [Fact]
    public void NoMoreIsPromisedThanThereIs()
    {
        Rations.Food = 0.5f;
        // Portions here are quarters: out of half a unit two calls get 0.25 each and the third
        // gets 0, because planned food already counts as taken.
        Assert.Equal([0.25f, 0.25f, 0], Enumerable.Range(0, 3).Select(_ => Rations.PlanConsumption(1, food: true, plan: true)).ToList());
        // A plan for food and water together is refused as a whole, which is why the water is
        // still 3 after Consume.
        Assert.False(Rations.PlanConsumption(1, plan: true));
        Assert.True(Rations.Consume());
        Assert.Equal((0, 3), (Rations.Food, Rations.Water));
    }

    [Fact]
    public void WhenTheEveningLeavesTooLittleWhatThereIsIsEatenAndRecorded()
    {
        Rations.Food = 2.5f;
        Rations.PlanConsumption(4, plan: true);
        // Four quarters were planned, one whole unit, but 0.5 is left of 2.5. Consume eats that,
        // answers false and still takes the full unit of water.
        Do("REMOVE_FOOD 2");
        Assert.False(Rations.Consume());
        Assert.Equal((0, 2), (Rations.Food, Rations.Water));
        Assert.Equal((0.5f, 1), (Game.Conclusion.FoodConsumed, Game.Conclusion.WaterConsumed));
        Assert.Equal(0.5f, PlayerProfile.GetRecord<float>(Tags.RECORD_SOUP_CONSUMED));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("USE_ITEM firstaid", false)]
    public void OnlyAKitThatIsStillThereHeals(string evening, bool healed)
    {
        Do("ADD_ITEM firstaid, SET_HURT son, CHANGE_HEALTH son -50");
        Rations.MedkitTarget = Son;
        Do(evening);
        Rations.Consume();
        Assert.Equal((healed, healed, healed), (!Son.Hurt, Son.Health == 100, Game.IsDamaged("firstaid")));
        Assert.Null(Rations.MedkitTarget);
    }

    [Theory]
    [InlineData(3.25f, 2, true, true)]
    [InlineData(2, 2, false, false)]
    [InlineData(0.75f, 0, false, true)]
    [InlineData(40, 5, true, false)]
    public void TheShelfShowsTheStockAndTinsStayPut(float stock, int tins, bool crate, bool openTin)
    {
        Rations.AddSupplies(3, 0);
        List<string> before = [.. Rations.FoodShelf.Shown];
        Rations.Food = stock;
        Rations.ShowAvailableFood();
        // The crate stands for one unit, so 3.25 shows two tins, the crate and the open tin. The
        // tins that stay are the ones that were shown first.
        Assert.Equal(before[..tins].Order(), Rations.FoodShelf.Slots.Where(slot => Controller.IsShown(slot)));
        Assert.Equal((crate, openTin), (Controller.IsShown("Crate"), Controller.IsShown("OpenTin")));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 2)]
    [InlineData(6.5f, 4)]
    [InlineData(10, 7)]
    public void EveryUnitPastTheCrateThrowsForASlotEvenOnAFullShelf(float stock, int throws)
    {
        // Two tins and the crate stand on the shelf already.
        Dice.Script([.. Enumerable.Repeat(0f, throws)]);
        // A part counts as a unit here: 6.5 is 3.5 past the three on display and takes 4 throws,
        // though the shelf has five slots.
        Rations.FoodShelf.Show(stock);
        Assert.Equal(0, Dice.ScriptedLeft);
        Assert.Equal(Math.Min((int)stock - 1, 5), Rations.FoodShelf.Shown.Count);
    }

    [Fact]
    public void OnlyAFinishedTinIsLeftLyingAbout()
    {
        Catalogue.FoodDecor = [Stage.Find("EmptyCan1")!];
        Rations.Food = 1;
        Rations.FoodShelf.Keep(0);
        Rations.PlanConsumption(0.75f, 0);
        Dice.Script(0, 19, 0);
        // A quarter of the tin is left after this meal, so the empty can must wait for the next
        // one.
        Rations.Consume();
        Assert.False(Controller.IsShown("EmptyCan1"));
        Rations.PlanConsumption(0.25f, 0);
        Rations.Consume();
        Assert.True(Controller.IsShown("EmptyCan1"));
    }

    [Theory]
    [InlineData(2.5f, 0, "", "lowfood nowater full")]
    [InlineData(3, 2, "CHANGE_HUNGER son -71", "lowwater son_hungry")]
    [InlineData(3, 3, "CHANGE_HUNGER son -100, SET_DEAD son", "full")]
    public void TheRationPageSpeaksOfStocksAndOfThoseAtTheTable(float food, float water, string before, string lines)
    {
        Do(before);
        (Rations.Food, Rations.Water) = (food, water);
        var page = new StringBuilder();
        Events.GetRationInfo(page);
        Assert.Equal(lines, page.ToString().Trim().Replace('\n', ' '));
    }
}
