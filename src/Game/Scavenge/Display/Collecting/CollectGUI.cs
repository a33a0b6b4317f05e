/*
 * Holds the notes in list order, and that order decides their places in the row. Adding or
 * removing one changes the count, so the others need new places too; a caller making several
 * changes can pass false for setItemsPosition and call SetItemPosition once at the end.
 */
namespace DownTheHatch.Scavenge;

/// <summary>The row of things that a challenge still asks for.</summary>
public sealed class CollectGUI() : Control("CollectRow")
{
    private readonly List<CollectItem> _collectItems = [];

    public IReadOnlyList<CollectItem> CollectItems => _collectItems;

    /// <summary>
    /// Gives null for an index outside the row, negative ones included.
    /// </summary>
    public CollectItem? this[int index] => _collectItems.ElementAtOrDefault(index);

    public void SetActive(bool active) => Active = active;

    public void AddItem(Item item, bool show, bool setItemsPosition)
    {
        var icon = Add(new CollectItem(item));
        _collectItems.Add(icon);
        if (show)
        {
            icon.Show();
        }

        if (setItemsPosition)
        {
            SetItemPosition(animation: true);
        }
    }

    public void RemoveItem(Item item, bool hide, bool setItemsPosition)
    {
        if (_collectItems.Find(candidate => candidate.Item == item) is { } icon)
        {
            // Taken off the list before it shrinks, so the remaining notes can close the gap while
            // it is still visible.
            _collectItems.Remove(icon);
            if (hide)
            {
                icon.Hide();
            }
            else
            {
                icon.Destroy();
            }
        }

        if (setItemsPosition)
        {
            SetItemPosition(animation: true);
        }
    }

    public void SetItemPosition(bool animation)
    {
        foreach (var (index, icon) in _collectItems.Index())
        {
            icon.SetPosition(_collectItems.Count, index, animation);
        }
    }
}
