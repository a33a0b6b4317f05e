/*
 * Answers each question that Diarist asks while it plays by passing it to Veteran, and keeps no
 * state of its own.
 */
using DownTheHatch.Survival;

namespace DownTheHatch.Tools;

/// <summary>Does what the <see cref="Veteran"/> advises.</summary>
public sealed class CarefulDiarist(Rig rig) : Diarist(rig)
{
    protected override bool WantsWater(Character member) => Veteran.NeedsWater(member);

    protected override bool WantsFood(Character member) => Veteran.NeedsFood(member);

    protected override bool WantsMedkit(Character member) => Veteran.Patient() == member;

    protected override bool WantsExpedition() => Veteran.PlansExpedition();

    protected override bool SaysYes(SurvivalEvent today) => Veteran.SaysYes(today);

    protected override string? ChooseItem(SurvivalEvent today, IReadOnlyList<string> usable) => Veteran.ItemFor(today, usable);

    /// <summary>
    /// The able members are not passed on; Diarist looks the answer up among them and taps nobody
    /// if it is not there.
    /// </summary>
    protected override Character? ChooseExplorer(IReadOnlyList<Character> able) => Veteran.Explorer(forced: ShelterPhase.Events.CurrentEvent is not null);

    /// <summary>
    /// Takes the first item in the kit's order that is on the shelves; null ends the packing.
    /// </summary>
    protected override string? ChooseKit(IReadOnlyList<string> onShelves) =>
        Veteran.Kit(ShelterPhase.Journal.InventoryItems.Count).Find(onShelves.Contains);
}
