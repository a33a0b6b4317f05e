/*
 * Sends a character out and keeps the state of the trip. GoOnExpedition makes the character the
 * event manager's current explorer, draws the length of the trip and moves the kit out of the
 * shelter's stock. UpdateExpedition then counts the days down, and the trip ends either through
 * ComeBackFromExpedition, which settles its outcome, or through TerminateExpedition, which merely
 * drops it.
 */
using static DownTheHatch.Survival.EJournalTextEntryType;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// Going out, the kit, and the days away.
public sealed partial class Character
{
    private const int DoorSoundPriority = 999;

    /// <summary>The kit, by survival name.</summary>
    public List<string> Inventory { get; private set; } = [];

    public bool AwayOnExpedition { get; private set; }

    /// <summary>Sent by an event, which need not mean through the door.</summary>
    public bool ForcedExpedition { get; private set; }

    public bool IgnoreExpeditionEvent { get; private set; }
    public bool IgnoreExpeditionRisks { get; private set; }
    public int ExpeditionCount { get; private set; }
    public int ReturnInDays { get; private set; }
    /// <summary>
    /// Keeps the full length while ReturnInDays runs down; the homecoming works out the hunger and
    /// the day of departure from it.
    /// </summary>
    public int ExpeditionTime { get; private set; }
    /// <summary>
    /// Set for an explorer who is lost on the way home as well.
    /// </summary>
    public int LastExpeditionReturnDay { get; private set; }
    /// <summary>
    /// Set when a kit is packed and cleared when the return is settled.
    /// </summary>
    public bool ReportInventory { get; set; }
    public bool ReportReturnInventory { get; set; }

    /// <summary>
    /// Anyone else has no record of their own and adds only to the shared total.
    /// </summary>
    private string? ExpeditionRecord => Name switch
    {
        Tags.ITEM_DAD => Tags.RECORD_DAD_EXPEDITION,
        Tags.ITEM_MOM => Tags.RECORD_MOM_EXPEDITION,
        Tags.ITEM_SON => Tags.RECORD_SON_EXPEDITION,
        Tags.ITEM_DAUGHTER => Tags.RECORD_DAUGHTER_EXPEDITION,
        _ => null,
    };

    /// <summary>Leaves with whatever is in the journal's kit slots, unless someone is out already.</summary>
    public void GoOnExpedition(int minDays, int maxDays, bool ignoreExpeditionEvent, bool ignoreExpeditionRisks, bool forcedExpedition)
    {
        // Tested before anything is counted, so a refused departure leaves no trace.
        if (Events.ExpeditionRunning)
        {
            return;
        }

        CountExpedition();
        if (!forcedExpedition)
        {
            Controller.SetEndDaySound(ShelterSounds.DoorClose, DoorSoundPriority);
        }

        Events.CurrentExpeditionChar = this;
        (AwayOnExpedition, ForcedExpedition) = (true, forcedExpedition);
        (IgnoreExpeditionEvent, IgnoreExpeditionRisks) = (ignoreExpeditionEvent, ignoreExpeditionRisks);
        ReturnInDays = ExpeditionTime = Dice.Range(minDays, maxDays + 1);

        // The farewell is kept for now; the homecoming clears it.
        if (Events.NextExpeditionStartMsg is { } farewell and not Tags.ID_NONE)
        {
            Journal.InsertTextEntry(farewell, EXPEDITION_START_MESSAGE, 2, 0, NONE, WILDCARD);
        }

        PackKit();
    }

    /// <summary>Counts off a day away; true once the return is due.</summary>
    public bool UpdateExpedition() => --ReturnInDays <= 0;

    /// <summary>Ends the expedition without a homecoming.</summary>
    public void TerminateExpedition()
    {
        if (!AwayOnExpedition)
        {
            return;
        }

        // The place is given up only by its holder, so that another explorer is not struck off.
        if (Events.CurrentExpeditionChar == this)
        {
            Events.CurrentExpeditionChar = null;
        }

        // The kit stays in Inventory; emptying it is a separate call.
        AwayOnExpedition = ForcedExpedition = false;
        ReturnInDays = ExpeditionTime = 0;
    }

    public void ClearInventory() => Inventory.Clear();

    public void AddToInventory(Item item) => Inventory.Add(item.SurvivalName);

    /// <summary>
    /// Takes out one entry at most, and does nothing when the name is missing.
    /// </summary>
    public void RemoveFromInventory(string name) => Inventory.Remove(name);

    public void RemoveFromInventory(Item item) => RemoveFromInventory(item.SurvivalName);

    public bool HasInInventory(string name) => Inventory.Contains(name);

    public bool HasInInventory(Item item) => HasInInventory(item.SurvivalName);

    private void CountExpedition()
    {
        ExpeditionCount++;
        Game.Conclusion.AddExpeditionCount(1);
        PlayerProfile.AddRecord(Tags.RECORD_EXPEDITIONS_UNDERTAKEN, 1);
        if (ExpeditionRecord is { } record)
        {
            PlayerProfile.AddRecord(record, 1);
        }
    }

    private void PackKit()
    {
        foreach (Item item in Journal.TakeKit())
        {
            AddToInventory(item);
            // Takes the item out of the shelter's stock, or it would be both there and in the kit.
            // UnpackKit puts it back on return.
            Game.UseAvailableItem(item.SurvivalName, damage: false);
        }

        // With an empty kit there is nothing to list, and both flags stay as they were.
        if (Inventory.Count > 0)
        {
            (ReportInventory, ReportReturnInventory) = (true, false);
        }
    }
}
