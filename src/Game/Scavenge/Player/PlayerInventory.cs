/*
 * Counts what is carried by weight, where each unit of weight takes one slot. AddItem fills slots
 * from the current Weight upward and ResetInventory frees those below it, each through an
 * UpdateSlot routine. Weight changes at once, while the slots follow half way through their swap.
 * When the swap ends, UpdateSlot also reports a full inventory, once per load.
 */
namespace DownTheHatch.Scavenge;

/// <summary>What the player is carrying, and what the four slots on the screen show of it.</summary>
public sealed class PlayerInventory : Component
{
    public const float FULL_OPACITY = 1;
    public const float PARTIAL_OPACITY = 0.6f;
    public const int SlotCount = 4;

    /// <summary>A slot changes its icon half way through its swap.</summary>
    public const float HalfSwapSeconds = 0.75f;

    private readonly List<Item> _items = [];
    private readonly (string Icon, float Opacity)[] _slots = new (string, float)[SlotCount];
    /// <summary>
    /// Keeps the notice to one per load; DropEverythingToBunker clears it.
    /// </summary>
    private bool _fullReported;

    /// <summary>The first slot is about to change; and so on for the others.</summary>
    public event Action? Item1Swap;

    public event Action? Item2Swap;

    public event Action? Item3Swap;

    public event Action? Item4Swap;

    public event Action? InvokeNoRoom;

    public event Action? InvokeFull;

    public required int MaxWeight { get; init; }

    public string FreeSlotIcon { get; init; } = "";

    /// <summary>Shown in the further slots of a heavy item; when empty, the item's own icon is, more faintly.</summary>
    public string BlockedSlotIcon { get; init; } = "";

    public bool InventoryShown { get; set; }

    public int Weight { get; private set; }

    public Item? LastItemAdded { get; private set; }

    public (string Icon, float Opacity) this[int slot] => _slots[slot];

    /// <summary>Binds the display's slots and labels to this inventory.</summary>
    public void Initialize()
    {
        Array.Fill(_slots, (FreeSlotIcon, FULL_OPACITY));
        if (Stage.Find<Main>() is { } main)
        {
            InvokeNoRoom += main.NoRoomTween.Play;
            InvokeFull += main.FullLabelTween.Play;
        }

        // Binds only when the display has exactly four items; with any other number no slot is
        // bound.
        if (Stage.Find<Inventory>()?.Items is [var first, var second, var third, var fourth])
        {
            Item1Swap += first.Bind(this, 0).Play;
            Item2Swap += second.Bind(this, 1).Play;
            Item3Swap += third.Bind(this, 2).Play;
            Item4Swap += fourth.Bind(this, 3).Play;
        }
    }

    /// <summary>
    /// Reaching the limit exactly is allowed: with MaxWeight 4 and Weight 3, an item of 1 fits and
    /// one of 2 does not.
    /// </summary>
    public bool WillItemFit(Item item) => Weight + item.Weight <= MaxWeight;

    public bool CanAddItem(Item item) => !_items.Contains(item) && WillItemFit(item);

    public bool IsInventoryFull() => Weight >= MaxWeight;

    public bool IsInventoryEmpty() => Weight == 0;

    public bool AddItem(Item item)
    {
        if (!CanAddItem(item))
        {
            return false;
        }

        // Weight is still the old total here and so names the first free slot. An item of weight 2
        // added at Weight 1 takes slot 1 with its own icon and slot 2 with the further one.
        Run(UpdateSlot(Weight, item.IconName, FULL_OPACITY));
        var (icon, opacity) = BlockedSlotIcon == "" ? (item.IconName, PARTIAL_OPACITY) : (BlockedSlotIcon, FULL_OPACITY);
        for (var further = 1; further < item.Weight; further++)
        {
            Run(UpdateSlot(Weight + further, icon, opacity));
        }

        _items.Add(item);
        LastItemAdded = item;
        Weight += item.Weight;
        return true;
    }

    public void DropEverythingToBunker(bool reset)
    {
        if (GlobalTools.GetShelterInventory() is not { } shelter)
        {
            // With no shelter inventory nothing is handed over and the player keeps the load, even
            // when a reset was asked for.
            return;
        }

        // Must come before the reset, which clears this same list.
        shelter.DropItems(_items);
        if (reset)
        {
            ResetInventory();
        }

        _fullReported = false;
    }

    public void ResetInventory()
    {
        // Needs the old Weight to know which slots are taken, so Weight is zeroed only afterwards.
        for (var slot = 0; slot < Weight; slot++)
        {
            Run(UpdateSlot(slot, FreeSlotIcon, FULL_OPACITY));
        }

        _items.Clear();
        Weight = 0;
    }

    public void ShowGrabLimit() => InvokeNoRoom?.Invoke();

    public void ShowGrabFull() => InvokeFull?.Invoke();

    /// <summary>
    /// Gives the handlers subscribed at this moment, or null when there are none or the index is
    /// outside 0 to 3.
    /// </summary>
    public Action? GetSwapReport(int index) => index switch
    {
        0 => Item1Swap,
        1 => Item2Swap,
        2 => Item3Swap,
        3 => Item4Swap,
        _ => null,
    };

    private IEnumerator<Wait> UpdateSlot(int index, string icon, float opacity)
    {
        GetSwapReport(index)?.Invoke();
        yield return Wait.Seconds(HalfSwapSeconds);
        // MaxWeight is not tied to SlotCount, so a heavy load can reach past the last slot; it
        // then changes no icon.
        if (index < SlotCount)
        {
            _slots[index] = (icon, opacity);
        }

        yield return Wait.Seconds(HalfSwapSeconds);
        // Looks at the weight as it is now, 1.5 seconds after the swap began. A heavy item runs
        // several of these routines, and the first to get here reports for all.
        if (!_fullReported && IsInventoryFull())
        {
            // Pushes back the no-room notice so that it does not come right on top of the full
            // one.
            Owner.Get<PlayerInteraction>()?.DelayShowGrabLimit();
            _fullReported = true;
            ShowGrabFull();
        }
    }
}
