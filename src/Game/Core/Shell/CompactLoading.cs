namespace DownTheHatch.Core;

/// <summary>The small sign that a scene shows when it is left without the loading scene.</summary>
public sealed class CompactLoading(Control panel) : Component
{
    /// <summary>On a 4:3 screen the sign sits this much lower: 0.3 of half the frame's height.</summary>
    private const float DropOnTallScreens = 0.3f * 540;

    private static readonly PerRun<CompactLoading?> Next = new();

    private float _originalYPositon;

    /// <summary>It shows during the scene's first frames, under the closed wipe, so that its picture is ready when needed.</summary>
    private int _updatesCount = 3;

    /// <summary>The overlay that the next skipped load will show.</summary>
    public static CompactLoading? I => Next.Value.IfAlive();

    public static CompactLoading AddTo(Canvas canvas)
    {
        var panel = canvas.Add(Panel.Frame(nameof(CompactLoading)));
        panel.Add(LoadingIcon.Build());
        return panel.Attach(new CompactLoading(panel));
    }

    public void Show()
    {
        var isTall = Stage.Find<ResolutionHandler>() is { } handler && ResolutionHandler.Is43(handler.SelectedAspectRatio.AspectRatio);
        panel.BringToFront();
        panel.Visible = true;
        if (isTall)
        {
            panel.Position = panel.Position with { Y = _originalYPositon + DropOnTallScreens };
        }
    }

    public void Use()
    {
        Show();
        panel.Active = true;
        Next.Value = null;
    }

    protected override void OnCreate() => Next.Value = this;

    protected override void OnStart()
    {
        _originalYPositon = panel.Position.Y;
        Show();
    }

    protected override void OnUpdate()
    {
        if (_updatesCount > 0 && --_updatesCount == 0)
        {
            panel.Active = false;
        }
    }
}
