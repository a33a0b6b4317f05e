namespace DownTheHatch.Platform.Input;

/// <summary>Keys by their place on the keyboard: W is the key above S, whatever is printed on it.</summary>
public enum Key
{
    Other,
    Escape,
    Enter,
    Space,
    Tab,
    Backspace,
    Shift,
    Ctrl,
    Left,
    Right,
    Up,
    Down,
    PageUp,
    PageDown,
    W,
    A,
    S,
    D,
    Q,
    E,
    R,
}
