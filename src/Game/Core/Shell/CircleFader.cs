namespace DownTheHatch.Core;

/// <summary>A scene's circle wipe. It starts closed, and input is off whenever it is not fully open.</summary>
public sealed class CircleFader(Iris image, InputSwitch? eventSystem) : Component
{
    private static readonly PerRun<bool> Wiping = new();

    /// <summary>A wipe is running.</summary>
    public static bool IsActive
    {
        get => Wiping.Value;
        set => Wiping.Value = value;
    }

    public bool IsFadeOut => image.Radius <= 0;

    /// <summary>Covers what the canvas holds so far.</summary>
    public static CircleFader AddTo(Canvas canvas)
    {
        var iris = canvas.Add(new Iris(nameof(CircleFader)) { Stretch = true, Colour = Colour.Black });
        return iris.Attach(new CircleFader(iris, canvas.Input));
    }

    public void SetRadius(float radius)
    {
        image.Radius = radius;
        eventSystem?.Enabled = radius >= 1;
    }

    public void SetCircleFaderActive(bool active) => image.Visible = active;

    protected override void OnCreate()
    {
        Loading.Latest?.CircleFader = this;
        image.Radius = 0;
        IsActive = false;
    }
}
