namespace DownTheHatch.Platform.UI;

// A pointer lands on the frontmost control that listens to it or blocks it. Each event then goes to the nearest
// control from there upward that handles that event.
public partial class Control
{
    public event Action<PointerEvent>? PointerDown;

    /// <summary>Goes to the control that was pressed, wherever the pointer is by now.</summary>
    public event Action<PointerEvent>? PointerUp;

    public event Action? PointerEntered;

    public event Action? PointerLeft;

    /// <summary>Pressed and released here without a drag or a gesture between, or Enter while focused.</summary>
    public event Action? Clicked;

    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>The wheel's notches; positive is away from the player.</summary>
    public event Action<float>? Scrolled;

    /// <summary>A key went down while this control or one inside it had the focus.</summary>
    public event Action<KeyEvent>? KeyDown;

    public event Action<bool>? FocusChanged;

    /// <summary>Hovered, pressed, focused or enabled has changed: time to look different.</summary>
    public event Action? StateChanged;

    /// <summary>A disabled control still stops the pointer, but it and its children do nothing.</summary>
    public bool Enabled
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Stops the pointer even though nothing listens.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Can be reached with the arrow keys and Tab.</summary>
    public bool Focusable { get; set; }

    /// <summary>While it is shown, the keys reach only controls inside it.</summary>
    public bool IsModal { get; set; }

    /// <summary>The switch that this control and its children obey in place of their parent's.</summary>
    public InputSwitch? Input { get; set; }

    public bool IsHovered
    {
        get;
        internal set => Change(ref field, value);
    }

    public bool IsPressed
    {
        get;
        internal set => Change(ref field, value);
    }

    public bool HasFocus => Focus.Current == this;

    /// <summary>Focused while the player is steering with the keys: when a focus mark should show.</summary>
    public bool ShowsFocus => HasFocus && Focus.ByKeys;

    /// <summary>Shown, enabled and switched on.</summary>
    public bool IsInteractive => IsShown && IsEnabledThroughout && IsSwitchedOn;

    internal bool IsEnabledThroughout => Enabled && (ParentControl?.IsEnabledThroughout ?? true);

    internal bool TakesPointer =>
        BlocksPointer || HandlesPress || HandlesClick || HandlesDrag || HandlesScroll || PointerEntered is not null || Get<Gesture>() is not null;

    internal bool HandlesPress => PointerDown is not null || PointerUp is not null;

    internal bool HandlesClick => Clicked is not null;

    internal bool HandlesDrag => DragBegan is not null || Dragged is not null || DragEnded is not null;

    internal bool HandlesScroll => Scrolled is not null;

    private bool IsSwitchedOn => Input?.Enabled ?? ParentControl?.IsSwitchedOn ?? true;

    public void TakeFocus() => Focus.Current = this;

    internal void RaisePointerDown(PointerEvent pointer) => PointerDown?.Invoke(pointer);

    internal void RaisePointerUp(PointerEvent pointer) => PointerUp?.Invoke(pointer);

    internal void RaiseClick() => Clicked?.Invoke();

    internal void RaiseDragBegan(PointerEvent pointer) => DragBegan?.Invoke(pointer);

    internal void RaiseDragged(PointerEvent pointer) => Dragged?.Invoke(pointer);

    internal void RaiseDragEnded(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    internal void RaiseScroll(float notches) => Scrolled?.Invoke(notches);

    internal void RaiseKeyDown(KeyEvent key) => KeyDown?.Invoke(key);

    internal void RaiseStateChanged() => StateChanged?.Invoke();

    internal void RaiseHover(bool hovered, bool announce = true)
    {
        IsHovered = hovered;
        if (announce)
        {
            (hovered ? PointerEntered : PointerLeft)?.Invoke();
        }
    }

    internal void RaiseFocusChanged(bool focused)
    {
        FocusChanged?.Invoke(focused);
        RaiseStateChanged();
    }

    /// <summary>Text that the player typed while this control had the focus.</summary>
    protected internal virtual void Type(string text) { }

    private void Change(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;
            RaiseStateChanged();
        }
    }
}
