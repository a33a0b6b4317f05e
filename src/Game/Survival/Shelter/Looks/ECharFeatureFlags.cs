namespace DownTheHatch.Survival;

/// <summary>What a picture of somebody can show.</summary>
[Flags]
public enum ECharFeatureFlags
{
    NONE = 0,
    PROGRESS = 1,
    SICK = 2,
    HURT = 4,
    TIRED = 8,
    FATIGUED = 32,
    CRAZY = 64,
    DEAD = 128,
}
