/*
 * Follows the links by which events schedule and execute one another, and reports events that
 * these links leave stranded, use up too early or send round in a circle. Run first gathers who is
 * scheduled by the rules and by other events, then holds each event against those sets. Its local
 * Reach walks the links and serves both the search from the starting points and the search for
 * loops.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.EEventEffectAction;

namespace DownTheHatch.Tools;

/// <summary>Events that are run or scheduled by name can be reached, and are still there when they are called.</summary>
public sealed class EventChainCheck : IContentCheck
{
    /// <summary>Looked up by the rules again and again.</summary>
    public static readonly string[] Routines =
    [
        Tags.ONDAYSTART_EVENT_STR, Tags.ONDAYEND_EVENT_STR, EventManager.PostExpeditionEvent,
        Tags.CRAZY_SABOTAGE_DAD_EVENT_STR, Tags.CRAZY_SABOTAGE_MOM_EVENT_STR,
        Tags.CRAZY_SABOTAGE_SON_EVENT_STR, Tags.CRAZY_SABOTAGE_DAUGHTER_EVENT_STR,
    ];

    /// <summary>Scheduled by the rules as every game begins.</summary>
    public static readonly string[] Appointments = [Tags.FALLOUT_END_EVENT_STR, Tags.RESCUE_RADIO_EVENT_STR, Tags.TELEPHONE_EVENT_STR];

    public void Run(CheckReport report)
    {
        var events = FiledEvent.ReadAll(report);
        // A lookup bears duplicate names, and gives an empty group for a name that no event has,
        // so Reach can follow a dead link without failing.
        var byName = events.ToLookup(e => e.Name);
        string[] scheduledByRules = [.. Appointments, Tags.INVASION_ASSAULT_EVENT_STR];
        var scheduledByEvents = events.SelectMany(e => e.TargetsOf(SCHEDULE_EVENT)).ToHashSet();
        // Events outside the story folder count as starting points, so in effect the search tests
        // story events.
        var reachable = Reach(
            [.. Routines, .. scheduledByRules, Tags.STARTUP_EVENT_STR, .. events.Where(e => e.Folder != "story").Select(e => e.Name)],
            SCHEDULE_EVENT, EXECUTE_EVENT);

        foreach (var filed in events)
        {
            var (e, name, where) = (filed.Event, filed.Name, filed.Where);
            var scheduled = scheduledByEvents.Contains(name) || scheduledByRules.Contains(name);
            // Being scheduled by two different events does not count here; an appointment that an
            // event schedules too, or an event that schedules itself, does.
            var calledAgain = Routines.Contains(name) || (Appointments.Contains(name) && scheduledByEvents.Contains(name))
                || filed.TargetsOf(SCHEDULE_EVENT).Contains(name);
            // A scheduled event is a step of a chain when it schedules a further one or achieves
            // the goal; what the rules schedule counts without that.
            var inChain = scheduledByRules.Contains(name) || (scheduled && (filed.Does(SCHEDULE_EVENT) || filed.Does(ACHIEVE_GOAL)));

            report.Require(reachable.Contains(name), where, "nothing schedules or executes it");
            report.Require(!calledAgain || !e.RemoveAfterUse, where, "it is called more than once, so it needs removeAfterUse: false");
            report.Require(!inChain || !e.CanExpire, where, "a step of a chain needs canExpire: false");
            report.Require(!scheduled || e.Description.Count > 0, where, "it has no description");
            // The walk starts from the event's targets, since Reach includes its starting names.
            // If A executes B and B executes A, the walk from B comes back to A and is reported.
            report.Require(!Reach(filed.TargetsOf(EXECUTE_EVENT), EXECUTE_EVENT).Contains(name), where, "it ends up executing itself");
        }

        HashSet<string> Reach(IEnumerable<string> from, params EEventEffectAction[] by)
        {
            HashSet<string> reached = [];
            var waiting = new Queue<string>(from);
            while (waiting.TryDequeue(out var name))
            {
                // Add returns false for a name already seen, which then yields no links; without
                // this a circle of events would keep the queue filled for ever.
                foreach (var next in reached.Add(name) ? byName[name].SelectMany(e => e.TargetsOf(by)) : [])
                {
                    waiting.Enqueue(next);
                }
            }

            return reached;
        }
    }
}
