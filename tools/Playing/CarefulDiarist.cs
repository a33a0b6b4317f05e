using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tools;

/// <summary>Plays as somebody would who has lost a few games: thin rations, parents first, and nobody out in the fallout without cause.</summary>
public sealed class CarefulDiarist(Rig rig) : Diarist(rig)
{
    /// <summary>With fewer tins or bottles than this, going out is the lesser risk.</summary>
    private const float BareShelf = 2;

    private static bool IsShort => MathF.Min(Rations.Food, Rations.Water) < BareShelf;

    private static IEnumerable<Character> AtHome => Family.GetCharacters().Where(CharacterManager.IsCharAvailable);

    protected override bool WantsWater(Character member) => !member.Special && member.IsDehydrated();

    protected override bool WantsFood(Character member) => member.IsVeryHungry() || member.DaysSinceFood >= (IsShort ? 4 : 3);

    protected override bool WantsMedkit(Character member) => member.Hurt || member.IsVerySick() || Family.IsControlChar(member);

    protected override bool WantsExpedition() =>
        (IsShort || !Events.IsFallout(Today + 1) || Game.IsAvailable(Tags.ITEM_GASMASK, testExplorers: false))
        && !Events.IsCountdownUp() && ChooseExplorer([.. AtHome.Where(member => !member.Tired)]) is not null;

    protected override bool SaysYes(SurvivalEvent today) => true;

    protected override string? ChooseItem(SurvivalEvent today, IReadOnlyList<string> usable) =>
        usable.FirstOrDefault(name => !IsShort || name is not (Tags.ITEM_FOOD or Tags.ITEM_WATER));

    protected override Character? ChooseExplorer(IReadOnlyList<Character> able) => able
        .Where(member => member is { Sick: false, Hurt: false, Crazy: false } && LeavesAParentAtHome(member))
        .OrderBy(Family.IsControlChar).ThenByDescending(member => member.Special).ThenBy(member => member.LastExpeditionReturnDay)
        .FirstOrDefault() ?? (IsShort || Events.CurrentEvent is not null ? able.FirstOrDefault(LeavesAParentAtHome) : null);

    protected override string? ChooseKit(IReadOnlyList<string> onShelves, bool firstSlot)
    {
        string[] needed = Events.IsFallout(Today) ? [Tags.ITEM_GASMASK] : [];
        var useful = needed.Concat(Events.ExpeditionChanceIncreasers).Where(onShelves.Contains).ToList();
        return firstSlot && useful.Count > 1 && onShelves.Contains(Tags.ITEM_SUITCASE) ? Tags.ITEM_SUITCASE : useful.FirstOrDefault();
    }

    /// <summary>The last of the family has nobody to leave behind, and goes when the shelves say so.</summary>
    private static bool LeavesAParentAtHome(Character explorer) =>
        AtHome.Any(member => member != explorer && Family.IsControlChar(member)) || (IsShort && Family.IsControlChar(explorer));
}
