namespace DownTheHatch.Survival;

/// <summary>What a hot spot can do when it is tapped.</summary>
public enum ESurvivalInteractionType
{
    PLAY_SOUND_GROUP,
    PLAY_SOUND,
    SHOW_OBJECT,
    REPORT_FOOD,
    REPORT_WATER,
    REPORT_CHARACTER,
    FLICKER_LIGHTS,
    TOGGLE_FAN,
    MAP_MARK,
    PLAY_RADIO,
    KILL_FLY,
    GET_RANDOM_TEXT,
    CHANGE_HAT,
    NONE,
}
