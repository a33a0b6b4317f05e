/*
 * Tracks what is still wanted: ReportCollectedItem strikes an entry off, KeepCollectRow takes it
 * off the screen in a later frame, and ProcessChallengeConditions terminates the level once the
 * list is empty.
 */
namespace DownTheHatch.Scavenge;

// The list of things that a challenge asks for.
public sealed partial class GameFlow
{
    private List<Item>? _itemsToCollect;
    private Item? _grabItem;

    public IReadOnlyList<Item> ItemsToCollect => _itemsToCollect ?? [];

    public void ReportCollectedItem(Item item)
    {
        if (_itemsToCollect?.Find(wanted => wanted.SurvivalName == item.SurvivalName) is { } entry)
        {
            // Keeps the list's own entry, not the item brought in, since the row was built from
            // these entries.
            _grabItem = entry;
            _itemsToCollect.Remove(entry);
        }
    }

    private IEnumerator<Wait> KeepCollectRow()
    {
        _itemsToCollect = [.. Setup.CollectItems];
        _itemsToCollect.ForEach(item => display.CollectGUI.AddItem(item, show: true, setItemsPosition: false));
        display.CollectGUI.SetItemPosition(animation: false);
        while (_preGame || GameRunning)
        {
            if (_grabItem is not null)
            {
                display.CollectGUI.RemoveItem(_grabItem, hide: true, setItemsPosition: true);
                _grabItem = null;
            }

            yield return Wait.Frame;
        }
    }

    private void ProcessChallengeConditions()
    {
        // A null list does not match, so the challenge cannot end before KeepCollectRow has filled
        // it.
        if (Setup.GameType == EGameType.CHALLENGE_SCAVENGE && _itemsToCollect is [])
        {
            Terminate();
        }
    }
}
