namespace DownTheHatch.Frontend;

/// <summary>Says where the focus goes from a control, wherever the nearest neighbour would be the wrong answer.</summary>
public sealed class ControlNavigation : Component
{
    public bool FocusOnStart { get; init; }

    public bool FocusOnMouseEnter { get; init; }

    public Control? SelectOnLeft { get; init; }

    public Control? SelectOnRight { get; init; }

    public Control? SelectOnUp { get; init; }

    public Control? SelectOnDown { get; init; }

    public Control? SelectOnTab { get; init; }

    public Control? SelectOnShiftTab { get; init; }

    public Control? SelectOnClick { get; init; }

    private Control Control => (Control)Owner;

    protected override void OnCreate()
    {
        Control.PointerEntered += OnMouseEnter;
        Control.KeyDown += OnKeyDown;
        if (SelectOnClick is not null)
        {
            Control.Clicked += SelectOnClick.TakeFocus;
        }
    }

    protected override void OnStart()
    {
        if (FocusOnStart)
        {
            Control.TakeFocus();
        }
    }

    private void OnMouseEnter()
    {
        // A screen that opens under a resting mouse must not take the focus from a player who is using the keys.
        if (FocusOnMouseEnter && Control.Focusable && !Focus.ByKeys)
        {
            Control.TakeFocus();
        }
    }

    private void OnKeyDown(KeyEvent press)
    {
        var target = press.Key switch
        {
            Key.Tab => press.Shift ? SelectOnShiftTab : SelectOnTab,
            Key.Up => SelectOnUp,
            Key.Down => SelectOnDown,
            Key.Right => SelectOnRight,
            Key.Left => SelectOnLeft,
            _ => null,
        };
        if (target is not null)
        {
            target.TakeFocus();
            press.Use();
        }
    }
}
