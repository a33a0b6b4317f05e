namespace DownTheHatch.Core;

/// <summary>Scales its object once, by how much the screen's shape differs from the native one.</summary>
public sealed class Resizer : Component
{
    public bool DisableWidth { get; init; }

    public bool DisableHeight { get; init; }

    public bool DisableDepth { get; init; }

    protected override void OnStart()
    {
        var ratio = Stage.Find<ResolutionHandler>()?.ResizeRatio ?? 1;
        var factor = new Vector3(DisableWidth ? 1 : ratio, DisableHeight ? 1 : ratio, DisableDepth ? 1 : ratio);
        (Owner as Control)?.Scale *= new Vector2(factor.X, factor.Y);
        (Owner as Spatial)?.Scale *= factor;
        Destroy();
    }
}
