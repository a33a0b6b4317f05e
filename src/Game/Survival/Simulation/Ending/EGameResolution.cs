namespace DownTheHatch.Survival;

/// <summary>How the story ended. Saved by number.</summary>
public enum EGameResolution
{
    NONE,
    RAIDERS,
    ARMY_RESCUE,
    RECONSTRUCTION,
    ROCKET,
    VIPBUNKER,
    CATS,
    ABSENCE_UNKNOWN = CATS,
    ABSENCE_RAIDERS,
    ABSENCE_OTHERS,
    ABSENCE_ARMY,
    ABSENCE_CULT,
    ABSENCE_CATS,
}
