namespace DownTheHatch.Scavenge;

/// <summary>Keeps the alert's glare the size and shape of the screen, which a window may change at any time.</summary>
public sealed class AlertResize : Component
{
    protected override void OnUpdate() => ((Control)Owner).Size = Screen.Size;
}
