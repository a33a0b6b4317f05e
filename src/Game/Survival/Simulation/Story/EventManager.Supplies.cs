/*
 * Collects item gains, item losses and signed changes of food and water until ResetAddedAndRemoved
 * empties them all together. Amounts add up, so +2 and then -0.5 leave 1.5.
 */
namespace DownTheHatch.Survival;

// Gains and losses that the journal has yet to show.
public sealed partial class EventManager
{
    public List<Item> AddedItems { get; } = [];
    public List<Item> RemovedItems { get; } = [];
    public float FoodChange { get; private set; }
    public float WaterChange { get; private set; }

    public void AddAddedItem(Item? item) => Note(item, AddedItems);

    public void AddRemovedItem(Item? item) => Note(item, RemovedItems);

    public void AddFoodChange(float delta) => FoodChange += delta;

    public void AddWaterChange(float delta) => WaterChange += delta;

    public void ClearAddedItems() => AddedItems.Clear();

    public void ClearRemovedItems() => RemovedItems.Clear();

    public void ResetAddedAndRemoved()
    {
        ClearAddedItems();
        ClearRemovedItems();
        FoodChange = WaterChange = 0;
    }

    /// <summary>
    /// Null is ignored, so a lookup's result can be passed on untested; the same item may be listed
    /// more than once.
    /// </summary>
    private static void Note(Item? item, List<Item> list)
    {
        if (item is not null)
        {
            list.Add(item);
        }
    }
}
