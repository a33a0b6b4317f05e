namespace DownTheHatch.Scavenge;

/// <summary>Fades its control in while the restart button is held, and fills a ring as the hold goes on.</summary>
public sealed class ProcessIndicator(RadialButton radialButton, Sprite image) : Component
{
    protected override void OnStart()
    {
        var control = (Control)Owner;
        radialButton.onMouseDown += () => control.FadeTo(1, 0.1f);
        radialButton.onMouseUp += () => control.FadeTo(0, 1.2f, Ease.InCubic);
        radialButton.onProgress += progress => image.Fill = progress;
    }
}
