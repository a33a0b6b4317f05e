namespace DownTheHatch.Platform.Input;

/// <summary>Where the mouse or a finger is and how far it has just moved, in screen units with y growing downward.</summary>
public readonly record struct PointerEvent(long Id, Vector2 Position, Vector2 Delta)
{
    public const long Mouse = -1;
}
