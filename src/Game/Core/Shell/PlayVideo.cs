namespace DownTheHatch.Core;

/// <summary>Marks where an intro's film would run. The game ships none, so it is over as soon as it is found.</summary>
public sealed class PlayVideo : Component
{
    public bool IsPlaying => false;
}
