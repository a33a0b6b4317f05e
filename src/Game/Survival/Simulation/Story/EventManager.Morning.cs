using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// Choosing the day's event.
public sealed partial class EventManager
{
    private const int RecentEventsTested = 3;

    /// <summary>The day's page is settled: see <see cref="SurvivalEventType"/> and <see cref="CurrentEvent"/>.</summary>
    public event Action? PageOpened;

    /// <summary>The day's event; none on the day of a planned expedition.</summary>
    public SurvivalEvent? CurrentEvent { get; private set; }

    public ESurvivalEventType SurvivalEventType { get; private set; }

    /// <summary>The chance of a decision today. It grows with every quiet day.</summary>
    public int EventChance { get; private set; } = 60;

    /// <summary>The chance that a decision is about an item which was announced in the house.</summary>
    public int ReportedEventChance { get; private set; }

    public void SelectEventWithExpeditionPlanning(bool skipDecisions, int day, bool preRun)
    {
        if (ExpeditionPlanned)
        {
            SetEvent(null);
        }
        else
        {
            SelectEvent(skipDecisions, skipExpeditions: true, day, preRun);
        }
    }

    /// <summary>The mode's opening comes first, then the schedule, then luck. Unless skipped, a quiet day offers an expedition.</summary>
    public void SelectEvent(bool skipDecisions, bool skipExpeditions, int day, bool preRun)
    {
        if (CustomEvents is [var opening, ..])
        {
            SetEvent(Use(opening, CustomEvents));
        }
        else if (!SelectScheduledEvent(day))
        {
            var decision = Dice.Chance(EventChance) && !skipDecisions && Today > DaysWithoutDecisions;
            EventChance = decision ? EventChanceLow : EventChance + EventChanceIncrease;
            if (decision)
            {
                SetEvent(SelectNextDecisionEvent(TakeReportedItem()) ?? SettleForPeace());
            }
            else
            {
                var outing = !skipExpeditions && Today > DaysWithoutExpeditions && CanRunExpedition();
                SetEvent(outing ? null : SettleForPeace());
            }
        }

        if (preRun)
        {
            CurrentEvent?.PreExecute();
        }
    }

    /// <summary>Makes this the day's event and opens its page; no event opens the expedition page.</summary>
    public void SetEvent(SurvivalEvent? e)
    {
        e?.Initialize();
        CurrentEvent = e ?? CurrentEvent;
        SurvivalEventType = e switch
        {
            null or { ForceExpedition: true } => ESurvivalEventType.EXPEDITION_EVENT,
            { YesAndNoDecision: true } => ESurvivalEventType.YES_NO_EVENT,
            { ItemCount: > 0 } when SurvivalEventType != ESurvivalEventType.PEACE_EVENT => ESurvivalEventType.ITEM_EVENT,
            _ => ESurvivalEventType.PEACE_EVENT,
        };
        PageOpened?.Invoke();
    }

    public SurvivalEvent? SelectNextDecisionEvent(Item? itemRequired) => SelectNextEvent(DecisionEventDatabase, itemRequired: itemRequired);

    public SurvivalEvent? SelectNextExpeditionEvent() => SelectNextEvent(PostExpeditionEventDatabase);

    public SurvivalEvent? SelectNextPeaceEvent() => SelectNextEvent(PeaceEventDatabase);

    /// <summary>Draws an event that can occur and has not just been seen.</summary>
    public SurvivalEvent? SelectNextEvent(
        List<SurvivalEvent> events, bool conditionCheck = true, Item? itemRequired = null, int prevEventsTested = RecentEventsTested)
    {
        return Use(events.FromRandomStart().FirstOrDefault(Qualifies), events);

        bool Qualifies(SurvivalEvent e) =>
            (itemRequired is null || e.GetItemCount(itemRequired.SurvivalName) > 0)
            && TestPreviousEvents(prevEventsTested, e)
            && (!conditionCheck || e.Test(e, null, Today))
            && e.CanBeRandomlyChosen;
    }

    private SurvivalEvent? SettleForPeace()
    {
        SurvivalEventType = ESurvivalEventType.PEACE_EVENT;
        return SelectNextPeaceEvent();
    }

    /// <summary>Sooner or later, what was announced as useful in the house is asked for.</summary>
    private Item? TakeReportedItem()
    {
        if (Game.ReportedItems is not [var reported, ..])
        {
            return null;
        }

        if (!Dice.Chance(ReportedEventChance))
        {
            ReportedEventChance += ReportedEventChanceIncrease;
            return null;
        }

        ReportedEventChance = 0;
        Game.ReportedItems.RemoveAt(0);
        return Catalogue.GetItemTemplate(reported);
    }
}
