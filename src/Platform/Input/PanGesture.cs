/*
 * Follows the centre of the touches and reports its shifts as Started, any number of Moved, then
 * Ended. Movement builds up unreported until it reaches a threshold, and Started then carries all
 * of it; after that, smaller shifts are reported too.
 */
namespace DownTheHatch.Platform.Input;

/// <summary>One finger moving up or down, several moving any way together, or the wheel.</summary>
public sealed class PanGesture : Gesture
{
    private const float Notch = 60;

    private Vector2 _last;
    private bool _panning;

    /// <summary>Carries the first movement.</summary>
    public event Action<Vector2>? Started;

    /// <summary>Carries the movement since the last report.</summary>
    public event Action<Vector2>? Moved;

    public event Action? Ended;

    private Vector2 Centre => Touches.Aggregate(Vector2.Zero, (sum, touch) => sum + touch.Position) / Touches.Count;

    internal override void Move(Touch touch)
    {
        var movement = Centre - _last;
        // With two fingers, one moving 50 while the other rests shifts the centre by 25, just
        // enough to start.
        var isPan = Touches.Count > 1
            ? movement.Length() >= MinTravel
            : MathF.Abs(movement.Y) >= MinTravel && MathF.Abs(movement.X) < MinTravel;
        if (!_panning && !isPan)
        {
            return;
        }

        _last = Centre;
        touch.Claim();
        (_panning ? Moved : Started)?.Invoke(movement);
        _panning = true;
    }

    internal override void TurnWheel(float notches)
    {
        if (!_panning && !Keyboard.IsDown(Key.Ctrl))
        {
            Started?.Invoke(new Vector2(0, notches * Notch));
            Ended?.Invoke();
        }
    }

    private protected override void OnTouchesChanged()
    {
        if (Touches.Count > 0)
        {
            // Measures afresh from the new centre. With fingers at y 0 and 100, lifting the second
            // takes the centre from 50 to 0, which would otherwise pass for a movement of -50.
            _last = Centre;
        }
        else if (_panning)
        {
            _panning = false;
            Ended?.Invoke();
        }
    }
}
