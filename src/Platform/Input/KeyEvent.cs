namespace DownTheHatch.Platform.Input;

/// <summary>A key press on its way from the focused control up through its ancestors, until one uses it.</summary>
public sealed class KeyEvent(Key key, bool shift)
{
    public Key Key { get; } = key;

    public bool Shift { get; } = shift;

    public bool Used { get; private set; }

    public void Use() => Used = true;
}
