namespace DownTheHatch.Survival;

/// <summary>Turns its control, taking a while to get going and longer to stop.</summary>
public sealed class Fan : Component
{
    private const float DegreesPerSecond = 520;
    private const float SpinUpTime = 2;
    private const float RunDownTime = 6;

    private float _pace;

    public bool Powered { get; set; }

    protected override void OnUpdate()
    {
        _pace = Math.Clamp(_pace + Clock.Delta / (Powered ? SpinUpTime : -RunDownTime), 0, 1);
        var blades = (Control)Owner;
        blades.Rotation = (blades.Rotation + _pace * DegreesPerSecond * Clock.Delta) % 360;
    }
}
