namespace DownTheHatch.Core;

/// <summary>The kinds of thing that a won game can make available.</summary>
public enum EGameUnlockType
{
    NONE,
    HAT,
    PERK,
    DECOR,
    CHARACTER,
}
