namespace DownTheHatch.Core;

/// <summary>The kind of a game mode. Saves hold these numbers.</summary>
public enum EGameType
{
    NONE,
    TUTORIAL,
    FULL,
    SCAVENGE,
    SURVIVAL,
    CHALLENGE_SCAVENGE,
    CHALLENGE_SURVIVAL,
    SCENARIO,
}
