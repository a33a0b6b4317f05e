/*
 * Turns a one-line condition into an EventCondition by taking words off a RuleLine strictly from
 * left to right: the prefixes, the kind, then the operands that Operands.Of lists for that kind.
 * "or not FOOD_BELOW 3 50%" gives a negated alternative with Value 3 and Chance 50.
 */
using System.Diagnostics.CodeAnalysis;

namespace DownTheHatch.Survival;

// A condition is written as "[or] [not] KIND [target] [number] [chance%]".
public sealed partial class EventCondition : IParsable<EventCondition>
{
    public static EventCondition Parse(string s, IFormatProvider? provider = null)
    {
        var line = new RuleLine(s);
        // The initializers run in written order, so "or" must come before "not"; in "not or ..."
        // the word "or" would be read as the kind and throw.
        var condition = new EventCondition
        {
            ExclusiveCondition = !line.Skip("or"),
            Negate = line.Skip("not"),
            ConditionType = line.Name<EEventCondition>("a kind of condition"),
        };

        var operands = Operands.Of(condition.ConditionType);
        condition.Target = line.Target(operands.Target);
        condition.Value = line.Value(operands.Value);
        condition.Chance = line.Chance();
        line.End();
        return condition;
    }

    public static bool TryParse(string? s, IFormatProvider? provider, [NotNullWhen(true)] out EventCondition? result) =>
        RuleLine.TryRead(s, line => Parse(line), out result);
}
