namespace DownTheHatch.Core;

/// <summary>Brightens or darkens the whole picture for as long as it is enabled.</summary>
public sealed class GammaCorrectionEffect(float gamma) : Component
{
    public float Gamma { get; set; } = gamma;

    protected override void OnLateUpdate() => Screen.ColourExponent = 1 / Gamma;

    protected override void OnDisable() => Screen.ColourExponent = 1;
}
