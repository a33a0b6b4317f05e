namespace DownTheHatch.Survival;

/// <summary>The pile that an event belongs to.</summary>
public enum EEventDatabaseType
{
    CUSTOM,
    REGULAR,
    STORY,
    TUTORIAL,
    ABSENCE,
    POST_EXPEDITIONS,
    PEACE,
}
