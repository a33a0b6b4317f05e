/*
 * Decides whether one press ends as a click, a drag or a gesture. Pointers calls Land once, MoveTo
 * for each reported position and Lift at the end. Land settles which gestures and handlers follow
 * the touch, so they go on hearing of it after the pointer has left them. A gesture or drag that
 * takes the touch over calls Claim, and Lift then raises no click.
 */
namespace DownTheHatch.Platform.Input;

/// <summary>One pointer from its press to its release, and the controls and gestures that follow it.</summary>
public sealed class Touch
{
    /// <summary>A hand is never quite still; less travel than this is a click.</summary>
    private const float DragThreshold = 10;

    private readonly List<Gesture> _gestures = [];
    private Control? _landedOn;
    private Control? _pressHandler;
    private Control? _dragHandler;
    private bool _dragging;
    private bool _claimed;

    internal Touch(long id, Vector2 point) => (Id, Start, Position) = (id, point, point);

    public long Id { get; }

    public Vector2 Start { get; }

    public Vector2 Position { get; private set; }

    /// <summary>Says that this touch is a gesture or a drag, and so no click.</summary>
    internal void Claim()
    {
        _claimed = true;
        // A control that is itself being dragged keeps its pressed state; one that merely lies
        // inside what is dragged or panned loses it.
        if (_landedOn != _dragHandler)
        {
            _landedOn?.IsPressed = false;
        }
    }

    internal void Land()
    {
        _landedOn = Canvas.ControlAt(Position);
        for (var control = _landedOn; control is not null; control = control.ParentControl)
        {
            // A disabled control is passed over but the walk goes on, so a stroke that starts on a
            // disabled button can still pan what surrounds it.
            if (control.IsEnabledThroughout)
            {
                _gestures.AddRange(Gesture.On(control));
                _dragHandler ??= control.HandlesDrag ? control : null;
            }
        }

        _gestures.ForEach(gesture => gesture.Land(this));
        if (_landedOn is not { IsEnabledThroughout: true })
        {
            return;
        }

        _landedOn.IsPressed = true;
        if (_landedOn.Focusable)
        {
            _landedOn.TakeFocus();
        }

        _pressHandler = Nearest(_landedOn, control => control.HandlesPress);
        _pressHandler?.RaisePointerDown(Event(Vector2.Zero));
    }

    internal void MoveTo(Vector2 point)
    {
        var delta = point - Position;
        if (delta == Vector2.Zero)
        {
            return;
        }

        Position = point;
        foreach (var gesture in _gestures)
        {
            gesture.Move(this);
        }

        if (_dragHandler is not { IsInteractive: true })
        {
            return;
        }

        if (_dragging)
        {
            _dragHandler.RaiseDragged(Event(delta));
        }
        else if (Vector2.Distance(Start, point) >= DragThreshold)
        {
            _dragging = true;
            Claim();
            _dragHandler.RaiseDragBegan(Event(Vector2.Zero));
            // Carries the whole way from Start, so the threshold swallows nothing: moving to 6
            // units raises no drag, and moving on to 12 raises one of 12.
            _dragHandler.RaiseDragged(Event(point - Start));
        }
    }

    internal void Lift(bool mayClick)
    {
        // Judged before the release is announced, since whoever hears of it may switch input on or off.
        var clicked = Nearest(_landedOn, control => control.HandlesClick);
        // The release may fall on another part of the clickable control than the press did, but
        // not outside it.
        var landedHere = _landedOn is { IsEnabledThroughout: true } && clicked is not null && Canvas.ControlAt(Position)?.IsWithin(clicked) == true;

        _landedOn?.IsPressed = false;
        // Comes before the click is decided, because a gesture may claim the touch only on its
        // release, as FlickGesture does.
        _gestures.ForEach(gesture => gesture.Lift(this, mayClick));
        _pressHandler.IfAlive()?.RaisePointerUp(Event(Vector2.Zero));
        if (_dragging)
        {
            _dragHandler.IfAlive()?.RaiseDragEnded(Event(Vector2.Zero));
        }

        if (mayClick && landedHere && !_claimed)
        {
            clicked.IfAlive()?.RaiseClick();
        }
    }

    private static Control? Nearest(Control? from, Func<Control, bool> handles) =>
        from is null || handles(from) ? from : Nearest(from.ParentControl, handles);

    private PointerEvent Event(Vector2 delta) => new(Id, Position, delta);
}
