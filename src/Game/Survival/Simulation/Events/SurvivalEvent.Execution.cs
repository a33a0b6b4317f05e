/*
 * Runs an event's effect lists and reports on them. Execute and ExecuteDelayed go through
 * RunAndReport, which has each effect written up as it runs and finally writes whatever supply
 * changes the event manager still holds. PreExecute and PostExecute call Run directly and write
 * nothing here, so changes noted by their effects wait for the next call that shows supplies. Run
 * does the testing, executing and counting for all four.
 */
using static DownTheHatch.Survival.EEventEffectAction;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// Running the effect lists, and what they write in the journal and the chronicle.
public sealed partial class SurvivalEvent
{
    public int DelayedEffectCount => DelayedEffects.Count;

    /// <summary>Plays out the success or the failure, and answers how many effects ran.</summary>
    public int Execute(
        bool success, string? itemUsed, bool foodUsed, bool waterUsed, bool itemsRemoved, bool useDescriptionIfEffects, bool protection)
    {
        if (string.IsNullOrEmpty(itemUsed))
        {
            // Water goes before food: when both were used, the conditions see water.
            itemUsed = waterUsed ? Tags.ITEM_WATER : foodUsed ? Tags.ITEM_FOOD : null;
        }

        // The chronicle gets its line whether or not an effect then runs.
        TryToRecordGlobalStory(success);
        return RunAndReport(success ? SuccessEffects : FailEffects, itemUsed, itemsRemoved, useDescriptionIfEffects, protection);
    }

    public int PreExecute() => Run(PreEffects, itemUsed: null);

    public int PostExecute(string? lastItemUsed) => Run(PostEffects, lastItemUsed);

    public bool HasDelayedEffects() => DelayedEffectCount > 0;

    /// <summary>
    /// The index must not be negative; past the end the answer is -1.
    /// </summary>
    public int GetDelayedEffectDelay(int index) => index < DelayedEffectCount ? DelayedEffects[index].Delay : -1;

    public bool SetDelayedEffectDelay(int index, int delay)
    {
        if (index >= DelayedEffectCount)
        {
            return false;
        }

        DelayedEffects[index].Delay = delay;
        return true;
    }

    /// <summary>
    /// An effect with a delay of 3 still counts on day 3, and no longer on day 4.
    /// </summary>
    public bool CanStillExecuteDelayed(int daysSinceEvent) => DelayedEffects.Exists(effect => effect.Delay >= daysSinceEvent);

    /// <summary>
    /// Only effects due on exactly this day run, so a day that is passed over is not made up for
    /// later.
    /// </summary>
    public int ExecuteDelayed(int daysSinceEvent, bool useDescriptionIfEffects) =>
        RunAndReport(
            DelayedEffects.Where(effect => effect.Delay == daysSinceEvent),
            itemUsed: null, itemsRemoved: false, useDescriptionIfEffects, protection: false);

    public void TryToRecordGlobalStory(bool success)
    {
        if (RecordPriority > 0)
        {
            Events.RecordStory(GetRandomGlobalShort(success), Today, RecordPriority);
        }
    }

    public void TryToRecordStory(EventEffect effect)
    {
        if (RecordPriority > 0)
        {
            Events.RecordStory(effect.ShortDescription, Today, RecordPriority);
        }
    }

    /// <summary>Writes what one effect gave or took; false for an effect that has nothing to do with supplies.</summary>
    public static bool TryToShowSupplyInfo(EventEffect effect)
    {
        // An effect written without an amount is shown as one.
        var amount = effect.Value == 0 ? 1 : effect.Value;
        switch (effect.Action)
        {
            case ADD_FOOD or REMOVE_FOOD:
                WriteSupplies(effect.Action == ADD_FOOD, amount, Tags.FOOD_ICON);
                return true;
            case ADD_WATER or REMOVE_WATER:
                WriteSupplies(effect.Action == ADD_WATER, amount, Tags.WATER_ICON);
                return true;
            // A target that the catalogue does not know falls through to the default and writes
            // nothing.
            case ADD_ITEM or USE_ITEM or DAMAGE_ITEM when Catalogue.GetItemTemplate(effect.Target) is { } item:
                WriteSupplies(effect.Action == ADD_ITEM, amount, item.IconName);
                return true;
            case REMOVE_ALL_ITEMS or REMOVE_RANDOM_ITEM or ADD_RANDOM_ITEM:
                // The effect does not say which items were hit, so the lines come from the event
                // manager's notes.
                TryToShowSupplyInfo();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Writes the gains and losses that the event manager has noted and clears the note; false when there were none.</summary>
    public static bool TryToShowSupplyInfo()
    {
        EventManager events = Events;
        // The single bar makes both calls run; a double one would leave out the water line
        // whenever food had changed.
        var any = WriteChange(events.FoodChange, Tags.FOOD_ICON) | WriteChange(events.WaterChange, Tags.WATER_ICON);
        events.RemovedItems.ForEach(item => WriteSupplies(gained: false, 1, item.IconName));
        events.AddedItems.ForEach(item => WriteSupplies(gained: true, 1, item.IconName));
        any |= events.RemovedItems.Count + events.AddedItems.Count > 0;
        // Without this the next call would write the same changes again.
        events.ResetAddedAndRemoved();
        return any;
    }

    public static bool FinalizeExecutionOutput() => TryToShowSupplyInfo();

    /// <summary>
    /// Part amounts round up for a gain and towards zero for a loss, but never below one: 1.5 shows
    /// as 2, -1.5 as 1 and -0.5 as 1.
    /// </summary>
    private static bool WriteChange(float change, string icon)
    {
        if (RationManager.IsNothing(change))
        {
            return false;
        }

        // Losing the last of an opened tin counts as one, since "minus nothing" would say that nothing was lost.
        WriteSupplies(change > 0, Math.Max(1, (int)MathF.Abs(MathF.Ceiling(change))), icon);
        return true;
    }

    private static void WriteSupplies(bool gained, int amount, string icon) =>
        Journal.AddTextEntry(
            gained ? SupplyLine.Gain(amount, icon) : SupplyLine.Loss(amount, icon),
            EJournalTextEntryType.SUPPLY_INFO, postSpacingWhitespaces: Tags.SUPPLY_INFO_LINE_SEP.Length);

    private int RunAndReport(IEnumerable<EventEffect> effects, string? itemUsed, bool itemsRemoved, bool describe, bool protection)
    {
        // The event's description is written with the first effect that runs and then switched
        // off, so an event whose effects all refuse leaves no description.
        var count = Run(effects, itemUsed, itemsRemoved, protection, effect =>
        {
            ProcessExecutionOutput(effect, describe);
            describe = false;
        });
        FinalizeExecutionOutput();
        return count;
    }

    private int Run(
        IEnumerable<EventEffect> effects, string? itemUsed,
        bool itemsRemoved = false, bool protection = false, Action<EventEffect>? report = null)
    {
        var count = 0;
        foreach (EventEffect effect in effects)
        {
            // Only effects that ran are counted. If the first refuses, an exclusive second may
            // still run, and an exclusive third is then skipped.
            if (effect.Test(this, itemUsed, itemsRemoved) && effect.Execute(otherEventsAlreadyExecuted: count > 0, protection))
            {
                // Reported at once, so that the notes of one effect are written and cleared before
                // the next adds its own.
                report?.Invoke(effect);
                count++;
            }
        }

        return count;
    }

    private void ProcessExecutionOutput(EventEffect effect, bool describe)
    {
        if (describe)
        {
            Journal.AddTextEntry(GetRandomDescription(localized: false), EJournalTextEntryType.EVENT_DESCRIPTION, 2);
        }

        // An effect without a description stays out of the chronicle as well.
        if (effect.Description.Length > 0)
        {
            Journal.AddTextEntry(effect.Description, EJournalTextEntryType.EVENT_EFFECT);
            TryToRecordStory(effect);
        }

        TryToShowSupplyInfo(effect);
    }
}
