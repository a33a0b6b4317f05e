namespace DownTheHatch.Platform.Graphics;

/// <summary>
/// Squashes its object, a straight wall standing on y = 0, to a stub while the wall is in the way of the main camera's focus.
/// </summary>
public sealed class CutAwayWall(Vector3 from, Vector3 to, float fullHeight) : Component
{
    private const float StubScale = 0.1f;
    private const float SecondsToDrop = 0.14f;

    /// <summary>A wall that begins further than this beyond the focus hides nothing that matters.</summary>
    private const float Margin = 1.5f;

    private float _raised = 1;

    /// <summary>The stretches that cannot be seen through.</summary>
    public List<(Vector3 From, Vector3 To)> SolidSpans { get; } = [];

    /// <summary>What hangs on the wall, and goes when it drops.</summary>
    public List<Model> Fittings { get; } = [];

    public float Height => fullHeight * ((Spatial)Owner).Scale.Y;

    public bool IsInTheWay(Vector3 eye, Vector3 focus)
    {
        var ahead = (focus - eye) with { Y = 0 };
        var (first, second) = (Vector3.Dot(from - focus, ahead), Vector3.Dot(to - focus, ahead));
        var comesBetween = SideOf(eye) * SideOf(focus) < 0 && MathF.Min(first, second) < Margin * ahead.Length();
        var isLeftBehind = MathF.Max(first, second) < 0;
        return comesBetween || isLeftBehind;
    }

    protected override void OnStart() => Raise(1);

    protected override void OnLateUpdate() => Raise(Clock.RealDelta / SecondsToDrop);

    private float SideOf(Vector3 point) => Vector3.Cross(to - from, point - from).Y;

    private void Raise(float step)
    {
        var drops = Camera.Main is { Focus: { } focus } camera && IsInTheWay(camera.Position, focus.Position);
        _raised = Math.Clamp(_raised + (drops ? -step : step), 0, 1);
        ((Spatial)Owner).Scale = new Vector3(1, float.Lerp(StubScale, 1, _raised * _raised * (3 - 2 * _raised)), 1);
        foreach (var fitting in Fittings)
            fitting.Visible = _raised > 0.3f;
    }
}
