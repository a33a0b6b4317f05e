/*
 * Keeps the announcers that have registered and wakes one at intervals while the level is being
 * prepared or played. AnnouncerInvoker does this on a timer, and ActivateAnnouncer does it on
 * demand by index. ReportSpecialItem gathers each item once, and SubmitResults later copies the
 * names to the session.
 */
namespace DownTheHatch.Scavenge;

// Every so often one of the house's announcers names a special item.
public sealed partial class GameFlow
{
    private readonly List<Announcer> _announcers = [];
    private readonly List<Item> _reportedSpecialItems = [];

    public float AnnouncerInvokeTimeout { get; init; } = 20;

    public int AnnouncerInvokeChance { get; init; } = 100;

    public IReadOnlyList<Item> SpecialLevelItems { get; private set; } = [];

    public IReadOnlyList<Item> ReportedSpecialItems => _reportedSpecialItems;

    public void AddAnnouncer(Announcer announcer)
    {
        // An announcer listed twice would get two rolls in a round.
        if (!_announcers.Contains(announcer))
        {
            _announcers.Add(announcer);
        }
    }

    /// <summary>False when the item has been announced before.</summary>
    public bool ReportSpecialItem(Item item)
    {
        if (_reportedSpecialItems.Contains(item))
        {
            return false;
        }

        _reportedSpecialItems.Add(item);
        return true;
    }

    /// <param name="customTime">The length of the announcement; negative keeps the announcer's own.</param>
    public Item? ActivateAnnouncer(int index, bool activate, float customTime = -1, string? customItem = null)
    {
        if (_announcers.ElementAtOrDefault(index) is not { } announcer)
        {
            return null;
        }

        // Zero counts as a custom length. The new Timeout stays on the announcer for later
        // activations too.
        if (customTime >= 0)
        {
            announcer.Timeout = customTime;
        }

        announcer.Activate(activate, customItem);
        return announcer.AnnouncedItem;
    }

    private IEnumerator<Wait> AnnouncerInvoker()
    {
        do
        {
            yield return Wait.Seconds(AnnouncerInvokeTimeout);
            if (!GameRunning && !_preGame)
            {
                yield break;
            }

            // Rolls in list order and stops at the first success, so early announcers are
            // favoured: if a roll succeeds half the time, three idle ones get 50, 25 and 12.5 per
            // cent of the rounds.
            _announcers.Find(announcer => announcer is { Terminated: false, Running: false } && Dice.Chance(AnnouncerInvokeChance))
                ?.Activate(true);
        }
        while (_announcers.Count > 0);
    }
}
