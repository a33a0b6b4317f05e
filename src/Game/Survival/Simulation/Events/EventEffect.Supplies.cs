/*
 * Carries out the effects that hand out or take away supplies. The methods that return a bool
 * answer false when nothing was changed, so that the effect counts as refused. Losses are noted
 * with the event manager, and SurvivalEvent later writes those notes in the journal and clears
 * them.
 */
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// The actions on rations and items.
public sealed partial class EventEffect
{
    private static bool AddRations(int food, int water)
    {
        Rations.AddSupplies(food, water);
        CountAsBroughtBack(food + water);
        return true;
    }

    private static bool AddItem(string item)
    {
        if (Game.IsAvailable(item, testExplorers: true))
        {
            return false;
        }

        Game.AddAvailableItem(item, 1, ignoreAggregatedSupplies: false);
        CountAsBroughtBack(1);
        return true;
    }

    /// <summary>Whatever arrives outside the day's own event is put down to expeditions.</summary>
    private static void CountAsBroughtBack(int count)
    {
        if (Events.CurrentEvent is null)
        {
            Game.Conclusion.AddItemsBroughtBack(count);
        }
    }

    private static bool AddDamagedItem(string item)
    {
        // One that an explorer carries does not stand in the way here, but one already lying
        // damaged does.
        if (Game.IsAvailable(item, testExplorers: false) || Game.IsDamaged(item))
        {
            return false;
        }

        // The item has to be in stock before it can be used up as damaged.
        Game.AddAvailableItem(item, 1, ignoreAggregatedSupplies: false);
        Game.UseAvailableItem(item, damage: true);
        return true;
    }

    private static bool RemoveRandomItems(int most)
    {
        var removed = 0;
        // The limit is tested first, so no item is drawn beyond it. With a limit of 3 and only 2
        // items left, both go and the answer is true.
        while (removed < most && Game.RemoveRandomItem() is { } item)
        {
            Events.AddRemovedItem(Catalogue.GetItemTemplate(item));
            removed++;
        }

        return removed > 0;
    }

    private static void RemoveEverything()
    {
        foreach (var item in Game.RemainingItems)
        {
            Events.AddRemovedItem(Catalogue.GetItemTemplate(item));
        }

        // Noted before the reset below, which would leave no amounts to report.
        Events.AddFoodChange(-Rations.Food);
        Events.AddWaterChange(-Rations.Water);
        Game.RemoveAllItems();
        Rations.ResetRations(food: true, water: true);
    }
}
