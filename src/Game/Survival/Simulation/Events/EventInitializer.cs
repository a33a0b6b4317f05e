/*
 * Prepares a barter event for its day. SurvivalEvent.Initialize calls Run after clearing the
 * previous day's offers and before counting the items. A new day draws pairs of offered and
 * required things and stores them as flags; a loaded game skips the draw. Either way the offers
 * are then read back from the flags, and each becomes a success effect, a choosable item and a
 * line of the description.
 */
using System.Globalization;
using System.Text;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>Rewrites an event as its day begins. The one kind lays out a pedlar's offers.</summary>
public sealed class EventInitializer
{
    private const int FirstCandidate = 2;

    public EEventInitializer InitializerType { get; init; }

    /// <summary>For a barter: the number of offers, the key of an offer's line, then the things that may be traded.</summary>
    public IReadOnlyList<string> Parameters { get; init; } = [];

    public void Run(SurvivalEvent e)
    {
        if (InitializerType == EEventInitializer.TRADE_BARTER)
        {
            RunTradeBarter(e);
        }
    }

    /// <summary>
    /// False means that the parameters were unusable; true does not promise that an offer was made.
    /// </summary>
    public bool RunTradeBarter(SurvivalEvent e)
    {
        // At least one name must follow the count and the line key.
        if (Parameters.Count <= FirstCandidate || !int.TryParse(Parameters[0], CultureInfo.InvariantCulture, out var count))
        {
            return false;
        }

        // The offers are kept as flags, so that a continued game meets the same pedlar.
        if (!Game.ToLoad)
        {
            Remember(e, count, DrawOffers(count));
        }

        var line = Book.Text(Parameters[1]);
        var lines = new StringBuilder();
        for (var index = 0; index < count; index++)
        {
            // Both halves of a slot must name an item in the catalogue, or the slot is passed
            // over.
            if (Recall(e, Tags.FLAG_BARTER_OFFERED, index) is { } offered && Recall(e, Tags.FLAG_BARTER_REQUIRED, index) is { } required)
            {
                AddBarterEffect(e, offered, required, lines, line);
            }
        }

        if (lines.Length > 0)
        {
            GenerateDescription(e, lines.ToString(), affectAll: true, append: false);
        }

        return true;
    }

    public static EventEffect AddEffect(SurvivalEvent e, bool success) =>
        SurvivalEvent.AddEffect(success ? e.SuccessEffects : e.FailEffects);

    /// <summary>Handing over the required item earns the offered one.</summary>
    public static void AddBarterEffect(SurvivalEvent e, Item offered, Item required, StringBuilder sb, string description)
    {
        // Water is a ration and not an item, so it needs an action of its own.
        EventEffect trade = offered.SurvivalName == Tags.ITEM_WATER
            ? new() { Action = EEventEffectAction.ADD_WATER, Value = 1 }
            : new() { Action = EEventEffectAction.ADD_ITEM, Target = offered.SurvivalName };
        // This is the trade's only condition, so of several offers only those asking for the item
        // handed over will run.
        trade.Conditions.Add(new() { ConditionType = EEventCondition.WAS_ITEM_USED, Target = required.SurvivalName });

        // The item becomes a choice only once the event counts its items, which Initialize does
        // after the initialisers.
        e.AddItem(required);
        e.AddOffer(trade);
        // In the line's format, {0} is the offered icon and {1} the required one.
        sb.AppendFormat(CultureInfo.InvariantCulture, description, offered.IconName, required.IconName);
    }

    public static void GenerateDescription(SurvivalEvent e, string input, bool affectAll, bool append)
    {
        if (append || e.Descriptions.Count == 0)
        {
            e.Descriptions.Add(input);
            return;
        }

        for (var index = 0; index < (affectAll ? e.Descriptions.Count : 1); index++)
        {
            // The entry is looked up before the input is joined on, since the lookup needs the
            // entry as it was written. Only today's list changes; the event's own Description
            // stays as it is.
            e.Descriptions[index] = Book.Text(e.Descriptions[index]) + input;
        }
    }

    /// <summary>Each offer is something that the family lacks. When it lacks nothing, the last offer is water.</summary>
    private List<(string Offered, string Required)> DrawOffers(int count)
    {
        List<string> candidates = [.. Parameters.Skip(FirstCandidate).Where(name => Catalogue.GetItemTemplate(name) is not null)];
        List<(string, string)> offers = [];
        while (offers.Count < count)
        {
            var lacking = candidates.FromRandomStart().FirstOrDefault(name => !Game.IsAvailable(name, testExplorers: true));
            if (lacking is null)
            {
                // Lets this round be the last. With 3 offers wanted and 4 candidates of which 1 is
                // lacking, the first round trades that one for another, the second offers water
                // and sets the count to 2, and the loop ends with 2 offers.
                count = offers.Count + 1;
            }
            else
            {
                candidates.Remove(lacking);
            }

            // With nothing left to ask for, the offer begun in this round is dropped.
            if (Dice.Pick(candidates) is not { } required)
            {
                break;
            }

            // Taken out so that a later round neither offers it nor asks for it again.
            candidates.Remove(required);
            offers.Add((lacking ?? Tags.ITEM_WATER, required));
        }

        return offers;
    }

    private static void Remember(SurvivalEvent e, int count, List<(string Offered, string Required)> offers)
    {
        // Slots past the last offer are set as well: with a count of 3 and 2 offers, index 2 gets
        // a pair of nulls.
        for (var index = 0; index < count; index++)
        {
            (var offered, var required) = offers.ElementAtOrDefault(index);
            Events.SetFlag(FlagName(e, Tags.FLAG_BARTER_OFFERED, index), offered);
            Events.SetFlag(FlagName(e, Tags.FLAG_BARTER_REQUIRED, index), required);
        }
    }

    private static Item? Recall(SurvivalEvent e, string side, int index) =>
        Events.GetFlag<string>(FlagName(e, side, index)) is { } name ? Catalogue.GetItemTemplate(name) : null;

    /// <summary>
    /// The event's name keeps the offers of different events apart.
    /// </summary>
    private static string FlagName(SurvivalEvent e, string side, int index) => $"{e.Name}{side}{index}";
}
