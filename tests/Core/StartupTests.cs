/*
 * Starts the game through GameScenes.Begin in a test rig and checks which language is chosen and
 * saved, and how the intro hands over to the loader. Both tests write the settings file into the
 * rig's data folder before Begin, so that the start finds it there.
 */
namespace DownTheHatch.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// PL in the file beats the system's de. The unknown code XX gives way to de, and with an empty
    /// file fi ends as EN.
    /// </summary>
    [Theory]
    [InlineData("Language=PL", "de", "PL")]
    [InlineData("Language=XX", "de", "DE")]
    [InlineData("", "fi", "EN")]
    public void StartingKeepsTheChosenLanguageAndOtherwiseFollowsTheSystem(string file, string system, string expected)
    {
        using var rig = new Rig(systemLanguage: system);
        var path = Path.Combine(rig.DataFolder, Settings.DEFAULT_SETTINGS_FILENAME);
        File.WriteAllText(path, file);

        GameScenes.Begin();
        rig.Wait(1);

        Assert.Equal(expected, Book.Language);
        Assert.Contains($"Language={expected}", File.ReadAllLines(path));
    }

    [Theory]
    [InlineData("setting", 0)]
    [InlineData("key", 1)]
    [InlineData("click", 1)]
    [InlineData("patience", 9)]
    public void TheIntroLeadsToTheLoader(string endedBy, float seconds)
    {
        using var rig = new Rig();
        File.WriteAllText(Path.Combine(rig.DataFolder, Settings.DEFAULT_SETTINGS_FILENAME), $"SkipIntro={endedBy == "setting"}");
        GameScenes.Begin();
        // Key and click come after one second. The patience case also stops here at one, then lets
        // WaitForScene run on to nine.
        rig.Wait(MathF.Min(seconds, 1));
        if (endedBy == "key")
        {
            rig.Press(Key.Other);
        }
        else if (endedBy == "click")
        {
            rig.Click(Vector2.One);
        }

        rig.WaitForScene(SceneNames.Loading);

        Assert.Equal(seconds, Clock.RealTime, tolerance: 0.1);
        Assert.Equal(SceneNames.MainMenu, Loading.Loader.NextLevelName);
    }
}
