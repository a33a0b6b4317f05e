namespace DownTheHatch.Frontend;

/// <summary>Has its control shown only while it overlaps the <see cref="VisibleControllerMain"/>, so that a long list costs little.</summary>
public class VisibleController : Component
{
    private static readonly PerRun<List<VisibleController>> Live = new(() => []);

    public static IReadOnlyList<VisibleController> Controllers => Live.Value;

    /// <summary>The size of the box that is tested; zero keeps the control's own.</summary>
    public Vector2 ColliderSize { get; init; }

    public Rect Bounds => Rect.Of(ColliderSize == Vector2.Zero ? Pane.Size : ColliderSize).Transformed(Pane.ToScreen);

    protected Control Pane => (Control)Owner;

    public void SetPanelActive(bool active) => Pane.Visible = active;

    protected override void OnStart() => Live.Value.Add(this);

    protected override void OnDestroy() => Live.Value.Remove(this);
}
