using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// What has happened, and what is still to come of it.
public sealed partial class EventManager
{
    private readonly List<SurvivalEvent> _delayedEffectEvents = [];

    /// <summary>Oldest first.</summary>
    public List<PastEvent> PastEvents { get; } = [];

    public int PastEventCount => PastEvents.Count;

    public static bool ShouldEventBeRecorded(SurvivalEvent e) =>
        e.Name is not (Tags.STARTUP_EVENT_STR or Tags.ONDAYSTART_EVENT_STR or Tags.ONDAYEND_EVENT_STR);

    public PastEvent? GetLastEvent() => PastEvents.LastOrDefault();

    public bool WasEventRun(string name) => FirstRunOf(name) is not null;

    /// <summary>It is the first run that counts.</summary>
    public bool WasEventSuccessful(string name) => FirstRunOf(name)?.Success == true;

    /// <summary>False when the event is the latest one, or among so many before that.</summary>
    public bool TestPreviousEvents(int prevEventsTested, SurvivalEvent e) =>
        !PastEvents.TakeLast(prevEventsTested + 1).Any(past => past.Event?.Name == e.Name);

    /// <summary>Runs the delayed effects that fall due today, and answers how many ran.</summary>
    public int ExecuteDelayedEffectEvents()
    {
        var count = 0;

        // By index: an effect may execute an event, which then joins the list.
        for (var index = 0; index < _delayedEffectEvents.Count; index++)
        {
            SurvivalEvent e = _delayedEffectEvents[index];
            if (PastEvents.FindLast(past => past.Event?.Name == e.Name) is not { Day: >= 0 } latest)
            {
                continue;
            }

            if (e.CanStillExecuteDelayed(Today - latest.Day))
            {
                count += e.ExecuteDelayed(Today - latest.Day, useDescriptionIfEffects: false);
            }
            else
            {
                _delayedEffectEvents.RemoveAt(index--);
            }
        }

        return count;
    }

    private PastEvent? FirstRunOf(string name) => PastEvents.Find(past => past.Event?.Name == name);
}
