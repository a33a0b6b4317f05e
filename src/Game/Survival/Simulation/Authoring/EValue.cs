namespace DownTheHatch.Survival;

/// <summary>What may follow the target in the line of a condition or an effect.</summary>
public enum EValue
{
    NONE,
    NUMBER,
    NUMBER_OR_ZERO,
    NUMBER_OR_ONE,
    SWITCH,
    DEATH_REASON,
    RESOLUTION,
    FLAG_VALUE,
}
