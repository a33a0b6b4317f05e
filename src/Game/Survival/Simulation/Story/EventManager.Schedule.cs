using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// Events that wait for their day.
public sealed partial class EventManager
{
    private const int AsSoonAsPossible = -1;

    public List<SurvivalEvent> ScheduledEvents { get; } = [];

    /// <summary>A negative day means today, or one recurrence from today.</summary>
    public bool ScheduleEvent(SurvivalEvent? e, int day)
    {
        if (e is null)
        {
            return false;
        }

        e.NextOcurrenceDay = day >= 0 ? day : Today + Math.Max(e.Recurrence, 0);
        ScheduledEvents.Add(e);
        return true;
    }

    public bool ScheduleEvent(string name, int day) => ScheduleEvent(FindEvent(name), day);

    public bool ScheduleEvent(string name, int day, int priority)
    {
        SurvivalEvent? e = FindEvent(name);
        e?.SetPriority(priority);
        return ScheduleEvent(e, day);
    }

    public bool DescheduleEvent(string name) => FindScheduledEvent(name) is { } e && ScheduledEvents.Remove(e);

    public bool IsEventScheduled(string name) => FindScheduledEvent(name) is not null;

    public SurvivalEvent? FindScheduledEvent(string name) => SelectNextEventByName(ScheduledEvents, name);

    public void StartRescueStoryline()
    {
        ScheduleEvent(Tags.RESCUE_RADIO_EVENT_STR, Dice.Range(EarlyStorylineStart, LateStorylineStart));
        ScheduleEvent(Tags.TELEPHONE_EVENT_STR, Dice.Range(EarlyStorylineStart, LateStorylineStart));
    }

    /// <summary>Opens the most important event that is due, and drops those that have missed their day.</summary>
    private bool SelectScheduledEvent(int day)
    {
        SurvivalEvent[] byPriority = [.. ScheduledEvents.OrderByDescending(e => e.RecordPriority)];
        ScheduledEvents.Clear();

        // The list stays whole meanwhile, because conditions may ask what is on it.
        ScheduledEvents.AddRange(byPriority);
        var chosen = false;
        foreach (SurvivalEvent due in byPriority.Where(e => e.Test(e, null, day)))
        {
            if (due.IsRecurring())
            {
                due.ScheduleRecurrence(day);
            }
            else if (!chosen)
            {
                ScheduledEvents.Remove(due);
            }

            if (!chosen)
            {
                SetEvent(due);
                chosen = true;
            }
        }

        ScheduledEvents.RemoveAll(e => e.HasExpired(day));
        return chosen;
    }
}
