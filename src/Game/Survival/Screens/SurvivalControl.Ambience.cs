namespace DownTheHatch.Survival;

// What the hot spots ask of the controller.
public sealed partial class SurvivalControl
{
    public event Action? FlickerLightOn, FlickerLightOff;

    public SurvivalInteractor? CurrentInteractorFocus { get; private set; }

    public void ReportInteractorFocus(SurvivalInteractor? interactor) => CurrentInteractorFocus = interactor ?? CurrentInteractorFocus;

    public void ShowTooltip(bool show, string val1, string val2, Vector2 position) => TheSurvivalGUI.ShowTooltip(show, val1, val2, position);

    public void FlickerLightsGo()
    {
        FlickerLightOff?.Invoke();
        After(0.15f, () => FlickerLightOn?.Invoke());
    }

    public void ToggleFan() => TheSurvivalGUI.FanOn = !TheSurvivalGUI.FanOn;
}
