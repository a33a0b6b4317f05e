using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tools;

/// <summary>
/// The judgement of a careful player. It knows the events by heart, but of the family only what the journal and the picture
/// tell anyone: who is ill, hurt, tired or mad, and how long it is since each ate, drank or went out.
/// </summary>
public static class Veteran
{
    private const int DaysBetweenMeals = 4;
    private const int DaysToRecover = 12;

    /// <summary>What to take along, best first.</summary>
    private static readonly string[] UsefulOutside = ["map", "torch", "handbook", "gasmask", "rifle", "axe"];

    private static IEnumerable<Character> AtHome => Family.GetCharacters().Where(CharacterManager.IsCharAvailable);

    private static int Survivors => Family.GetCharacters().Count(member => !member.Dead);

    /// <summary>Tins or bottles a head, whichever is fewer.</summary>
    private static float Stock => Math.Min(Rations.Food, Rations.Water) / Math.Max(1, Survivors);

    public static bool SaysYes(SurvivalEvent e) => Prospects.OfSuccess(e) > Prospects.OfFailure(e);

    /// <summary>The best of the things that can be chosen today, or null when it pays to give nothing.</summary>
    public static string? ItemFor(SurvivalEvent e, IEnumerable<string> choosable) => choosable
        .Cast<string?>()
        .Prepend(null)
        .MaxBy(item => item is null ? Prospects.OfFailure(e) : Prospects.OfSuccess(e, item));

    /// <summary>Water is given on the last day that is safe, or a day sooner while there is plenty.</summary>
    public static bool NeedsWater(Character member) =>
        !member.Special && member.DaysSinceWater >= Family.ThirstDeathTimeout - (Rations.Water > 4 ? 1 : 0);

    public static bool NeedsFood(Character member) =>
        member.IsVeryHungry() || member.DaysSinceFood + 1 >= DaysBetweenMeals - (member.IsHungry() && Rations.Food > 1 ? 1 : 0);

    /// <summary>Who should have the first-aid kit: a parent before a child, since the game ends with them.</summary>
    public static Character? Patient() => AtHome.Where(member => member.Sick || member.Hurt).MaxBy(Family.IsControlChar);

    public static bool PlansExpedition()
    {
        var desperate = Stock < 0.25f;
        var breathable = !Events.GetFlag<bool>("Fallout") || Game.IsAvailable(Tags.ITEM_GASMASK, testExplorers: false);

        // The expedition page says so.
        var patrolled = Events.IsCountdownUp() && !Events.CanUseProtection();
        return Explorer(forced: false) is not null && (desperate || (Stock < 1.25f && breathable && !patrolled));
    }

    /// <summary>The best rested of those who are well and can be spared, or null when nobody should go.</summary>
    public static Character? Explorer(bool forced)
    {
        // The last of the family has nobody else to send, and no other way to an ending.
        var desperate = forced ? Survivors == 1 && Events.CurrentEvent?.RecordPriority > 0 : Stock < 0.25f;
        return AtHome
            .Where(member => !member.Tired && !member.Sick && !member.Hurt && (!member.Crazy || desperate))
            .Where(member => desperate || forced || member.ExpeditionCount == 0 || Today - member.LastExpeditionReturnDay >= DaysToRecover)
            .Where(member => desperate || LeavesAParent(member))
            .OrderByDescending(LeavesAParent)
            .ThenBy(member => member.Special ? int.MinValue : member.LastExpeditionReturnDay)
            .FirstOrDefault();
    }

    /// <summary>What to pack, slot by slot. The suitcase goes first, as it opens the others.</summary>
    public static List<string> Kit(int slots)
    {
        string[] wanted = Events.GetFlag<bool>("Fallout") ? [Tags.ITEM_GASMASK, .. UsefulOutside] : UsefulOutside;
        var useful = wanted.Distinct().Where(Has).Where(item => !Prospects.IsNeededAtHome(item)).ToList();
        return Has(Tags.ITEM_SUITCASE) ? [Tags.ITEM_SUITCASE, .. useful.Take(Math.Min(slots - 1, 2))] : [.. useful.Take(1)];

        static bool Has(string item) => Game.IsAvailable(item, testExplorers: false);
    }

    private static bool LeavesAParent(Character explorer) => AtHome.Any(member => member != explorer && Family.IsControlChar(member));
}
