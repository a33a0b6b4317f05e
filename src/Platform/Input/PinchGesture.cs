namespace DownTheHatch.Platform.Input;

/// <summary>Exactly two fingers moving apart or together, or the wheel with Ctrl held.</summary>
public sealed class PinchGesture : Gesture
{
    private const float Notch = 25;

    private float _lastSpan;
    private bool _pinching;

    public event Action? Started;

    /// <summary>Carries how much the distance between the fingers has grown since the last report.</summary>
    public event Action<float>? Updated;

    public event Action? Ended;

    private float Span => Vector2.Distance(Touches[0].Position, Touches[1].Position);

    internal override void Move(Touch touch)
    {
        if (Touches.Count != 2)
        {
            return;
        }

        if (!_pinching)
        {
            _pinching = true;
            Touches[0].Claim();
            Touches[1].Claim();
            Started?.Invoke();
        }

        Updated?.Invoke(Span - _lastSpan);
        _lastSpan = Span;
    }

    internal override void TurnWheel(float notches)
    {
        if (!_pinching && Keyboard.IsDown(Key.Ctrl))
        {
            Started?.Invoke();
            Updated?.Invoke(notches * Notch);
            Ended?.Invoke();
        }
    }

    private protected override void OnTouchesChanged()
    {
        if (Touches.Count == 2)
        {
            _lastSpan = Span;
        }
        else if (_pinching)
        {
            _pinching = false;
            Ended?.Invoke();
        }
    }
}
