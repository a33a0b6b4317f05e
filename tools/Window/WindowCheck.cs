/*
 * Learns from a windowless rehearsal where each control lies, then clicks those pixels in real
 * processes. Three launches share one temporary data folder, and their order matters: the first
 * must fail for want of a display, the second writes settings and a save, the third depends on
 * both. A broken requirement or a timeout travels as an exception up to Run, which turns it into a
 * failed outcome.
 */
namespace DownTheHatch.Tools;

/// <summary>
/// The real program from start to exit, with real clicks and keys: options changed, a game started and saved, the program closed,
/// the game continued. It needs an X display of 1280 × 720 with nothing else on it.
/// </summary>
public static class WindowCheck
{
    public static Outcome Run(Arguments arguments)
    {
        var (places, mode) = Rehearse();
        var home = Directory.CreateTempSubdirectory("hatch-window-").FullName;
        try
        {
            RefuseWithoutDisplay(home);
            StartAndSave(home, places, mode);
            ContinueAndQuit(home, places);
            return new Outcome(true, new { failures = 0 });
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            Console.Error.WriteLine(failure.Message);
            return new Outcome(false, new { failures = 1 });
        }
        finally
        {
            // Each step disposes of its own game, which kills the process and waits for it, so
            // none is still writing here.
            Directory.Delete(home, recursive: true);
        }
    }

    private static (Rehearsal Places, string Mode) Rehearse()
    {
        // Must equal the display's size, because the noted pixels are later used unchanged as
        // screen coordinates. The pixels stay readable after disposal.
        using var places = new Rehearsal(new Vector2(1280, 720));
        places.OpenMenu();
        var mode = GameSetup.LoadGameSetup(EGameType.SURVIVAL)![0].SetupName;
        // Only noted, as the walk goes on from this menu.
        places.Note("menu_quit");
        places.Walk("menu_options", "NextLanguage", "menu_option_skip_intro");
        places.Note("menu_apply");
        places.Walk("menu_back", "menu_new_game", "menu_classic", mode, "menu_start", "PauseButton", "menu_leave");
        places.Note("menu_continue");
        return (places, mode);
    }

    private static void RefuseWithoutDisplay(string home)
    {
        using var game = new RealGame(home, withDisplay: false);
        // Waiting for the exit comes first; the pattern then matches only if the trimmed complaint
        // is a single line.
        Require(game.WaitForExit() != 0 && game.Complaints.Result.Trim().Split('\n') is [var sentence] && sentence.Contains("display"),
            $"Without a display the program should say so in one sentence and fail. It said: {game.Complaints.Result}");
    }

    private static void StartAndSave(string home, Rehearsal places, string mode)
    {
        using var game = new RealGame(home);
        game.WaitForScene(SceneNames.Intro);
        game.WaitForPicture();
        RealGame.Press("space");
        game.WaitForScene(SceneNames.MainMenu);
        game.WaitForPicture();

        // Nineteen steps on from English, the last of ten, is Spanish only if none of the clicks is lost.
        game.ClickUntilLogged(places["menu_options"], "changeState4");
        // The log line can come while the screen is still sliding in, and the clicks below are
        // sent once, without a retry.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        // Counting from 0, English is 9 and (9 + 19) mod 10 = 8; with one click lost it would be
        // 7.
        RealGame.Click(places["NextLanguage"], times: 19);
        RealGame.Click(places["menu_option_skip_intro"]);
        RealGame.Click(places["menu_apply"]);
        // The first visit is still in the log, so only a second one shows that the options were
        // left.
        game.WaitForScene(SceneNames.MainMenu, visit: 2);
        var settings = File.ReadAllLines(Path.Combine(game.DataFolder, Settings.DEFAULT_SETTINGS_FILENAME));
        Require(settings.Contains("Language=ES") && settings.Contains("SkipIntro=True"), $"Clicks were lost: {string.Join(' ', settings)}");

        game.ClickUntilLogged(places["menu_new_game"], "changeState6");
        game.ClickUntilLogged(places["menu_classic"], "changeState7");
        game.ClickUntilLogged(places[mode], "changeState9");
        game.ClickUntilLogged(places["menu_start"], "changeState2");
        game.WaitUntil(() => File.Exists(game.DataFolder + Tags.SAVEFILE), "the first morning's save");
        game.Close();
        RequireCleanExit(game);
    }

    private static void ContinueAndQuit(string home, Rehearsal places)
    {
        using var game = new RealGame(home);
        game.WaitForScene(SceneNames.MainMenu);
        // Each launch deletes the old log, so this counts the present run alone.
        Require(game.TimesLogged($"Scene: {SceneNames.Intro}") == 0, "The setting that skips the intro did not survive the restart.");
        game.ClickUntilLogged(places["menu_continue"], "changeState2");
        game.WaitForScene(SceneNames.Shelter);
        game.WaitForPicture();
        // Both clicks are repeated until a third loading scene is logged, so a lost one does no
        // harm.
        game.WaitUntil(() => game.TimesLogged($"Scene: {SceneNames.Loading}") > 2, "the way out through the pause menu", meanwhile: () =>
        {
            RealGame.Click(places["PauseButton"]);
            Thread.Sleep(600);
            RealGame.Click(places["menu_leave"]);
        });
        game.WaitForScene(SceneNames.MainMenu, visit: 2);
        Require(File.Exists(game.DataFolder + Tags.SAVEFILE), "The continued game's save is gone.");
        game.WaitUntil(() => game.HasExited, "the program's end", meanwhile: () => RealGame.Click(places["menu_quit"]));
        RequireCleanExit(game);
    }

    private static void RequireCleanExit(RealGame game) => Require(
        game.WaitForExit() == 0 && game.LogLines.All(line => line.StartsWith("Info: ", StringComparison.Ordinal)),
        $"The program did not end cleanly ({game.WaitForExit()}): {game.Complaints.Result}");

    /// <summary>
    /// Callers build the message even when the check holds, so a Complaints.Result in it blocks
    /// until the program's error stream closes.
    /// </summary>
    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidOperationException(otherwise);
        }
    }
}
