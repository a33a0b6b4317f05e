namespace DownTheHatch.Platform.Input;

/// <summary>Watches the touches that land on its control or on anything inside it. Distances are screen units, y downward.</summary>
public abstract class Gesture : Component
{
    /// <summary>How far a touch travels before it is taken for a gesture.</summary>
    protected const float MinTravel = 25;

    private readonly List<Touch> _touches = [];

    protected IReadOnlyList<Touch> Touches => _touches;

    internal static IEnumerable<Gesture> On(Control control) => control.Components.OfType<Gesture>().Where(gesture => gesture.IsLive);

    internal void Land(Touch touch)
    {
        _touches.Add(touch);
        OnTouchesChanged();
    }

    internal void Lift(Touch touch, bool deliberate)
    {
        if (deliberate && IsLive)
        {
            OnRelease(touch);
        }

        _touches.Remove(touch);
        OnTouchesChanged();
    }

    internal abstract void Move(Touch touch);

    internal virtual void TurnWheel(float notches) { }

    private protected abstract void OnTouchesChanged();

    private protected virtual void OnRelease(Touch touch) { }
}
