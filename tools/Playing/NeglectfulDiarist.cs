using DownTheHatch.Survival;

namespace DownTheHatch.Tools;

/// <summary>Gives nobody anything and agrees to nothing, so that a game is surely lost.</summary>
public sealed class NeglectfulDiarist(Rig rig) : Diarist(rig)
{
    protected override bool WantsWater(Character member) => false;

    protected override bool WantsFood(Character member) => false;

    protected override bool WantsMedkit(Character member) => false;

    protected override bool WantsExpedition() => false;

    protected override bool SaysYes(SurvivalEvent today) => false;

    protected override string? ChooseItem(SurvivalEvent today, IReadOnlyList<string> usable) => null;

    // Someone must go when the journal insists, and the last of them is as good as any.
    protected override Character? ChooseExplorer(IReadOnlyList<Character> able) => able.LastOrDefault();

    protected override string? ChooseKit(IReadOnlyList<string> onShelves) => null;
}
