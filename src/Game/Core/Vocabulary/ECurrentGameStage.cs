namespace DownTheHatch.Core;

/// <summary>The phase that the game in progress has reached.</summary>
public enum ECurrentGameStage
{
    NONE,
    SCAVENGE,
    SURVIVAL,
    CONCLUSION,
}
