/*
 * Reads and writes the player's settings as text. Loading passes each line's key and value to
 * ReadSetting, which sets the matching property; saving builds the whole text in WriteFile, then
 * FinishSaving tells the listeners if asked. The two directions share the key constants and
 * _fileIsStale: a failed write sets it, later loads then skip the file, and the next successful
 * write clears it.
 */
using System.Globalization;
using System.Text;

namespace DownTheHatch.Core;

// The settings file: one "key=value" a line, the same in every locale.
public sealed partial class Settings
{
    private const char DEFAULT_SETTINGS_DIVIDER = '=';
    /// <summary>
    /// These texts are the file's format. Changing one leaves saved lines that no case in
    /// ReadSetting matches, so that choice is no longer read.
    /// </summary>
    private const string LANGUAGE_STR = "Language";
    private const string SUBTITLES_STR = "Subtitles";
    private const string CONTROL_SENSITIVITY_STR = "ControlSensitivity";
    private const string VOLUME_SFX_STR = "VolumeSfx";
    private const string VOLUME_MUSIC_STR = "VolumeMusic";
    private const string SKIP_INTRO_STR = "SkipIntro";
    private const string DISABLE_FLASHES_STR = "DisableFlashes";
    private const string DATA_LOGGING_STR = "DataLogging";
    private const string TOUCH_COUNTROL_PINNED_STICK_STR = "TOUCH_PinnedStick";
    private const string TOUCH_COUNTROL_RIGHT_PANEL_ROTATE_STR = "TOUCH_RightPanelRotate";

    private const int FramesToAnnounceApply = 3;

    /// <summary>The last write failed, so reading the file would undo the player's choices.</summary>
    private bool _fileIsStale;

    public static bool ParseSetting(string? rawVal, out bool val) => bool.TryParse(rawVal, out val);

    public static bool ParseSetting(string? rawVal, out int val) => int.TryParse(rawVal, CultureInfo.InvariantCulture, out val);

    /// <summary>
    /// Float style takes no thousands separators, so "0,5" fails instead of reading as 5, and the
    /// finite check turns away "NaN" and infinity.
    /// </summary>
    public static bool ParseSetting(string? rawVal, out float val) =>
        float.TryParse(rawVal, NumberStyles.Float, CultureInfo.InvariantCulture, out val) && float.IsFinite(val);

    /// <summary>True when there was a file to read.</summary>
    public bool LoadSettings(string filepath, bool update)
    {
        // A stale file counts as a missing one: no setting is read and the result is false.
        var file = _fileIsStale ? null : DataFolder.TryRead(filepath);
        using var lines = new StreamReader(new MemoryStream(file ?? []));
        while (lines.ReadLine() is { } line)
        {
            // Splits at the first divider only, so "a=b=c" gives "a" and "b=c"; a line without one
            // is skipped.
            if (line.Split(DEFAULT_SETTINGS_DIVIDER, 2) is [var key, var value])
            {
                ReadSetting(key, value);
            }
        }

        _isSettingsLoad = file is not null;
        _isSettingsUpdate = false;
        if (update)
        {
            UpdateSettings();
        }

        return file is not null;
    }

    public void SaveSettings(string filepath, bool cleanup)
    {
        WriteFile(filepath);
        FinishSaving(cleanup);
    }

    /// <summary>Replaces the file at once, so a quit cannot lose it, and tells the listeners when the click is over.</summary>
    public IEnumerator<Wait> SaveSettingsEnum(string filepath, bool cleanup)
    {
        // Runs only when the iterator is first advanced, not when the method is called. Stopping
        // it during the wait leaves the file written but the listeners untold.
        WriteFile(filepath);
        for (var i = 0; i < FramesToAnnounceApply; i++)
        {
            yield return Wait.Frame;
        }

        FinishSaving(cleanup);
    }

    public void DeleteSettingsFile() => DataFolder.TryDelete(SettingsFilepath);

    public void CreateSettingsFile()
    {
        if (!File.Exists(SettingsFilepath))
        {
            DataFolder.TryWrite(SettingsFilepath, []);
        }
    }

    /// <summary>
    /// G7 shapes numbers alone, so a third is written as 0.3333333, while strings and booleans
    /// ignore it.
    /// </summary>
    private static void SaveSetting(string key, object val, StringBuilder writer) =>
        writer.Append(CultureInfo.InvariantCulture, $"{key}{DEFAULT_SETTINGS_DIVIDER}{val:G7}\n");

    private void ReadSetting(string key, string value)
    {
        // Both readings are tried before the key is looked at. Text that does not parse gives
        // false or 0, and a key without a case changes nothing.
        var flag = ParseSetting(value, out bool parsedFlag) && parsedFlag;
        var number = ParseSetting(value, out float parsedNumber) ? parsedNumber : 0;
        switch (key)
        {
            case LANGUAGE_STR: SelectLanguage(value); break;
            case SUBTITLES_STR: Subtitles = flag; break;
            case CONTROL_SENSITIVITY_STR: ControlModeRotationSensitivity = number; break;
            case VOLUME_SFX_STR: VolumeSfx = number; break;
            case VOLUME_MUSIC_STR: VolumeMusic = number; break;
            case SKIP_INTRO_STR: SkipIntro = flag; break;
            case DISABLE_FLASHES_STR: DisableFlashes = flag; break;
            case DATA_LOGGING_STR: DataLogging = flag; break;
            case TOUCH_COUNTROL_PINNED_STICK_STR: PinnedStick = flag; break;
            case TOUCH_COUNTROL_RIGHT_PANEL_ROTATE_STR: RightPanelRotate = flag; break;
        }
    }

    private void WriteFile(string filepath)
    {
        var text = new StringBuilder();
        SaveSetting(LANGUAGE_STR, CurrentLanguageCode, text);
        SaveSetting(SUBTITLES_STR, Subtitles, text);
        SaveSetting(CONTROL_SENSITIVITY_STR, ControlModeRotationSensitivity, text);
        SaveSetting(VOLUME_SFX_STR, VolumeSfx, text);
        SaveSetting(VOLUME_MUSIC_STR, VolumeMusic, text);
        SaveSetting(SKIP_INTRO_STR, SkipIntro, text);
        SaveSetting(DISABLE_FLASHES_STR, DisableFlashes, text);
        SaveSetting(DATA_LOGGING_STR, DataLogging, text);
        SaveSetting(TOUCH_COUNTROL_PINNED_STICK_STR, PinnedStick, text);
        SaveSetting(TOUCH_COUNTROL_RIGHT_PANEL_ROTATE_STR, RightPanelRotate, text);
        foreach (var (binding, key) in Controls)
        {
            SaveSetting(binding, key, text);
        }

        _fileIsStale = !DataFolder.TryWrite(filepath, Encoding.UTF8.GetBytes(text.ToString()));
    }

    private void FinishSaving(bool cleanup)
    {
        // The cleanup flag only decides whether the listeners hear of the save; SetDelimiter runs
        // either way.
        SetDelimiter();
        if (cleanup)
        {
            OnSettingsUpdated?.Invoke();
        }
    }
}
