/*
 * Builds the option controls in the constructor and ties them to the controller's setting
 * properties in Set. Values travel both ways: a control writes its setting as it changes, and
 * ShowValuesInForce copies the settings back into the controls when the controller asks, at the
 * start and after a rejection. Because of that return path, the volume sliders must tell a
 * player's change from a refresh, which Follow does.
 */
namespace DownTheHatch.Frontend;

/// <summary>The options screen: sliders and language on the left, boxes to tick on the right.</summary>
public sealed class OptionsPanel : MenuPanel
{
    private const float RightColumn = 1010;
    private const float RightWidth = 560;

    private readonly Sprite _sheet;
    private readonly OptionSliders _sliders;
    private readonly Chooser _language;
    private readonly Label _languageName;
    private readonly List<(Toggle Toggle, Func<bool> Read)> _toggles = [];

    public OptionsPanel()
    {
        _sheet = Root.Add(Theme.Sheet(new Vector2(1660, 720)));
        Theme.Banner(_sheet, "menu_options");
        _sliders = new OptionSliders(_sheet, new Vector2(90, 130), 840);
        // MusicVolume reads _sliders, so this cannot come before the sliders are made.
        DefaultControl = MusicVolume;

        _sheet.Add(Theme.Heading("menu_option_language", new Rect(90, 420, 280, 100)));
        _language = _sheet.Add(new Chooser("Language", new Rect(390, 420, 540, 100)));
        _languageName = _language.AddWord("");
        VersionLabel = _sheet.Add(Theme.Text("", new Rect(90, 560, 600, 36), 24));
        VersionLabel.Opacity = 0.6f;

        // Spans 404 to 612 and so frames the two touch toggles, which Set places at 450 and 526,
        // each 76 high.
        _sheet.Add(Theme.Well(new Rect(RightColumn - 20, 404, RightWidth + 40, 208)));
        _sheet.Add(Theme.Text("menu_option_touch", new Rect(RightColumn + 4, 412, RightWidth, 40), 28)).Colour = Palette.Plum;
    }

    public Slider MusicVolume => _sliders.Music;

    public Slider SfxVolume => _sliders.Sfx;

    public Slider RotationSensitive => _sliders.Sensitivity;

    public Label VersionLabel { get; }

    public override void Set(MenuControl menu)
    {
        Follow(MusicVolume, () => menu.VolumeMusic, value => menu.VolumeMusic = value, menu.SetPreviewMusic);
        Follow(SfxVolume, () => menu.VolumeSfx, value => menu.VolumeSfx = value, menu.SetPreviewSfx);
        // Sensitivity has no preview, so it can be written back without the check that Follow
        // makes.
        RotationSensitive.Changed += value => menu.ControlModeRotationSensitvity = value;

        AddToggle("menu_option_skip_intro", 130, () => menu.SkipIntro, on => menu.SkipIntro = on);
        AddToggle("menu_option_disable_flashes", 218, () => menu.DisableFlashes, on => menu.DisableFlashes = on);
        AddToggle("menu_option_data_logging", 306, () => menu.GameplayDataLogging, on => menu.GameplayDataLogging = on);
        AddToggle("menu_option_pinned_stick", 450, () => menu.PinnedStick, on => menu.PinnedStick = on);
        AddToggle("menu_option_right_panel", 526, () => menu.RightPanelRotate, on => menu.RightPanelRotate = on);
        // Reaches only the toggles already in the list, so each AddToggle call has to stand above
        // this.
        _toggles.ForEach(option => option.Toggle.Clicked += menu.MinorButtonClick);

        void ShowLanguage() => _languageName.Text = menu.CurrentLanguage;
        // The delegates run in order: the language changes first, then the label reads the new
        // name, and Bind adds the click last.
        _language.Bind(menu, (Action)menu.PrevLanguage + ShowLanguage, (Action)menu.NextLanguage + ShowLanguage);
        AddFooter(_sheet, new TinButton("menu_back"), -580).Clicked += menu.GoBack;

        // Both of these reload the menu, so the screen leaves at once.
        AddFooter(_sheet, new TinButton("menu_reset", 320), 220).Clicked += (Action)menu.ResetSettings + menu.MajorButtonClick + Hide;
        // Applying comes first, while the values are still on show. The reload itself waits for a
        // later update and a delay, which gives Hide time to finish.
        AddFooter(_sheet, new TinButton("menu_apply", 320), 560).Clicked += (Action)menu.ApplySettings + menu.MajorButtonClick + Hide;
    }

    public void ShowValuesInForce(MenuControl menu)
    {
        // The setting already holds the value assigned here, so Follow finds no difference and
        // stays quiet.
        SfxVolume.Value = menu.VolumeSfx;
        MusicVolume.Value = menu.VolumeMusic;
        RotationSensitive.Value = menu.ControlModeRotationSensitvity;
        _languageName.Text = menu.CurrentLanguage;
        // Reads each toggle through the function stored beside it, so a new option needs only its
        // AddToggle call to be refreshed here.
        _toggles.ForEach(option => option.Toggle.IsOn = option.Read());
    }

    /// <summary>A slider that is only catching up with its setting previews nothing.</summary>
    private static void Follow(Slider slider, Func<float> read, Action<float> write, Action preview) => slider.Changed += value =>
    {
        // If a setting of 0.3 is rejected back to 0.7, the slider reports 0.7, read also gives
        // 0.7, and nothing happens. Dragged on to 0.8 it differs, so the value is written and then
        // previewed.
        if (value != read())
        {
            write(value);
            preview();
        }
    };

    private void AddToggle(string textKey, float y, Func<bool> read, Action<bool> write)
    {
        var toggle = _sheet.Add(Theme.Toggle(textKey, new Rect(RightColumn, y, RightWidth, 76)));
        // The setting is written at once, but saved only when the options are applied.
        toggle.Changed += write;
        _toggles.Add((toggle, read));
    }
}
