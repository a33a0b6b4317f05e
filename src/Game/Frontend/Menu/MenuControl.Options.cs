/*
 * Passes the options screen's reads and writes through to Settings.Data, keeping no copy of its
 * own. Two flags put work off until UpdateOptions next runs: one refreshes the controls, the other
 * starts the reload. ReloadMenu listens to OnSettingsUpdated from OnStart until a reload begins or
 * the menu is destroyed.
 */
namespace DownTheHatch.Frontend;

// The options write straight into the settings; applying saves them and reloads the menu, going back reads the file again.
public sealed partial class MenuControl
{
    private const float PreviewDelay = 0.1f;
    private const float ReloadDelay = 0.5f;

    /// <summary>
    /// Starts true, so the first update fills the controls from the settings.
    /// </summary>
    private bool _updateSliders = true;
    private bool _forceReload;
    private bool _reloading;
    private Routine? _sfxPreview;

    public float VolumeMusic { get => Settings.Data.VolumeMusic; set => Settings.Data.VolumeMusic = value; }

    public float VolumeSfx { get => Settings.Data.VolumeSfx; set => Settings.Data.VolumeSfx = value; }

    public float ControlModeRotationSensitvity
    {
        get => Settings.Data.ControlModeRotationSensitivity;
        set => Settings.Data.ControlModeRotationSensitivity = value;
    }

    public bool SkipIntro { get => Settings.Data.SkipIntro; set => Settings.Data.SkipIntro = value; }

    public bool DisableFlashes { get => Settings.Data.DisableFlashes; set => Settings.Data.DisableFlashes = value; }

    public bool GameplayDataLogging { get => Settings.Data.DataLogging; set => Settings.Data.DataLogging = value; }

    public bool PinnedStick { get => Settings.Data.PinnedStick; set => Settings.Data.PinnedStick = value; }

    public bool RightPanelRotate { get => Settings.Data.RightPanelRotate; set => Settings.Data.RightPanelRotate = value; }

    public string CurrentLanguage => Book.Text(Settings.Data.CurrentLanguage).ToUpperInvariant();

    public void ApplySettings() => Settings.Data.ApplySettingsEnum();

    public void RejectSettings()
    {
        Settings.Data.RejectSettings();
        // The settings have changed underneath the controls, which catch up at the next update.
        _updateSliders = true;
    }

    public void ResetSettings() => Settings.Data.ResetSettings();

    public void NextLanguage() => Settings.Data.NextLanguage();

    public void PrevLanguage() => Settings.Data.PrevLanguage();

    /// <summary>Puts the effects volume into force shortly, with a click to judge it by.</summary>
    public void SetPreviewSfx()
    {
        // A slider being dragged reports many changes; while one preview is pending, the others
        // start nothing, which keeps the clicks apart.
        if (_sfxPreview is not { IsRunning: true })
        {
            _sfxPreview = After(PreviewDelay, (Action)Settings.Data.SetSfxVolume + MinorButtonClick);
        }
    }

    /// <summary>
    /// Has no such guard: each change schedules its own call, without a click.
    /// </summary>
    public void SetPreviewMusic() => After(PreviewDelay, Settings.Data.SetMusicVolume);

    /// <summary>
    /// Only raises a flag, so several notifications before the next update lead to one reload.
    /// </summary>
    public void ReloadMenu() => _forceReload = true;

    private void UpdateOptions()
    {
        if (_updateSliders)
        {
            _updateSliders = false;
            OptionsPanel.ShowValuesInForce(this);
        }

        if (_forceReload)
        {
            _forceReload = false;
            Run(ReloadMenuDelayed());
        }
    }

    private IEnumerator<Wait> ReloadMenuDelayed()
    {
        // Makes IsLeaving true, so going back, continuing and quitting are refused from here on.
        _reloading = true;
        // A further settings update must not start a second reload; the next menu subscribes
        // afresh in OnStart.
        Settings.Data.OnSettingsUpdated -= ReloadMenu;
        // Longer than the 0.14 seconds a panel takes to hide, so the options are gone before the
        // wipe starts.
        yield return Wait.Seconds(ReloadDelay);
        ShowMenu(show: false, onEnd: static () =>
        {
            SoundManager.Instance.Stop();
            Stage.Load(Stage.SceneName);
        });
    }
}
