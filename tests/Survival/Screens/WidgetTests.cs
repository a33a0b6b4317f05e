/*
 * Drives the journal's rationing, event and expedition pages by tapping their controls, then
 * checks both the planned state and what the night makes of it. Enter sets up the household, the
 * stock and the coming events, TurnTo opens a page, Tap presses controls in order and Sleep ends
 * the day. Taps build on one another within a test, so their order matters.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;
using static DownTheHatch.Survival.SurvivalControl.ESurvivalState;

namespace DownTheHatch.Tests;

public sealed class WidgetTests : JournalTest
{
    /// <summary>
    /// An event that forces an expedition and leaves the choice of kit open, which the kit tests
    /// need.
    /// </summary>
    private const string Errand = "forceExpedition: true, customExpeditionTime: 3, ignoreInventoryChoice: false";

    /// <summary>
    /// Shows the slots as one string: x for a disabled slot, otherwise the item's name and a dot. A
    /// lone dot is thus a slot that is open but empty.
    /// </summary>
    private static string Kit => string.Join(' ', Journal.InventoryItems.Select(slot => slot.InventoryItemDisabled ? "x" : slot.ItemName + "."));

    [Fact]
    public void RationsStopWhereTheStockDoesAndTheNightCountsWhoWentWithout()
    {
        Enter([.. Everyone, "water"], [Quiet, Quiet]);
        Rations.Food = 0.5f;
        TurnTo(JOURNAL_RATIONING);
        // A portion is a quarter. Dad and the son use up the half tin of food, so mom's tap is
        // refused, and the son's drink leaves 0.75 of the water.
        Tap("Rations_dad/Food", "Rations_son/Both", "Rations_mom/Food");
        Assert.Equal((0, 0.75f), (Rations.FoodWithConsumption, Rations.WaterWithConsumption));

        Tap("WaterForAll");
        Assert.Equal(0, Rations.WaterWithConsumption);
        // The second WaterForAll takes the water back, and the son's two taps end with nothing for
        // him. What remains is dad's food and mom's water, one quarter of each.
        Tap("WaterForAll", "Rations_mom/Water", "Rations_son/Both", "Rations_son/Both");
        Sleep();

        Assert.Equal((0.25f, 0.75f), (Rations.Food, Rations.Water));
        Assert.Equal([(0, 1), (1, 0), (1, 1), (1, 1)], Family.GetCharacters().Select(member => (member.DaysSinceFood, member.DaysSinceWater)));
    }

    /// <summary>
    /// The row has nine icons, the last visible one partly filled if need be. Anything above nine
    /// shows a plus, with a number only for whole tins: 12.75 gives +3 and 9.5 a bare plus.
    /// </summary>
    [Theory]
    [InlineData(2.25f, "1 1 0.25", null)]
    [InlineData(9f, "1 1 1 1 1 1 1 1 1", null)]
    [InlineData(9.5f, "1 1 1 1 1 1 1 1 1", "+")]
    [InlineData(12.75f, "1 1 1 1 1 1 1 1 1", "+3")]
    public void TheStockIsDrawnTinByTin(float stock, string fills, string? extra)
    {
        var row = new StockRow(Tags.FOOD_ICON, "journal_soup_left", line: 0);
        row.Show(stock);
        // Invariant formatting keeps the decimal point the same under any culture of the machine.
        Assert.Equal(fills, string.Join(' ', row.Icons.Where(icon => icon.Visible).Select(icon => FormattableString.Invariant($"{icon.Fill}"))));
        Assert.Equal(extra, row.Extra.Visible ? row.Extra.Text : null);
    }

    [Fact]
    public void SoupOfferedToAnEventIsSetAsideUntilSomethingElseIsChosen()
    {
        Enter([.. Everyone, "food", "food", "water", "radio"], ["items: [food, food, water, radio, axe]", Quiet]);
        TurnTo(JOURNAL_EVENT);
        var items = Pages.EventPage.ItemChoices[3].Items;
        Assert.Equal("icon_soup_2", items[0].Sprite.PictureName);
        // Helpings and cups are quarters, so two tins make 8 and one water makes 4. The two food
        // entries share one card.
        Assert.Equal(["8 helpings", "4 cups", "Radio"], [.. Enumerable.Range(1, 3).Select(card => Rig.Shown($"Item{card}")!.Find<Label>()!.Text)]);

        // Choosing another card returns what the previous one had set aside. Card 4 is the axe,
        // which nobody has, so the radio stays chosen, and tapping card 3 again clears it.
        foreach (var (card, chosen, food, water) in new[] { (1, "food", 0, 1), (2, "water", 2, 0), (3, "radio", 2, 1), (4, "radio", 2, 1), (3, "", 2, 1) })
        {
            Tap($"Item{card}");
            Assert.Equal(chosen, string.Concat(items.Where(item => item.IsOn).Select(item => item.ItemName)));
            Assert.Equal((food, water), ((int)Rations.FoodWithConsumption, (int)Rations.WaterWithConsumption));
        }

        // Dad's portion leaves 1.75 tins, short of the two that the event wants, so the food card
        // is disabled.
        Tap("Back", "Rations_dad/Food", "Next");
        Assert.True(items[0].DecisionItemDisabled);
    }

    [Fact]
    public void TheFirstAidKitGoesToOneMemberOrToTheEvent()
    {
        Enter([.. Everyone, "firstaid"], ["preEffects: [SET_HURT dad, SET_HURT son], items: [firstaid]", Quiet]);
        TurnTo(JOURNAL_EVENT);
        // The event holds the kit here, so dad's button cannot claim it.
        Tap("Item1", "Back", "Rations_dad/Medkit");
        Assert.Null(Rations.MedkitTarget);

        // The first Item1 frees the kit, dad takes it and the son takes it over from him. The last
        // Item1 then gets nothing, and in the morning only the son is healed.
        Tap("Next", "Item1", "Back", "Rations_dad/Medkit", "Rations_son/Medkit", "Next", "Item1");
        Assert.Null(Events.LastItemUsed);
        Sleep();
        Assert.Equal((true, false), (Member("dad").Hurt, Member("son").Hurt));
    }

    [Fact]
    public void TheKitGoesThroughTheShelvesAndTheSuitcaseOpensTheOtherSlots()
    {
        Enter([.. Everyone, "axe", "map", "suitcase"], [Errand, Quiet]);
        TurnTo(JOURNAL_EVENT);
        Tap("Kit1");
        Assert.Equal("x x x x", Kit);

        // Three taps take the first slot through axe and map to the suitcase, which opens the
        // rest. Those pick up the axe and the map, and the fourth finds nothing left.
        Tap("Send_son", "Kit1", "Kit1", "Kit1", "Kit2", "Kit3", "Kit4");
        Assert.Equal("suitcase. axe. map. .", Kit);
        // The next tap empties the first slot, and without the suitcase the other three close
        // again.
        Tap("Kit1");
        Assert.Equal(". x x x", Kit);
        Tap("Kit1", "Send_son");
        Assert.Equal("x x x x", Kit);

        // The axe is picked while the son is chosen, yet goes with the daughter: the kit stays
        // when the traveller changes.
        Tap("Send_son", "Kit1", "Send_daughter");
        Sleep();
        Assert.Equal(["daughter"], Family.GetCharacters().Where(member => member.AwayOnExpedition).Select(member => member.Name));
        Assert.Equal(["axe"], Member("daughter").Inventory);
        Assert.Contains("icon_axe", Journal.CurrentStatusText);
    }

    [Theory]
    [InlineData("suitcase", "journal_kit_hint")]
    [InlineData("axe", "journal_kit_shelves")]
    public void TheKitNoteSpeaksOfTheSuitcaseOnlyWhenThereIsOne(string thing, string note)
    {
        Enter([.. Everyone, thing], [Errand, Quiet]);
        TurnTo(JOURNAL_EVENT);
        var kitNote = Pages.EventPage.Expedition.KitNote;
        Assert.Equal("journal_kit_nobody", kitNote.TextKey);
        Tap("Send_son");
        Assert.Equal(note, kitNote.TextKey);
    }

    [Fact]
    public void APlannedExpeditionTakesTheNextDayAndTheTiredStayAtHome()
    {
        Enter(Everyone, [Quiet, Quiet, Quiet]);
        Sleep();
        TurnTo(JOURNAL_EXPEDITION);
        Tap("PlanExpedition");
        Member("mom").Energy = 0;
        Sleep();

        TurnTo(JOURNAL_EVENT);
        Tap("Send_mom");
        Assert.Null(Events.LastExpeditionChar);
        Sleep();
        // Mom has no energy, so nobody left and all four are home. The expedition took up a day of
        // its own, which is why the third event is current only after the third night.
        Assert.Equal((4, false, "Day3"), (Controller.Headcount, Events.ExpeditionPlanned, Events.CurrentEvent?.Name));
    }
}
