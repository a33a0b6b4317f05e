/*
 * Steps a kit slot through the items still free to take. A tap moves ItemObject to the next entry
 * of Catalogue.Templates that is available and in no slot; past the last one the slot becomes
 * empty. Slots start locked, and the first one's choice decides whether the others open.
 */
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>A place in the expedition's kit. Taps go through what the shelter holds; the suitcase in the first opens the others.</summary>
public sealed class SurvivalInventoryItem : DecisionCharacter
{
    public Item? ItemObject { get; set; }

    public string ItemName => ItemObject?.SurvivalName ?? "";

    public bool InventoryItemDisabled { get; private set; } = true;

    public string Icon => ItemObject?.IconName ?? Tags.ICON_INVENTORY_ITEM;

    public override bool LooksDisabled => InventoryItemDisabled;

    protected override bool DestroyOnWrongData => false;

    public void Clear() => ItemObject = null;

    public void LockItem(bool lockItem) => InventoryItemDisabled = lockItem;

    public override void Reset()
    {
        LockItem(true);
        Clear();
        base.Reset();
    }

    protected override bool Activate()
    {
        if (InventoryItemDisabled)
        {
            return false;
        }

        var slots = Journal.InventoryItems;
        var before = ItemObject;
        // With templates A, B and C and B held, only C is tried; holding C leaves nothing, so the
        // slot empties.
        var following = before is null ? Catalogue.Templates : Catalogue.Templates.SkipWhile(item => item.SurvivalName != ItemName).Skip(1);
        ItemObject = following.FirstOrDefault(item =>
            Game.IsAvailable(item.SurvivalName, testExplorers: false) && slots.All(slot => slot.ItemName != item.SurvivalName));

        if (this == slots[0])
        {
            // An accepted tap on the first slot empties the others, whatever it now holds.
            foreach (var slot in slots.Skip(1))
            {
                slot.LockItem(ItemName != Tags.ITEM_SUITCASE);
                slot.Clear();
            }
        }

        Confirm(ItemObject != before);
        return IsOn;
    }
}
