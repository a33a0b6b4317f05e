namespace DownTheHatch.Platform.Input;

/// <summary>A quick sideways stroke of one finger, or the left or right key.</summary>
public sealed class FlickGesture : Gesture
{
    private const float Timeout = 0.25f;
    private const float LargestPhoneInches = 6;

    private Vector2 _start;
    private float _startTime;
    private bool _moved;

    /// <summary>Carries the stroke's travel from start to end.</summary>
    public event Action<Vector2>? Flicked;

    /// <summary>Whether the latest stroke was the left or right key rather than a finger.</summary>
    public bool ByKey { get; private set; }

    public float MaxVerticalTravel { get; set; } = MinTravel;

    internal override void Move(Touch touch)
    {
        // A finger that rests before it moves starts its stroke from there.
        if (!_moved && Clock.RealTime - _startTime >= Timeout)
        {
            _startTime = Clock.RealTime;
        }

        _moved |= Vector2.Distance(_start, touch.Position) > MinTravel / 5;
    }

    /// <summary>On anything larger than a phone a stroke comes from the wrist, and strays further.</summary>
    protected override void OnStart() => MaxVerticalTravel *= PhysicalScreen.DiagonalInches > LargestPhoneInches ? 2 : 1;

    protected override void OnUpdate()
    {
        // The right key asks for what lies to the right, which a hand brings in with a stroke to the left.
        var direction = Keyboard.WentDown(Key.Left) ? 1 : Keyboard.WentDown(Key.Right) ? -1 : 0;
        if (direction != 0 && Owner is Control { IsInteractive: true })
        {
            ByKey = true;
            Flicked?.Invoke(new Vector2(direction * Screen.Frame.X / 2, 0));
        }
    }

    private protected override void OnTouchesChanged() =>
        (_start, _startTime, _moved) = Touches is [var only] && only.Position == only.Start
            ? (only.Position, Clock.RealTime, false)
            : (default, float.NegativeInfinity, true);

    private protected override void OnRelease(Touch touch)
    {
        var travel = touch.Position - _start;
        if (Clock.RealTime - _startTime <= Timeout && MathF.Abs(travel.X) >= MinTravel && MathF.Abs(travel.Y) <= MaxVerticalTravel)
        {
            touch.Claim();
            ByKey = false;
            Flicked?.Invoke(travel);
        }
    }
}
