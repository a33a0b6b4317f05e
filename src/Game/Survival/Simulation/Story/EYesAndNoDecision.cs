namespace DownTheHatch.Survival;

/// <summary>The player's answer to a question.</summary>
public enum EYesAndNoDecision
{
    NONE,
    YES,
    NO,
}
