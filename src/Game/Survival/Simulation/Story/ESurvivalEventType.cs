namespace DownTheHatch.Survival;

/// <summary>The kind of page that shows the day's event.</summary>
public enum ESurvivalEventType
{
    NONE,
    YES_NO_EVENT,
    ITEM_EVENT,
    EXPEDITION_EVENT,
    PEACE_EVENT,
    ABSENCE_EVENT,
}
