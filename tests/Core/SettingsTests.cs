/*
 * Checks how settings are parsed, applied, rejected, reset and written to a plain key=value file.
 * Tests either write that file before starting a rig or change the settings and look at the file,
 * the text book and the sound manager. The argument to Start stands for the system's language,
 * which matters when the file names none that is usable. A language change shows only after
 * another scene has loaded, which OpenMenu brings about.
 */
using System.Globalization;

namespace DownTheHatch.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly ScratchContent _content = new(("book/words.csv", "KEY,EN,FR,DE\nsoup,Soup,Soupe,Suppe"));

    private static Settings Data => Settings.Data;

    private string SettingsFile => Path.Combine(_content.PlayerFolder, "Settings.dat");

    public void Dispose() => _content.Dispose();

    [Fact]
    public void AnApplySurvivesAQuitInTheSameFrameAndACommaLocale()
    {
        var culture = CultureInfo.CurrentCulture;
        // This culture writes decimals with a comma. The file must hold 0.3333333 with a point all
        // the same, or the volume would not read back.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            using (_content.Start())
            {
                Data.SelectLanguage("FR");
                (Data.VolumeMusic, Data.SkipIntro, Data.Controls["Grab"]) = (1 / 3f, true, "Space");
                // The run ends straight after this call with no step between, so the settings must
                // be written without waiting for another frame.
                Data.ApplySettingsEnum();
            }

            // The system now says German, but the saved FR wins.
            using var rig = _content.Start("de");
            Assert.Equal(("Soupe", 0.3333333f, true), (Book.Text("soup"), SoundManager.Instance.VolumeMusic, Data.SkipIntro));
            Assert.Equal(
                "Language=FR Subtitles=False ControlSensitivity=0.6 VolumeSfx=1 VolumeMusic=0.3333333 SkipIntro=True DisableFlashes=False "
                + "DataLogging=False TOUCH_PinnedStick=True TOUCH_RightPanelRotate=False Grab=Space",
                string.Join(' ', File.ReadAllLines(SettingsFile)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("VolumeSfx=0.5\r\nvolumesfx=0.1\nnonsense", 0.5f)]
    [InlineData("VolumeSfx=0.2\nVolumeSfx=0.4", 0.4f)]
    [InlineData("VolumeSfx=0.5=1", 0)]
    [InlineData("VolumeSfx=0,5", 0)]
    [InlineData("VolumeSfx=NaN", 0)]
    [InlineData("VolumeSfx=Infinity", 0)]
    [InlineData("VolumeSfx=7", 1)]
    [InlineData("VolumeSfx=-7", 0)]
    public void AVolumeIsReadStrictlyAndHeldInRange(string file, float volume)
    {
        File.WriteAllText(SettingsFile, file);
        using var rig = _content.Start();
        // A value that can't be read as a finite number gives 0, not the default of 1, while 7 and
        // -7 are held to 1 and 0. Keys are case-sensitive, so volumesfx is ignored, as is a line
        // without "="; of two equal keys the later wins. VolumeMusic stays at its default of 1.
        Assert.Equal((volume, 1), (SoundManager.Instance.VolumeSfx, Data.VolumeMusic));
    }

    [Theory]
    [InlineData("Language=FR", "de", "FR")]
    [InlineData("Language=fr", "de", "DE")]
    [InlineData("", "pt", "BR")]
    [InlineData("Language=XX", "sv", "EN")]
    public void TheLanguageIsTheFilesElseTheSystemsElseEnglish(string file, string system, string chosen)
    {
        File.WriteAllText(SettingsFile, file);
        using var rig = _content.Start(system);
        // Codes are matched by case, so "fr" falls through to the system's German. Portuguese maps
        // to BR, and with neither XX nor sv usable the choice is EN.
        Assert.Equal(chosen, Book.Language);
    }

    [Fact]
    public void ApplyTakesEffectWithTheNextSceneRejectUndoesAndResetRestoresTheDefaults()
    {
        using var rig = _content.Start("de");
        Data.SelectLanguage("FR");
        (Data.VolumeSfx, Data.Subtitles) = (0.5f, true);
        Data.ApplySettingsEnum();
        // Applied but not yet visible: the text stays German until the next scene.
        Assert.Equal("Suppe", Book.Text("soup"));
        OpenMenu(rig);
        Assert.Equal("Soupe", Book.Text("soup"));

        // These two changes are never applied, so rejecting returns to the last applied state, FR
        // and 0.5, and the sound manager follows.
        Data.NextLanguage();
        Data.VolumeSfx = 0;
        Data.RejectSettings();
        Assert.Equal(("lang_FR", 0.5f), (Data.CurrentLanguage, SoundManager.Instance.VolumeSfx));

        // The reset writes the file too and brings back the system's language, DE, in place of FR.
        Data.ResetSettings();
        OpenMenu(rig);
        Assert.Equal(("Suppe", 1, true), (Book.Text("soup"), SoundManager.Instance.VolumeSfx, Data.Subtitles));
        Assert.StartsWith("Language=DE", File.ReadAllText(SettingsFile));
    }

    [Fact]
    public void WhenNothingCanBeWrittenThereIsOneErrorAndTheOldFilesAndTheNewChoicesBothStay()
    {
        File.WriteAllText(SettingsFile, "VolumeSfx=0.5");
        // Directories at both ".new" paths make the settings write and the preferences write fail.
        Directory.CreateDirectory(SettingsFile + ".new");
        Directory.CreateDirectory(Path.Combine(_content.PlayerFolder, Preferences.FileName + ".new"));
        using var rig = _content.Start();

        Data.VolumeSfx = 0.25f;
        Data.ApplySettings();
        Data.PlayerProfile.AddRecord("Collisions", 1);
        // Forces the preferences to be written now, so the second failure has happened before the
        // errors are counted. Two failed writes must give one message.
        Preferences.Flush();
        OpenMenu(rig);

        Assert.StartsWith("Cannot write to", Assert.Single(rig.Errors));
        Assert.Equal(("VolumeSfx=0.5", 0.25f), (File.ReadAllText(SettingsFile), SoundManager.Instance.VolumeSfx));
    }

    private static void OpenMenu(Rig rig)
    {
        Stage.Define(new SceneDefinition(SceneNames.MainMenu, _ => { }));
        Stage.Load(SceneNames.MainMenu);
        // Loading takes several frames; the steps let it finish before the caller looks at the new
        // text.
        rig.Step(5);
    }
}
