namespace DownTheHatch.Survival;

/// <summary>What a piece of the day's text is about, which settles where it goes and the space after it.</summary>
public enum EJournalTextEntryType
{
    NONE,
    WILDCARD,
    BREAK,
    INTRO_TEXT,
    OUTRO_TEXT,
    EVENT_DESCRIPTION,
    SUPPLY_INFO,
    EVENT_EFFECT,
    CHAR_REPORT,
    FOOD_REPORT,
    WATER_REPORT,
    EXPEDITION_START_MESSAGE,
    EXPEDITION_RETURN_MESSAGE,
    EXPEDITION_EQUIPPED_INVENTORY,
    EXPEDITION_DAMAGED_INVENTORY,
    EXPEDITION_REPORT,
    STORY_RECORD,
}
