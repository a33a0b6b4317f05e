namespace DownTheHatch.Core;

public enum EDeviceOrientation
{
    UNKNOWN,
    PORTRAIT,
    LANDSCAPE_LEFT,
    LANDSCAPE_RIGHT,
}

/// <summary>Announces a turn of the device. The game is only played in landscape, so it retires as it starts and drops its listeners.</summary>
public sealed class DeviceChange : Component
{
    private static readonly PerRun<Action<EDeviceOrientation>?> Listeners = new();

    public static event Action<EDeviceOrientation> OnOrientationChange
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public EDeviceOrientation CurrentOrientation { get; private set; }

    protected override void OnStart()
    {
        Destroy();
        CurrentOrientation = EDeviceOrientation.UNKNOWN;
    }

    protected override void OnUpdate()
    {
        var orientation = Screen.Width >= Screen.Height ? EDeviceOrientation.LANDSCAPE_LEFT : EDeviceOrientation.PORTRAIT;
        if (orientation != CurrentOrientation)
        {
            CurrentOrientation = orientation;
            Listeners.Value?.Invoke(orientation);
        }
    }

    protected override void OnDestroy() => Listeners.Value = null;
}
