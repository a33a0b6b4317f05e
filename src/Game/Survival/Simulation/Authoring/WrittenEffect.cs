/*
 * Holds an effect as content states it and expands it into the flat list of EventEffect that the
 * rules run. A bare line fills only Do, while a mapping may set the other properties too. Unfold
 * reads Do through RuleLine and Operands in ToEffect, then flattens Then recursively into
 * followers tied to the leader by a link flag. Do is examined only at that point, so Parse takes
 * any text and a misspelt action throws from Unfold.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace DownTheHatch.Survival;

/// <summary>An effect as a writer puts it: one line, or a mapping that may carry further effects under "then".</summary>
public sealed class WrittenEffect : IParsable<WrittenEffect>
{
    public string Do { get; init; } = nameof(EEventEffectAction.MESSAGE);
    public string Text { get; init; } = "";
    public string Short { get; init; } = "";
    public string Flag { get; init; } = "";
    public int Chance { get; init; } = 100;
    public bool Exclusive { get; init; }
    public bool Away { get; init; }

    /// <summary>"3", or "2-4" with both ends included.</summary>
    public string Delay { get; init; } = "0";

    public List<EventCondition> If { get; init; } = [];
    public List<WrittenEffect> Then { get; init; } = [];

    public static WrittenEffect Parse(string s, IFormatProvider? provider = null) => new() { Do = s };

    public static bool TryParse(string? s, IFormatProvider? provider, [NotNullWhen(true)] out WrittenEffect? result) =>
        RuleLine.TryRead(s, line => Parse(line), out result);

    /// <summary>
    /// The plain effects that this stands for. The rules know nothing of "then": the first effect raises the
    /// <paramref name="link"/> flag, those that depend on it test the flag, and a last one lowers it again.
    /// </summary>
    public List<EventEffect> Unfold(string link, bool delayed)
    {
        EventEffect leader = ToEffect();
        if (Then.Count == 0)
        {
            return [leader];
        }

        // In the delayed list the followers copy the leader's day, and a range offers none to
        // copy: "2-4" leaves Delay at 0 and DelayMax at 5.
        if (Then.Exists(follower => follower.Exclusive) || (delayed && leader.DelayMax > 0))
        {
            throw new FormatException($"\"then\" after {Do} takes no exclusive effect and no range of days");
        }

        // The leader can set one flag, and the link takes that place, so a flag the writer asked
        // for is set by an extra follower ahead of the others.
        leader.SetFlagName = link;
        List<WrittenEffect> written = Flag.Length > 0 ? [Parse($"SET_FLAG {Flag}"), .. Then] : [.. Then];
        // The lowering must come last: each follower tests the link, so those after it would fail.
        written.Add(Parse($"SET_FLAG {link} off"));

        // Nested levels use longer names, "XThenThen" inside "XThen", so lowering an inner link
        // leaves the outer one raised.
        List<EventEffect> followers = [.. written.SelectMany(follower => follower.Unfold(link + "Then", delayed))];
        foreach (EventEffect follower in followers)
        {
            // An effect two levels down gets a test for each link, the outer one first.
            follower.Conditions.Insert(0, new() { ConditionType = EEventCondition.TEST_FLAG, Target = link });
            follower.Delay = delayed ? leader.Delay : follower.Delay;
        }

        return [leader, .. followers];
    }

    /// <summary>
    /// Delay "3" becomes Delay 3 with both bounds 0. "2-4" becomes Delay 0, DelayMin 2 and DelayMax
    /// 5, one past the last day. "4-2" throws.
    /// </summary>
    private EventEffect ToEffect()
    {
        var line = new RuleLine(Do);
        EEventEffectAction action = line.Name<EEventEffectAction>("an action");
        var operands = Operands.Of(action);
        // Target, Value and FlagValue draw on the same queue in this order. Value takes no word
        // for FLAG_VALUE, so in "SET_FLAG_INT days 5" the 5 is left for FlagValue.
        var effect = new EventEffect
        {
            Action = action,
            Target = line.Target(operands.Target),
            Value = line.Value(operands.Value),
            FlagValue = line.FlagValue(operands.Value),
            Description = Text,
            ShortDescription = Short,
            SetFlagName = Flag,
            Chance = Chance,
            Exclusive = Exclusive,
            CanBeRunOnExpeditionChars = Away,
            Conditions = [.. If],
        };
        line.End();

        (effect.Delay, effect.DelayMin, effect.DelayMax) = Array.ConvertAll(Delay.Split('-'), Days) switch
        {
            [int days] => (days, 0, 0),
            [int first, int last] when first <= last => (0, first, last + 1),
            _ => throw new FormatException($"the delay {Delay} is neither a number of days nor a range"),
        };
        return effect;
    }

    /// <summary>
    /// An empty part throws a FormatException here, as when "-1" is split at its hyphen.
    /// </summary>
    private static int Days(string number) => int.Parse(number, CultureInfo.InvariantCulture);
}
