/*
 * Holds the figures that the family's rules run on, from hunger and illness to insanity and
 * expeditions, with defaults in the code. Load brings them in through Content. Nearly all are
 * fixed once the object is built; the two flags at the end can change later and travel with the
 * saved game.
 */
namespace DownTheHatch.Survival;

// The figures of content/survival/family.yaml, which says what each does.
public sealed partial class CharacterManager
{
    /// <summary>
    /// Names in order of rank: GetControlChar takes an index into this list, and
    /// GetFirstControlChar answers the first one alive. A name that no family member bears is
    /// passed over.
    /// </summary>
    public IReadOnlyList<string> ControlChars { get; init; } = [];
    public Dictionary<string, List<string>> CharacterRandomDecor { get; init; } = [];

    public int HungerIncreasePerMeal { get; init; } = 10;
    public int HungerFoodModifier { get; init; } = 4;
    public int StarvationLevel { get; init; } = 10;
    public int ThirstDeathTimeout { get; init; } = 4;

    /// <summary>
    /// Drops are written as negative changes, so Min is the heaviest loss: -5 is worse than -1. The
    /// expedition decreases below are positive instead, 20 to 40.
    /// </summary>
    public int SickHealthDropMin { get; init; } = -5;
    public int SickHealthDropMax { get; init; } = -1;
    public int HurtHealthDropMin { get; init; } = -10;
    public int HurtHealthDropMax { get; init; } = -1;
    public int HealthIncreaseMin { get; init; } = 1;
    public int HealthIncreaseMax { get; init; } = 5;
    public int EnergyIncreaseMin { get; init; } = 1;
    public int EnergyIncreaseMax { get; init; } = 5;

    public int SicknessTimeout { get; init; } = 14;
    public int HurtTimeout { get; init; } = 7;
    public int VerySickLevel { get; init; } = 4;
    public int VeryHurtLevel { get; init; } = 4;
    public int VeryCrazyLevel { get; init; } = 4;

    public int MinInsanityDeathTimeout { get; init; } = 21;
    public int MaxInsanityDeathTimeout { get; init; } = 37;
    public int MinInsanitySabotageTimeout { get; init; } = 7;
    public int MaxInsanitySabotageTimeout { get; init; } = 14;
    public int StartDeadFamilyMemberPenalty { get; init; } = 25;

    public int ExpeditionChanceMin { get; init; } = 5;
    public int ExpeditionChanceMax { get; init; } = 10;
    public int ExpeditionSickHealthDecreaseMin { get; init; } = 20;
    public int ExpeditionSickHealthDecreaseMax { get; init; } = 40;

    public float EyelidCloseTime { get; init; } = 0.75f;
    public float MinEyelidTimeout { get; init; } = 2;
    public float MaxEyelidTimeout { get; init; } = 10;

    // The difficulty sets these two.
    public bool DayOneFamilyDeathInsanity { get; set; } = true;
    public bool ForceInsanityOnLastSurvivor { get; set; } = true;

    /// <summary>
    /// Brings the figures but no people; those come from AddCharacter or LoadGame.
    /// </summary>
    public static CharacterManager Load() => Content.Load<CharacterManager>("Survival/Family");
}
