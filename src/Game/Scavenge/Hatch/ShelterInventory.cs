namespace DownTheHatch.Scavenge;

/// <summary>What has gone down the hatch, in the order it went.</summary>
public sealed class ShelterInventory : Component
{
    private readonly List<Item> _items = [];

    public int ItemCount => _items.Count;

    public void DropItems(IEnumerable<Item> items) => _items.AddRange(items);

    /// <summary>Adds an item of that survival name, if one still lies in the house.</summary>
    public void AddItem(string itemName)
    {
        if (Stage.FindAll<Item>().Find(item => item.SurvivalName == itemName) is { } found)
        {
            _items.Add(found);
        }
    }

    public bool Contains(string itemName) => _items.Exists(item => item.SurvivalName == itemName);

    public Item[] GetItems() => [.. _items];

    /// <summary>Keeps only the first so many.</summary>
    public void Clear(int count)
    {
        if (_items.Count > count)
        {
            _items.RemoveRange(count, _items.Count - count);
        }
    }
}
