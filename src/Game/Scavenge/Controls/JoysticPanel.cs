namespace DownTheHatch.Scavenge;

/// <summary>The stick: a panel whose knob follows the drag as far as the rim, and glides home when let go.</summary>
public sealed class JoysticPanel(Control stick) : InputPanel
{
    private Vector2 _velocity;

    public float Radius { get; init; } = 200;

    public float SmoothTime { get; init; } = 0.1f;

    /// <summary>Where the knob is heading, from its place of rest.</summary>
    public Vector2 Target { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        onBeginDrag += _ => Target = Vector2.Zero;
        onDrag += movement => Target += movement;
        onEndDrag += _ => Target = Vector2.Zero;
    }

    protected override void OnLateUpdate()
    {
        Target = Target.ClampLength(Radius);
        stick.Position = Smoothing.Damp(stick.Position, Target, ref _velocity, SmoothTime, Clock.Delta);
    }
}
