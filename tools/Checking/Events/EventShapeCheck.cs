/*
 * Tests the fields of one event against each other, without looking at other events. Each helper
 * returns pairs in which true means that the rule is broken, and Run joins the pairs and reports
 * the broken ones under the event's file and name. Place, Choices, Delays and Endings judge the
 * event as a whole, while Effect and Condition are called for each effect and condition in it. A
 * new rule is one more pair in the helper that fits.
 */
using System.Globalization;
using DownTheHatch.Survival;
using static DownTheHatch.Survival.EEventCondition;
using static DownTheHatch.Survival.EEventEffectAction;

namespace DownTheHatch.Tools;

/// <summary>Each event, taken alone, can be played as its writer meant it.</summary>
public sealed class EventShapeCheck : IContentCheck
{
    private const int MostChoices = 4;

    public void Run(CheckReport report)
    {
        foreach (var filed in FiledEvent.ReadAll(report))
        {
            var complaints = Place(filed).Concat(Choices(filed)).Concat(Delays(filed)).Concat(Endings(filed))
                .Concat(filed.Effects.SelectMany(effect => Effect(effect, filed.Event)))
                .Concat(filed.Conditions.SelectMany(condition => Condition(condition, filed.Event)));
            foreach (var (broken, complaint) in complaints)
            {
                // The pairs say what is broken and Require wants what holds, hence the negation.
                report.Require(!broken, filed.Where, complaint);
            }

            foreach (var (name, count) in filed.Event.ListedItems.CountBy(name => name))
            {
                // An item listed several times needs a picture for that number: an icon called x
                // that is listed three times calls for x_3. Names missing from the catalogue are
                // passed over here, as EventNameCheck reports unknown items.
                if (count > 1 && ItemCatalogue.Find(name) is { } item)
                {
                    report.RequireSprite($"{item.IconName}_{count}", filed.Where);
                }
            }
        }
    }

    private static (bool, string)[] Place(FiledEvent filed)
    {
        var e = filed.Event;
        // Events in these three folders are picked at random, so they must allow it and, like
        // opening events, have something to say.
        var drawn = filed.Folder is "regular" or "peace" or "postexpeditions";
        var sendsOut = e.ForceExpedition || filed.Does(SEND_EXPEDITION);
        // The days may be equal, so an event from day 5 to day 5 passes, while one from day 6 to
        // day 5 does not.
        return
        [
            (!FiledEvent.Folders.Contains(filed.Folder), "no game reads this folder"),
            (drawn && !e.CanBeRandomlyChosen, "an event that is reached only by name belongs in events/story"),
            ((drawn || filed.IsOpening) && e.Description is [], "it has no description"),
            (filed.IsOpening && !e.RemoveAfterUse, "an opening event must be used up, or it comes every day"),
            (e.CanOccurFromDay > e.CanOccurToDay, "its last day is before its first"),
            (sendsOut && e.CustomExpeditionTime < 1, "sending someone out needs a customExpeditionTime"),
            (e.RecordPriority <= 0 && e.GlobalShortSuccess.Count + e.GlobalShortFail.Count > 0, "chronicle lines need a recordPriority"),
            (e.EventTags.Count > SurvivalEvent.MAX_TAGS, $"more than {SurvivalEvent.MAX_TAGS} tags"),
        ];
    }

    private static (bool, string)[] Choices(FiledEvent filed)
    {
        var e = filed.Event;
        var offersItems = e.ListedItems.Count > 0 || e.Barter is not null;
        // Without a barter the comparisons on it have null on one side and come out false, so they
        // need no test of their own. Repeats of an item count once: three offers need six
        // different candidates, and a fourfold entry fills one of the four places.
        return
        [
            (e.ListedItems.Distinct().Count() > MostChoices || e.Barter?.Offers > MostChoices, $"a page holds {MostChoices} items at most"),
            (offersItems && (e.YesAndNoDecision || e.ForceExpedition), "items go with no other kind of decision"),
            (offersItems && filed.Folder is "peace" or "postexpeditions" or "absence", "nobody is asked for an item in this folder"),
            (e.Barter is not null && e.ListedItems.Count > 0, "a barter lists no items of its own"),
            (e.Barter is not null && !e.RemoveUsedItem, "a barter needs removeUsedItem, or the pedlar goes unpaid"),
            (e.Barter?.Items.Distinct().Count() < e.Barter?.Offers * 2, "a barter needs two candidates an offer"),
        ];
    }

    private static (bool, string)[] Delays(FiledEvent filed)
    {
        var e = filed.Event;
        var neverInitialised = filed.Folder is "postexpeditions" or "absence";
        // Either field may give the delay: Delay 0 with DelayMin 2 makes 2 and passes, while 0 in
        // both is reported.
        return
        [
            (e.DelayedEffects.Exists(effect => Math.Max(effect.Delay, effect.DelayMin) < 1), "a delayed effect needs a delay above 0"),
            (e.HasDelayedEffects() && !e.RemoveAfterUse, "delayed effects belong on a single-use event"),
            (e.HasDelayedEffects() && !EventManager.ShouldEventBeRecorded(e), "this event's delayed effects never run"),
            (neverInitialised && e.DelayedEffects.Exists(effect => effect.DelayMax > 0), "in this folder a delay must be a single number"),
        ];
    }

    private static (bool, string)[] Endings(FiledEvent filed)
    {
        // The day-start event runs in the morning as a whole, so all its effects are searched; for
        // other events the PreEffects are enough.
        var morning = filed.Name == Tags.ONDAYSTART_EVENT_STR ? filed.Effects : filed.Event.PreEffects;
        var absence = filed.Folder == "absence" && filed.Does(FAIL_GOAL);
        // The flag may be set by an effect of its own or by the SetFlagName that another effect
        // carries.
        var flagged = filed.TargetsOf(SET_FLAG).Concat(filed.Effects.Select(effect => effect.SetFlagName)).Contains(Tags.FLAG_ABSENCE);
        // One condition will do, on the event or on any of its effects: either
        // ARE_CONTROL_CHARS_AVAILABLE, or IS_CHAR_AVAILABLE for the father or mother. A negated
        // one does not count.
        var parentAtHome = filed.Conditions.Any(condition => condition
            is { Negate: false } and ({ ConditionType: ARE_CONTROL_CHARS_AVAILABLE }
            or { ConditionType: IS_CHAR_AVAILABLE, Target: Tags.ITEM_DAD or Tags.ITEM_MOM }));
        return
        [
            (morning.Any(effect => effect.Action is ACHIEVE_GOAL or FAIL_GOAL), "a goal decided in the morning is not saved"),
            (filed.Does(ACHIEVE_GOAL) && !filed.IsOpening && !parentAtHome, "a winning finale must make sure of a parent at home"),
            (absence && !flagged, $"an absence ending must set the flag {Tags.FLAG_ABSENCE}"),
            (absence && filed.Effects.All(effect => effect.Description == ""), "an absence ending needs a text of its own"),
        ];
    }

    private static (bool, string)[] Effect(EventEffect effect, SurvivalEvent e)
    {
        // Two distinct values of ExclusiveCondition in one effect mean that plain and "or"
        // conditions stand side by side.
        var mixed = effect.Conditions.DistinctBy(condition => condition.ExclusiveCondition).Count() > 1;
        // The flag's value is kept as text, so it is parsed here in advance. The invariant culture
        // makes "1.5" a valid float whatever the machine's language, while SET_FLAG_INT refuses
        // it.
        var unreadable = effect.Action switch
        {
            SET_FLAG_INT => !int.TryParse(effect.FlagValue, CultureInfo.InvariantCulture, out _),
            SET_FLAG_FLOAT => !float.TryParse(effect.FlagValue, CultureInfo.InvariantCulture, out _),
            _ => false,
        };
        // Food and water pass as a target where the effect has SkipTarget. The four actions that
        // add or remove them need a Value of at least 1, so 0 and negative amounts are reported.
        return
        [
            (mixed, $"{effect.Action}: beside a plain condition, or under 'then', an effect's 'or' conditions decide nothing"),
            (unreadable, $"{effect.Action}: '{effect.FlagValue}' is no such number"),
            (effect.ShortDescription != "" && (e.RecordPriority <= 0 || effect.Description == ""),
                "'short' needs a text and a recordPriority"),
            (effect is { Action: SET_GONE, Value: 0, Target: Tags.ID_ALL_CHARS_IN_SHELTER }, "SET_GONE off on everyone brings nobody back"),
            (IsRation(effect.Target) && !effect.SkipTarget, $"{effect.Action} is not for rations"),
            (effect is { Action: ADD_FOOD or ADD_WATER or REMOVE_FOOD or REMOVE_WATER, Value: < 1 }, $"{effect.Action} needs at least 1"),
            (effect is { Action: PROGRESS_ACHIEVEMENT, Target: not (Tags.ACH_TRADER or Tags.ACH_DEFEND_THREE) },
                $"{effect.Target} has no steps"),
        ];
    }

    private static (bool, string)[] Condition(EventCondition condition, SurvivalEvent e)
    {
        var (kind, target) = (condition.ConditionType, condition.Target);
        // WAS_ITEM_USED is measured against the items that the event lists, even when the
        // condition belongs to an effect; with a barter this is not asked. Rations are refused as
        // the target of any other condition that takes an item. A CHANCE of 99 passes and one of
        // 100 is reported.
        return
        [
            (kind == WAS_ITEM_USED && e.Barter is null && !e.ListedItems.Contains(target), $"{target} is not among its items"),
            (kind != WAS_ITEM_USED && Operands.Of(kind).Target == EOperand.ITEM && IsRation(target), $"{kind} never holds for rations"),
            (kind == CHANCE && condition.Chance >= 100, "CHANCE needs a percentage"),
        ];
    }

    private static bool IsRation(string name) => name is Tags.ITEM_FOOD or Tags.ITEM_WATER;
}
