namespace DownTheHatch.Survival;

/// <summary>Why someone died. Saved by number.</summary>
public enum EDeathReason
{
    NONE,
    HUNGER,
    THIRST,
    SICKNESS,
    INJURIES,
    KILLED,
    KILLED_BY_PEOPLE,
    KILLED_BY_CREATURES,
    LOST_ON_EXPEDITION,
    CAPTURED_ON_EXPEDITION,
    INSANITY,
}
