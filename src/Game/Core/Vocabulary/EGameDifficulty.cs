namespace DownTheHatch.Core;

/// <summary>Which of a mode's three difficulty records applies. Saves hold these numbers.</summary>
public enum EGameDifficulty
{
    NONE,
    EASY,
    NORMAL,
    HARD,
}
