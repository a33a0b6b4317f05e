namespace DownTheHatch.Survival;

/// <summary>Keeps the pause button and the shelter's controls quiet while the picture is dark, and apart while the button is held.</summary>
public sealed class SurvivalPauseButton(SurvivalControl survivalControl, InputSwitch inputManager) : Component
{
    private const float FadeInTime = 1.5f;

    private Control Button => (Control)Owner;

    protected override void OnStart()
    {
        survivalControl.SceneFadeOut += () => After(0, () => Allow(false));
        survivalControl.SceneFadeIn += () => After(FadeInTime, () => Allow(true));
        Button.PointerDown += _ => inputManager.Enabled = false;

        // The back key may have paused the game while the button was down.
        Button.PointerUp += _ => inputManager.Enabled = Button.Enabled && Clock.Scale > 0;
    }

    private void Allow(bool allowed) => Button.Enabled = inputManager.Enabled = allowed;
}
