namespace DownTheHatch.Platform.UI;

/// <summary>The way a sprite grows as its fill rises.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,
    Clockwise,
    Anticlockwise,
}
