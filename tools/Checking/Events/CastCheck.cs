/*
 * Compares the names written in each event's texts with the people whose presence is assured. Run
 * collects the tags that hold for the whole event, its local Check looks up one text key and
 * reports a name whose tag is missing, and Present draws tags from conditions. Cast links the two
 * sides, and its keys decide which words count as names.
 */
using System.Text.RegularExpressions;
using DownTheHatch.Survival;
using static DownTheHatch.Survival.EEventCondition;

namespace DownTheHatch.Tools;

/// <summary>No event's text names someone unless its conditions make sure that they are there.</summary>
public sealed partial class CastCheck : IContentCheck
{
    private static readonly Dictionary<string, string> Cast = new()
    {
        ["Orvan"] = Tags.ITEM_DAD,
        ["Velmira"] = Tags.ITEM_MOM,
        ["Wren"] = Tags.ITEM_DAUGHTER,
        ["Otis"] = Tags.ITEM_SON,
        ["Bishop"] = Tags.CHAR_DOG,
        ["Alderman"] = Tags.CHAR_CAT,
        ["Quill"] = Tags.CHAR_DOC,
    };

    public void Run(CheckReport report)
    {
        // The tutorial prescribes its family, and an absence ending has a cast of its own.
        foreach (var filed in FiledEvent.ReadAll(report).Where(filed => filed.Folder is not ("tutorial" or "absence")))
        {
            // A sabotage event vouches for its saboteur by its own name, compared without regard
            // to case, so it needs no condition for that person.
            var throughout = Present(filed.Event.Conditions)
                .Concat(filed.TargetsOf(EEventEffectAction.SET_ALIVE_SPECIAL))
                .Concat(Cast.Values.Where(who => filed.Name.Equals($"CrazySabotage{who}", StringComparison.OrdinalIgnoreCase)))
                .ToList();

            filed.Event.Description.ForEach(key => Check(key, throughout));
            foreach (var effect in filed.Effects)
            {
                // A delayed effect comes later, when the event's conditions may no longer hold, so
                // its text can lean on the effect's own conditions alone.
                var isDelayed = filed.Event.DelayedEffects.Contains(effect);
                Check(effect.Description, [.. isDelayed ? [] : throughout, .. Present(effect.Conditions)]);
            }

            void Check(string key, List<string> present)
            {
                // Words are matched whole and by case: "Wren's" splits into Wren and s and counts,
                // while "Wrens" does not.
                foreach (var name in Word().Matches(Book.Text(key)).Select(word => word.Value).Where(Cast.ContainsKey))
                {
                    report.Require(present.Contains(Cast[name]), filed.Where, $"{key} names {name}, who may not be there");
                }
            }
        }
    }

    /// <summary>
    /// A negated condition, or one without ExclusiveCondition, does not prove that its target is
    /// there, so it adds no tag.
    /// </summary>
    private static IEnumerable<string> Present(List<EventCondition> conditions) => conditions
        .Where(condition => condition is { Negate: false, ExclusiveCondition: true })
        .Where(condition => condition.ConditionType is IS_CHAR_AVAILABLE or IS_SPECIAL_CHAR_AVAILABLE or WAS_CHAR_ON_PREV_EXPEDITION)
        .Select(condition => condition.Target);

    [GeneratedRegex(@"\w+")]
    private static partial Regex Word();
}
