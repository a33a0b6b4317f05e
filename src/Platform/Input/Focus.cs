namespace DownTheHatch.Platform.Input;

/// <summary>
/// The control that keys go to. Keys that it and its ancestors leave unused press it (Enter, Space) or move the focus:
/// the arrows to the nearest focusable control that way, Tab to the next in order.
/// </summary>
public static class Focus
{
    private static readonly PerRun<Control?> Focused = new();
    private static readonly PerRun<bool> Steering = new();

    public static Control? Current
    {
        get => Focused.Value.IfAlive();
        set
        {
            var previous = Current;
            if (previous == value)
            {
                return;
            }

            Focused.Value = value;
            previous?.RaiseFocusChanged(false);
            value?.RaiseFocusChanged(true);
            if (ByKeys)
            {
                value?.Parent?.GetAbove<ScrollView>()?.Reveal(value);
            }
        }
    }

    /// <summary>The player last steered with the keys rather than a pointer.</summary>
    public static bool ByKeys
    {
        get => Steering.Value;
        internal set
        {
            if (Steering.Value != value)
            {
                Steering.Value = value;
                Current?.RaiseStateChanged();
            }
        }
    }

    internal static void Deliver(KeyEvent press)
    {
        var steers = press.Key is Key.Left or Key.Right or Key.Up or Key.Down or Key.Tab or Key.Enter or Key.Space;
        var reachable = steers ? Reachable() : [];
        var focused = Current is { IsInteractive: true } current && (!steers || reachable.Contains(current)) ? current : null;
        ByKeys |= reachable.Count > 0 || press.Key == Key.Escape;
        for (var control = focused; control is not null && !press.Used; control = control.ParentControl)
        {
            control.RaiseKeyDown(press);
        }

        if (press.Used || reachable.Count == 0)
        {
            return;
        }

        press.Use();
        if (focused is null)
        {
            Current = reachable[0];
        }
        else if (press.Key is Key.Enter or Key.Space)
        {
            focused.RaiseClick();
        }
        else
        {
            Current = Neighbour(focused, press, reachable) ?? focused;
        }
    }

    private static List<Control> Reachable()
    {
        var controls = Stage.FindAll<Control>();
        var modal = controls.FindLast(control => control is { IsModal: true, IsShown: true });
        return controls.FindAll(control => control is { Focusable: true, IsInteractive: true }
            && (modal is null ? control.GetAbove<Canvas>()?.KeysMoveFocus != false : control.IsWithin(modal)));
    }

    private static Control? Neighbour(Control from, KeyEvent press, List<Control> controls) => press.Key switch
    {
        Key.Tab => controls[(controls.IndexOf(from) + (press.Shift ? controls.Count - 1 : 1)) % controls.Count],
        Key.Left => Nearest(from, -Vector2.UnitX, controls),
        Key.Right => Nearest(from, Vector2.UnitX, controls),
        Key.Up => Nearest(from, -Vector2.UnitY, controls),
        _ => Nearest(from, Vector2.UnitY, controls),
    };

    private static Control? Nearest(Control from, Vector2 direction, List<Control> controls)
    {
        var origin = from.ScreenBounds;
        return controls.Where(control => LiesAhead(control.ScreenBounds)).MinBy(control => Effort(control.ScreenBounds));

        // Measured against the longer of the two, so that a slider above a button is not also beside it.
        bool LiesAhead(Rect target) =>
            Vector2.Dot(target.Centre - origin.Centre, direction)
            > Vector2.Dot(Vector2.Max(origin.Size, target.Size), Vector2.Abs(direction)) / 2;

        // Straying sideways costs more than going on, so the focus keeps to its row or column.
        float Effort(Rect target)
        {
            var gap = Vector2.Max(Vector2.Zero, Vector2.Max(target.Min - origin.Max, origin.Min - target.Max));
            var along = Vector2.Dot(gap, Vector2.Abs(direction));
            return along + 3 * (gap.X + gap.Y - along) + 0.1f * Vector2.Distance(target.Centre, origin.Centre);
        }
    }
}
