namespace DownTheHatch.Survival;

// What the controller announces. The scene binds its animations to these, and a scene that binds nothing still runs.
public sealed partial class SurvivalControl
{
    public delegate void InvokeGUI();

    public delegate void SignalProgress();

    public delegate void CustomAction();

    public event InvokeGUI? TimerFadeIn, TimerFadeOut;

    public event InvokeGUI? SceneFadeIn, SceneFadeOut;

    public event InvokeGUI? ShowTheJournal, HideTheJournal;

    /// <summary>The open journal starts to come back, or to be put aside.</summary>
    public event InvokeGUI? ShowTheJournalTemp, HideTheJournalTemp;

    /// <summary>It has finished doing so.</summary>
    public event InvokeGUI? JournalShown, JournalHidden;

    public event InvokeGUI? ShowContinue, HideContinue;

    public event InvokeGUI? ShowBackButton, HideBackButton, ShowNextButton, HideNextButton;

    public event InvokeGUI? ShowStatusPage1, HideStatusPage1, ShowStatusPage2, HideStatusPage2;

    public event InvokeGUI? ShowRationPage, HideRationPage;

    public event InvokeGUI? ShowExpeditionPage, HideExpeditionPage;

    public event InvokeGUI? ShowEventPage, HideEventPage;

    public event InvokeGUI? PageTurned;

    public event InvokeGUI? FlickerLightOn, FlickerLightOff;

    public event InvokeGUI? FanOn, FanOff;

    public event InvokeGUI? HighlightControls;

    /// <summary>The day's page has been chosen and its reports are written.</summary>
    public event SignalProgress? OnDayStart;

    /// <summary>The day's event has been executed, and the night has not passed yet.</summary>
    public event SignalProgress? OnDayEnd;

    public event Action? InteractionLocked;

    public event Action? onDestroy;

    public void InvokeTimerFadeIn() => TimerFadeIn?.Invoke();

    public void InvokeTimerFadeOut() => TimerFadeOut?.Invoke();

    public void InvokeSceneFadeIn() => SceneFadeIn?.Invoke();

    public void InvokeSceneFadeOut() => SceneFadeOut?.Invoke();

    public void InvokeShowNextButton() => ShowNextButton?.Invoke();

    public void DoHighlightControls() => HighlightControls?.Invoke();

    public void RaiseDayStart() => OnDayStart?.Invoke();

    public void RaiseDayEnd() => OnDayEnd?.Invoke();
}
