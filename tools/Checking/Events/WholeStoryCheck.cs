/*
 * Reads the filed events once and judges them as a set, since each rule here concerns what the
 * whole collection offers and not one event's own fields. Run first requires enough reusable
 * events for peace and expeditions and a way to schedule an overdue assault. It then subtracts the
 * names found from Landmarks, and the items asked for from the item templates, and reports what is
 * left over.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.EEventEffectAction;

namespace DownTheHatch.Tools;

/// <summary>The events together hold all that the rules count on.</summary>
public sealed class WholeStoryCheck : IContentCheck
{
    /// <summary>The four latest events are never drawn, so a fifth must be left.</summary>
    private const int QuietDaysNeeded = 5;

    private static readonly string[] Landmarks =
    [
        .. EventChainCheck.Appointments, Tags.INVASION_ASSAULT_EVENT_STR, Tags.RESCUE_END_STR, Tags.REBUILD_END_STR,
        Tags.EVENT_MANHOLE, Tags.EVENT_HIDDEN_DOOR, Tags.EVENT_SAFE,
    ];

    public void Run(CheckReport report)
    {
        var events = FiledEvent.ReadAll(report);
        // With no events every rule below would fail, so the pass ends here.
        if (events is [])
        {
            return;
        }

        report.Require(
            events.Count(e => e.Folder == "peace" && IsEvergreen(e.Event)) >= QuietDaysNeeded,
            "events/peace", $"needs {QuietDaysNeeded} reusable events without conditions or a day limit");
        report.Require(
            events.Exists(e => e.Folder == "postexpeditions" && !e.Event.RemoveAfterUse),
            "events/postexpeditions", "needs a reusable event: once it is empty nobody can go out");
        report.Require(
            events.Exists(SchedulesOverdueAssault),
            "events", $"a homecoming can skip the countdown past 0, so IS_COUNTDOWN_OVER must schedule {Tags.INVASION_ASSAULT_EVENT_STR}");

        // Except works on sets, so a missing landmark is reported once even if it is listed twice.
        foreach (var name in Landmarks.Except(events.Select(e => e.Name)))
        {
            report.Error($"events: the rules look for an event called {name}");
        }

        // Only events in the regular folder count; an item listed elsewhere is still reported.
        var askedFor = events.Where(e => e.Folder == "regular").SelectMany(e => e.Event.ListedItems);
        foreach (var item in new ItemManager().Templates.Select(item => item.SurvivalName).Except(askedFor))
        {
            report.Error($"events/regular: nothing asks for {item}, so announcing it in the house is an empty promise");
        }
    }

    /// <summary>
    /// Conditions must be empty, the first day 1 or lower, and the last day exactly LastDay.
    /// </summary>
    private static bool IsEvergreen(SurvivalEvent e) =>
        e is { RemoveAfterUse: false, Conditions: [], CanOccurFromDay: <= 1, CanOccurToDay: SurvivalEvent.LastDay };

    private static bool SchedulesOverdueAssault(FiledEvent e) =>
        e.TargetsOf(SCHEDULE_EVENT).Contains(Tags.INVASION_ASSAULT_EVENT_STR)
        && e.Conditions.Any(condition => condition is { ConditionType: EEventCondition.IS_COUNTDOWN_OVER, Negate: false });
}
