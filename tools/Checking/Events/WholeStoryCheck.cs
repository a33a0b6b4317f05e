using DownTheHatch.Survival;
using static DownTheHatch.Survival.EEventEffectAction;

namespace DownTheHatch.Tools;

/// <summary>The events together hold all that the rules count on.</summary>
public sealed class WholeStoryCheck : IContentCheck
{
    /// <summary>The four latest events are never drawn, so a fifth must be left.</summary>
    private const int QuietDaysNeeded = 5;

    /// <summary>The achievements that no rule awards.</summary>
    private static readonly string[] AwardedByEvents =
    [
        Tags.ACH_GOOD_ENDING, Tags.ACH_BAD_ENDING, Tags.ACH_RESCUE, Tags.ACH_DOCEND, Tags.ACH_MIB, Tags.ACH_CATDOM, Tags.ACH_CAT,
        Tags.ACH_DOGE, Tags.ACH_CATVSDOG, Tags.ACH_CATLADY, Tags.ACH_BUG_KILLER, Tags.ACH_FIRE_POLICE, Tags.ACH_LUMBERSEXUAL,
        Tags.ACH_YESMAN, Tags.ACH_NAYSAYER, Tags.ACH_ROBBERY, Tags.ACH_HELP, Tags.ACH_DEFEND, Tags.ACH_PRESENT, Tags.ACH_BLUE_HARVEST,
        Tags.ACH_HOLIDAYS, Tags.ACH_ENIGMA, Tags.ACH_DISCO, Tags.ACH_DEEDEE, Tags.ACH_RICK, Tags.ACH_TRADER, Tags.ACH_DEFEND_THREE,
    ];

    private static readonly string[] Landmarks =
    [
        .. EventChainCheck.Appointments, Tags.INVASION_ASSAULT_EVENT_STR, Tags.RESCUE_END_STR, Tags.REBUILD_END_STR,
        Tags.EVENT_MANHOLE, Tags.EVENT_HIDDEN_DOOR, Tags.EVENT_SAFE,
    ];

    public void Run(CheckReport report)
    {
        var events = FiledEvent.ReadAll(report);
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

        foreach (var name in Landmarks.Except(events.Select(e => e.Name)))
        {
            report.Error($"events: the rules look for an event called {name}");
        }

        foreach (var achievement in AwardedByEvents.Except(events.SelectMany(e => e.TargetsOf(UNLOCK_ACHIEVEMENT, PROGRESS_ACHIEVEMENT))))
        {
            report.Error($"events: nothing awards {achievement}");
        }
    }

    private static bool IsEvergreen(SurvivalEvent e) =>
        e is { RemoveAfterUse: false, Conditions: [], CanOccurFromDay: <= 1, CanOccurToDay: SurvivalEvent.LastDay };

    private static bool SchedulesOverdueAssault(FiledEvent e) =>
        e.TargetsOf(SCHEDULE_EVENT).Contains(Tags.INVASION_ASSAULT_EVENT_STR)
        && e.Conditions.Any(condition => condition is { ConditionType: EEventCondition.IS_COUNTDOWN_OVER, Negate: false });
}
