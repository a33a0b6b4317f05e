namespace DownTheHatch.Core;

/// <summary>The player's settings, and the owner of the profile and the localisation. It lives as long as the application.</summary>
public sealed partial class Settings : Component
{
    public const string Version = "v 1.27.4 21/05/2019";
    public const int SaveVersion = 10008;
    public const int VersionId = 1212;
    public const string DEFAULT_SETTINGS_FILENAME = "Settings.dat";
    public const string DEFAULT_DATA_FOLDERNAME = "Logs";
    public const char DEFAULT_TIME_DIVIDER = ':';
    public const char DEFAULT_DATA_SEPARATOR = ';';

    private const float DefaultSensitivity = 0.6f;

    private static readonly PerRun<Settings?> First = new();

    /// <summary>A reset is waiting for the next visit to the main menu.</summary>
    private bool _isDirty;

    /// <summary>Cleared by an apply or a reject, so that the next scene reads the file again.</summary>
    private bool _isSettingsLoad;

    /// <summary>Language and volumes have been pushed since the file was last read.</summary>
    private bool _isSettingsUpdate;

    /// <summary>Raised after an apply that asks for it, and after a reset.</summary>
    public event Action? OnSettingsUpdated;

    public static Settings Data => First.Value ?? throw new InvalidOperationException("The settings have not been created.");

    public static bool Exists => First.Value is not null;

    public Profile PlayerProfile { get; } = new();

    public Localization LocalizationManager { get; } = new();

    public float VolumeSfx { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public float VolumeMusic { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Subtitles { get; set; }

    public bool SkipIntro { get; set; }

    public float ControlModeRotationSensitivity { get; set; } = DefaultSensitivity;

    /// <summary>Keeps the shelter's lamp from flickering.</summary>
    public bool DisableFlashes { get; set; }

    public bool DataLogging { get; set; }

    public bool PinnedStick { get; set; } = true;

    public bool RightPanelRotate { get; set; }

    /// <summary>Key names by binding. They are written to the file but never read back.</summary>
    public Dictionary<string, string> Controls { get; } = [];

    public int ResX => Screen.Width;

    public int ResY => Screen.Height;

    public string SettingsFilepath => Path.Combine(DataFolder.Path, DEFAULT_SETTINGS_FILENAME);

    public string DataFilepath => Path.Combine(DataFolder.Path, DEFAULT_DATA_FOLDERNAME) + Path.DirectorySeparatorChar;

    public void Initialize()
    {
        if (First.Value is null)
        {
            First.Value = this;
            Owner.KeepAcrossScenes();
        }

        // The system's language stands unless the file names one that we have.
        SelectLanguage(GetDefLanguage());
        LoadSettings(SettingsFilepath, update: true);
        PlayerProfile.Initialize();
        Stage.Find<ResolutionHandler>()?.HandleResolution();
    }

    /// <summary>Puts the language and the volumes into effect.</summary>
    public void UpdateSettings()
    {
        SetDelimiter();
        WordWrapper.GetInstance().IsInUse = DoesCurrentLanguageWordwrap();
        LocalizationManager.Bind(CurrentLanguageCode);
        SetSfxVolume();
        SetMusicVolume();
        _isSettingsUpdate = true;
    }

    public void SetSfxVolume() => SoundManager.Instance.VolumeSfx = VolumeSfx;

    public void SetMusicVolume() => SoundManager.Instance.VolumeMusic = VolumeMusic;

    /// <summary>Takes back the volumes that are in effect.</summary>
    public void ResetVolume() => (VolumeSfx, VolumeMusic) = (SoundManager.Instance.VolumeSfx, SoundManager.Instance.VolumeMusic);

    public void ReloadSettings() => LoadSettings(SettingsFilepath, update: true);

    public void ApplySettings()
    {
        SaveSettings(SettingsFilepath, cleanup: true);
        _isSettingsLoad = false;
    }

    /// <summary>Writes the file and announces it a moment later. A new language takes effect with the next scene.</summary>
    public void ApplySettingsEnum()
    {
        Run(SaveSettingsEnum(SettingsFilepath, cleanup: true));
        _isSettingsLoad = false;
    }

    public void ApplySettingsManually(bool cleanup) => SaveSettings(SettingsFilepath, cleanup);

    /// <summary>Brings back the values of the file.</summary>
    public void RejectSettings()
    {
        ReloadSettings();
        _isSettingsLoad = false;
    }

    /// <summary>The defaults come back when the main menu is next loaded.</summary>
    public void ResetSettings()
    {
        DeleteSettingsFile();
        _isDirty = true;
        OnSettingsUpdated?.Invoke();
    }

    protected override void OnCreate() => Initialize();

    protected override void OnEnable() => Stage.SceneLoaded += OnLevelFinishedLoading;

    protected override void OnDisable() => Stage.SceneLoaded -= OnLevelFinishedLoading;

    private void OnLevelFinishedLoading(string scene)
    {
        if (scene == SceneNames.MainMenu && _isDirty)
        {
            RestoreDefaults();
        }
        else if (!_isSettingsLoad)
        {
            ReloadSettings();
        }
        else if (!_isSettingsUpdate)
        {
            UpdateSettings();
        }
    }

    /// <summary>Subtitles, data logging and the pinned stick keep their values.</summary>
    private void RestoreDefaults()
    {
        VolumeSfx = VolumeMusic = 1;
        Language = GetDefLanguage();
        SkipIntro = DisableFlashes = RightPanelRotate = false;
        ControlModeRotationSensitivity = DefaultSensitivity;
        _isDirty = false;
        Initialize();
        SaveSettings(SettingsFilepath, cleanup: false);
    }
}
