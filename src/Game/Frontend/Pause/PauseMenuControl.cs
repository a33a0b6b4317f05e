namespace DownTheHatch.Frontend;

/// <summary>Stops and restarts time, sound and input in the house and in the shelter, and leads out of both.</summary>
/// <param name="inputManager">The switch that the scene's own controls obey.</param>
public sealed partial class PauseMenuControl(InputSwitch? inputManager) : Component
{
    private bool _updateSliders = true;
    private bool _initialized;

    /// <summary>A departure, or the shelter's night, is under way.</summary>
    private bool _exit;

    /// <summary>Raised just before time stops.</summary>
    public event Action? Pause;

    /// <summary>Raised just before time runs again.</summary>
    public event Action? Unpause;

    /// <summary>The pause screen. Its children named "Show" and "Hide" carry the tweens that bring it and take it away.</summary>
    public SceneObject? PauseGUI { get; init; }

    public bool Paused { get; private set; }

    /// <summary>Switched by the scene's controller.</summary>
    public bool CanPause { get; set; }

    /// <summary>A pause would freeze a wipe over the pause screen, or let a quit cut into a day's end.</summary>
    public bool MayPauseNow => CanPause && !_exit && !CircleFader.IsActive;

    public float VolumeMusic
    {
        get => Settings.Data.VolumeMusic;
        set => Settings.Data.VolumeMusic = value;
    }

    public float VolumeSfx
    {
        get => Settings.Data.VolumeSfx;
        set => Settings.Data.VolumeSfx = value;
    }

    public float Sensitivty
    {
        get => Settings.Data.ControlModeRotationSensitivity;
        set => Settings.Data.ControlModeRotationSensitivity = value;
    }

    public void TogglePause() => HandlePause();

    public void TogglePauseOnClick()
    {
        HandlePause();
        ButtonClick();
    }

    public void HandlePause()
    {
        if (Paused ? _exit : !MayPauseNow)
        {
            return;
        }

        inputManager?.Enabled = Paused;
        (Paused ? Unpause : Pause)?.Invoke();
        Clock.Scale = Paused ? 1 : 0;
        Paused = !Paused;
        SoundManager.Instance.PauseToggle();
        if (!Paused)
        {
            // Volumes that were moved but not applied are dropped, and the sliders follow them back.
            Settings.Data.ResetVolume();
            _updateSliders = true;
        }
    }

    public void ApplySettings()
    {
        Settings.Data.SetSfxVolume();
        Settings.Data.SetMusicVolume();
        Settings.Data.ApplySettingsManually(cleanup: false);
    }

    public void ButtonClick()
    {
        if (_initialized)
        {
            GlobalTools.PlaySound(MenuSounds.MajorClick);
        }
    }

    public void RegisterPauseControl() => Initialize();

    public void Initialize()
    {
        if (PauseGUI is null || _initialized)
        {
            return;
        }

        if (PauseGUI.Child("Show")?.Get<Tween>() is { } show)
        {
            Pause += show.Play;
        }

        if (PauseGUI.Child("Hide")?.Get<Tween>() is { } hide)
        {
            Unpause += hide.Play;
        }

        _initialized = true;
    }

    public static void SetSliderValue(string name, float value) => Stage.Find(name)?.Get<Slider>()?.Value = value;

    protected override void OnStart()
    {
        Initialize();
        FollowTheShelterDays();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentUp(Key.Escape))
        {
            HandlePause();
        }

        if (_updateSliders)
        {
            _updateSliders = false;
            SetSliderValue(OptionSliders.SfxName, VolumeSfx);
            SetSliderValue(OptionSliders.MusicName, VolumeMusic);
            SetSliderValue(OptionSliders.SensitivityName, Sensitivty);
        }
    }
}
