/*
 * Answers every question from one seeded generator, so the same seed repeats the same choices only
 * while the questions come in the same order and with lists of the same length.
 */
using DownTheHatch.Survival;

namespace DownTheHatch.Tools;

/// <summary>Tosses a coin for everything. It has dice of its own, so that its choices do not disturb the game's.</summary>
public sealed class RandomDiarist(Rig rig, int seed) : Diarist(rig)
{
    private readonly Random _random = new(seed);

    protected override bool WantsWater(Character member) => Toss();

    protected override bool WantsFood(Character member) => Toss();

    protected override bool WantsMedkit(Character member) => Toss();

    protected override bool WantsExpedition() => Toss();

    protected override bool SaysYes(SurvivalEvent today) => Toss();

    protected override string? ChooseItem(SurvivalEvent today, IReadOnlyList<string> usable) => OneOrNone(usable);

    protected override Character? ChooseExplorer(IReadOnlyList<Character> able) => OneOrNone(able);

    protected override string? ChooseKit(IReadOnlyList<string> onShelves) => OneOrNone(onShelves);

    private bool Toss() => _random.Next(2) == 0;

    /// <summary>
    /// Draws from one number more than there are choices; the extra index is out of range and gives
    /// null. Three choices have a quarter each, as has none.
    /// </summary>
    private T? OneOrNone<T>(IReadOnlyList<T> choices) => choices.ElementAtOrDefault(_random.Next(choices.Count + 1));
}
