namespace DownTheHatch.Core;

/// <summary>Hides a control that does not belong in this kind of build.</summary>
public sealed class PlatformVisibility : Component
{
    public bool HideOnMobile { get; init; }

    public bool HideInEditor { get; init; }

    protected override void OnStart()
    {
        if (Owner is Control control && (HideOnMobile || (HideInEditor && App.IsDebugBuild)))
        {
            control.Visible = false;
        }
    }
}
