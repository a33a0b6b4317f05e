/*
 * Checks how a trading event draws its offers and how a taken offer changes the stores. Pedlar
 * builds the event from a short text, the scripted dice pick the candidates, and Initialize or
 * SetEvent fills the descriptions, items and effects that the asserts read back.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class BarterTests : RulesTest
{
    [Fact]
    public void ASecondVisitReplacesTheOffersOfTheFirst()
    {
        var pedlar = Pedlar(1, "radio, map, axe, torch");
        Dice.Script(0, 0);
        Events.SetEvent(pedlar);
        Assert.Equal(["stall[icon_map for icon_radio]"], pedlar.Descriptions);

        Dice.Script(2, 2);
        Events.SetEvent(pedlar);
        Assert.Equal(["stall[icon_torch for icon_axe]"], pedlar.Descriptions);
        Assert.Equal(["axe"], pedlar.DistinctItems);
        Assert.Single(pedlar.SuccessEffects);

        // Handing over the axe takes it from the stores and brings the torch. The radio stays,
        // since its offer went with the first visit.
        Events.LastItemUsed = ItemCatalogue.Get("axe");
        Events.ExecuteEvent(Today, useDescriptionIfEffects: false);
        Assert.Equal(["radio", "torch"], Game.RemainingItems);
    }

    [Theory]
    [InlineData("radio, axe", "stall[icon_bottle for icon_radio]")]
    [InlineData("map, unicorn, radio, torch", "stall[icon_map for icon_radio]")]
    public void OffersStopAtWaterOrWhenCandidatesRunOut(string candidates, string page)
    {
        // Two offers are wanted but one page comes: with only owned candidates water is offered,
        // and once the radio is priced no owned candidate is left.
        var pedlar = Pedlar(2, candidates);
        Dice.Script(0, 0);
        pedlar.Initialize();
        Assert.Equal([page], pedlar.Descriptions);
    }

    [Fact]
    public void AContinuedGameMeetsTheLatestOffersAndNoEarlierOnes()
    {
        var pedlar = Pedlar(2, "map, torch, radio, axe");
        pedlar.Initialize();
        Do("ADD_ITEM map, ADD_ITEM torch");
        // Map and torch are owned by now, so this draw replaces the earlier offers with a single
        // one for water.
        pedlar.Initialize();
        var page = pedlar.Descriptions[0];

        Game.ToLoad = true;
        var reloaded = Pedlar(2, "map, torch, radio, axe");
        reloaded.Initialize();
        Assert.Equal((page, 1), (reloaded.Descriptions[0], reloaded.ItemCount));
    }

    private static SurvivalEvent Pedlar(int offers, string items) =>
        Event("Pedlar", $"description: stall, removeUsedItem: true, barter: {{ offers: {offers}, text: offer, items: [{items}] }}");
}
