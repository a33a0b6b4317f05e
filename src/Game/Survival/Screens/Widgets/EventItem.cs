using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>One of the things that today's event could use. Soup and water are set aside at once, like a ration.</summary>
public sealed class EventItem : DecisionCharacter
{
    public required Sprite Sprite { get; init; }

    public string ItemName { get; set; } = "";

    /// <summary>The shelter's own; none for soup and water, which are not in its ledger.</summary>
    public Item? DecisionItem { get; set; }

    public bool DecisionItemDisabled => Events.CurrentEvent is null || ItemName switch
    {
        Tags.ITEM_FOOD => !Events.LastItemUsedFood && Rations.FoodWithConsumption < Asked,
        Tags.ITEM_WATER => !Events.LastItemUsedWater && Rations.WaterWithConsumption < Asked,
        Tags.ITEM_MEDKIT => Rations.MedkitTarget is not null || !Game.IsAvailable(ItemName, testExplorers: false),
        _ => Game.GetAvailableItemCount(ItemName) < Asked,
    };

    /// <summary>How many of the thing today's event asks for.</summary>
    public int Asked => Needed(ItemName);

    public override bool LooksDisabled => DecisionItemDisabled;

    protected override bool DestroyOnWrongData => false;

    public void Clear() => (DecisionItem, ItemName) = (null, "");

    protected override bool Activate()
    {
        if (DecisionItemDisabled)
        {
            return false;
        }

        DecisionItem ??= Game.GetAvailableItem(ItemName);
        var (isFood, isWater) = (ItemName == Tags.ITEM_FOOD, ItemName == Tags.ITEM_WATER);
        if (!isFood && !isWater && DecisionItem is null)
        {
            return IsOn;
        }

        var selecting = !IsOn;
        SetAside(-1);
        Events.LastItemUsed = selecting ? DecisionItem : null;
        Events.LastItemUsedFood = selecting && isFood;
        Events.LastItemUsedWater = selecting && isWater;
        SetAside(1);
        if (selecting)
        {
            TurnOn(playSound: true);
        }
        else
        {
            TurnOff(playSound: true);
            Controller.ValidateEndDay();
        }

        Journal.ShowEventItemDecisionPanel(true, selecting, DecisionItem, isFood, isWater);
        return selecting;
    }

    private static int Needed(string itemName) => Events.CurrentEvent?.GetItemCount(itemName) ?? 0;

    /// <summary>Plans (1) or gives back (-1) the soup or water of today's choice.</summary>
    private static void SetAside(int sign) => Rations.PlanConsumption(
        food: Events.LastItemUsedFood ? sign * Needed(Tags.ITEM_FOOD) : 0f,
        water: Events.LastItemUsedWater ? sign * Needed(Tags.ITEM_WATER) : 0f);
}
