namespace DownTheHatch.Core;

/// <summary>How the next music track is chosen.</summary>
public enum EPlaybackStyle
{
    NONE,
    SEQUENCE,
    LOOPED_SEQUENCE,
    RANDOM,
    LOOPED_RANDOM,
}
