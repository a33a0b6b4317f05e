using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// The player's answer, and playing an event out with it.
public sealed partial class EventManager
{
    public Item? LastItemUsed { get; set; }
    public bool LastItemUsedFood { get; set; }
    public bool LastItemUsedWater { get; set; }
    public int YesDecisions { get; private set; }
    public int NoDecisions { get; private set; }

    public EYesAndNoDecision LastDecisionYes
    {
        get;
        set
        {
            if (field == EYesAndNoDecision.NONE && value != EYesAndNoDecision.NONE)
            {
                Controller.InvokeShowNextButton();
            }

            field = value;
        }
    }

    /// <summary>Plays out the day's event, after which there is none.</summary>
    public void ExecuteEvent(int currentDay, bool useDescriptionIfEffects)
    {
        ExecuteEvent(CurrentEvent, currentDay, useDescriptionIfEffects);
        CurrentEvent = null;
    }

    /// <summary>Plays out any event, and answers how many of its effects ran.</summary>
    public int ExecuteEvent(
        SurvivalEvent? e, int currentDay, bool useDescriptionIfEffects, bool protection = false, bool forceInitialize = false)
    {
        if (e is null)
        {
            return 0;
        }

        if (forceInitialize)
        {
            e.Initialize();
        }

        (var success, var itemsRemoved) = e.ItemCount > 0 ? SettleItemChoice(e) : (SettleQuestion(e), false);
        if (ShouldEventBeRecorded(e))
        {
            PastEvents.Add(new PastEvent(e, success, currentDay, e.RemoveAfterUse));
        }

        // Held here, since an event that this one executes clears the choice.
        var itemUsed = LastItemUsed?.SurvivalName;
        var count = e.Execute(success, itemUsed, LastItemUsedFood, LastItemUsedWater, itemsRemoved, useDescriptionIfEffects, protection);
        e.PostExecute(itemUsed);
        if (e.HasDelayedEffects())
        {
            _delayedEffectEvents.Add(e);
        }

        return count;
    }

    /// <summary>Forgets the day's page and choices.</summary>
    public void Reset()
    {
        SurvivalEventType = ESurvivalEventType.NONE;
        LastDecisionYes = EYesAndNoDecision.NONE;
        LastExpeditionChar = null;
        ClearItemChoice();
    }

    private void ClearItemChoice() => (LastItemUsed, LastItemUsedFood, LastItemUsedWater) = (null, false, false);

    /// <summary>No answer counts as no. An event that asks nothing succeeds, unless it wanted a volunteer and got none.</summary>
    private bool SettleQuestion(SurvivalEvent e)
    {
        ClearItemChoice();
        if (!e.YesAndNoDecision)
        {
            return !e.ForceExpedition || ExpeditionRunning;
        }

        if (LastDecisionYes == EYesAndNoDecision.YES)
        {
            YesDecisions++;
            Game.Conclusion.AddYesCount(1);
            return true;
        }

        NoDecisions++;
        Game.Conclusion.AddNoCount(1);
        return false;
    }

    private (bool Success, bool ItemsRemoved) SettleItemChoice(SurvivalEvent e)
    {
        // Rations were planned when they were chosen, and leave the shelf with the day's meals.
        var gaveRations = LastItemUsedFood || LastItemUsedWater;
        AddFoodChange(LastItemUsedFood ? -e.GetItemCount(Tags.ITEM_FOOD) : 0);
        AddWaterChange(LastItemUsedWater ? -e.GetItemCount(Tags.ITEM_WATER) : 0);
        if (gaveRations && LastItemUsed is null)
        {
            return (true, true);
        }

        var success = gaveRations;
        var removed = gaveRations;
        foreach (var item in e.DistinctItems)
        {
            var given = item == LastItemUsed?.SurvivalName;
            success |= given;
            if (given && e.RemoveUsedItem)
            {
                Game.UseAvailableItem(item, e.DamageUsedItem);
                NoteLoss(item);
            }
            else if (!given && e.RemoveUnusedItems && Game.IsAvailable(item, testExplorers: false))
            {
                Game.UseAvailableItem(item, damage: true);
                NoteLoss(item);
            }
        }

        return (success, removed);

        void NoteLoss(string item)
        {
            AddRemovedItem(Catalogue.GetItemTemplate(item));
            removed = true;
        }
    }
}
