namespace DownTheHatch.Platform.Input;

/// <summary>The mouse and the fingers. The mouse is a finger that can also hover and turn a wheel.</summary>
public static class Pointers
{
    /// <summary>Controls also move under a resting mouse, but not so fast that every frame must look.</summary>
    private const int FramesBetweenHoverChecks = 4;

    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>Where the pointer that last did something is, in screen units.</summary>
    public static Vector2 Position => Run.Value.Position;

    /// <summary>How many are down.</summary>
    public static int Count => Run.Value.Touches.Count;

    public static bool AnyWentDown => Run.Value.AnyWentDown;

    internal static void StartFrame()
    {
        Run.Value.AnyWentDown = false;
        if (Clock.Frame % FramesBetweenHoverChecks == 0)
        {
            RefreshHover(moved: false);
        }
    }

    internal static void Press(long id, Vector2 point)
    {
        var state = Run.Value;
        Find(id)?.Lift(mayClick: false);
        state.Touches.RemoveAll(touch => touch.Id == id);
        Move(id, point);
        state.AnyWentDown = true;
        Focus.ByKeys = false;
        var touch = new Touch(id, point);
        state.Touches.Add(touch);
        touch.Land();
    }

    internal static void Move(long id, Vector2 point)
    {
        Focus.ByKeys &= point == Position;
        Run.Value.Position = point;
        Run.Value.IsMouse = id == PointerEvent.Mouse;
        RefreshHover(moved: true);
        Find(id)?.MoveTo(point);
    }

    internal static void Release(long id, Vector2 point)
    {
        Move(id, point);
        if (Find(id) is { } touch)
        {
            Run.Value.Touches.Remove(touch);
            touch.Lift(mayClick: true);
        }
    }

    internal static void CancelAll()
    {
        var touches = Run.Value.Touches.ToArray();
        Run.Value.Touches.Clear();
        foreach (var touch in touches)
        {
            touch.Lift(mayClick: false);
        }
    }

    internal static void TurnWheel(float notches)
    {
        for (var control = Canvas.ControlAt(Position); control is { IsEnabledThroughout: true }; control = control.ParentControl)
        {
            if (control.HandlesScroll)
            {
                control.RaiseScroll(notches);
                return;
            }

            foreach (var gesture in Gesture.On(control))
            {
                gesture.TurnWheel(notches);
            }
        }
    }

    private static Touch? Find(long id)
    {
        foreach (var touch in Run.Value.Touches)
        {
            if (touch.Id == id)
            {
                return touch;
            }
        }

        return null;
    }

    /// <summary>
    /// Finds what is under the mouse. A control that comes to lie under a resting mouse, as a new screen opens, is hovered at
    /// once but hears that the pointer entered only when it moves: a mouse left where the last screen's button was must not
    /// choose for the player on this one.
    /// </summary>
    private static void RefreshHover(bool moved)
    {
        var state = Run.Value;
        var hovered = state.IsMouse && Canvas.ControlAt(state.Position) is { IsEnabledThroughout: true } control ? control : null;
        if (hovered != state.Hovered)
        {
            var previous = state.Hovered.IfAlive();
            (state.Hovered, state.EntryUntold) = (hovered, !moved);
            previous?.RaiseHover(false);
            hovered?.RaiseHover(true, announce: moved);
        }
        else if (moved && state.EntryUntold)
        {
            state.EntryUntold = false;
            hovered?.RaiseHover(true);
        }
    }

    private sealed class State
    {
        public readonly List<Touch> Touches = [];
        public Vector2 Position;
        public bool IsMouse;
        public bool AnyWentDown;
        public Control? Hovered;
        public bool EntryUntold;
    }
}
