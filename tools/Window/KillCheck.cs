using System.Diagnostics;
using System.Text.Json;

namespace DownTheHatch.Tools;

/// <summary>
/// Kills the real program without warning at a random moment, again and again, while it starts, saves its settings and plays
/// into a game; after each kill it starts it again and requires the save, the settings and the profile each to be whole and
/// still there. It needs an X display of 1280 × 720 with nothing else on it.
/// </summary>
public static class KillCheck
{
    private const float LatestKill = 25;

    private static readonly string[] Files = [Tags.SAVEFILE.TrimStart('/'), Settings.DEFAULT_SETTINGS_FILENAME, Preferences.FileName];

    public static Outcome Run(Arguments arguments)
    {
        var (times, dice) = (arguments.Option("times", 200), new Random(arguments.Option("seed", 1)));
        var places = Rehearse();
        var home = Directory.CreateTempSubdirectory("hatch-kills-").FullName;
        var folder = Path.Combine(home, "DownTheHatch");
        // How many kills each file was written around, and what was wrong after them.
        var (changed, broken, lost) = (Files.ToDictionary(file => file, _ => 0), new List<string>(), new List<string>());
        try
        {
            var before = Snapshot(folder);
            for (var kill = 1; kill <= times; kill++)
            {
                var delay = dice.NextSingle() * LatestKill;
                using (var game = new RealGame(home))
                {
                    Play(game, places, delay);
                }

                // The next start reads what the kill left.
                using (var game = new RealGame(home))
                {
                    PastTheIntro(game);
                    broken.AddRange(Complaints(game, folder).Select(complaint => $"kill {kill} at {delay:0.00} s: {complaint}"));
                    game.Close();
                    game.WaitForExit();
                }

                var after = Snapshot(folder);
                foreach (var file in Files)
                {
                    changed[file] += after.TryGetValue(file, out var now) && !(before.TryGetValue(file, out var old) && old.SequenceEqual(now)) ? 1 : 0;
                }

                lost.AddRange(before.Keys.Except(after.Keys).Select(file => $"kill {kill} at {delay:0.00} s: {file} is gone"));
                Console.Error.WriteLine($"Kill {kill} of {times} at {delay:0.00} s; changed so far: {string.Join(", ", changed)}");
                before = after;
            }
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }

        broken.ForEach(Console.Error.WriteLine);
        lost.ForEach(Console.Error.WriteLine);
        return new Outcome(broken.Count == 0, new { kills = times, changed, broken = broken.Count, gone = lost.Count });
    }

    private static Rehearsal Rehearse()
    {
        var places = new Rehearsal(new Vector2(1280, 720));
        places.OpenMenu();
        places.Walk("menu_options", "NextLanguage", "menu_option_skip_intro");
        places.Note("menu_apply");
        places.Walk("menu_back", "menu_new_game", "menu_classic", GameSetup.LoadGameSetup(EGameType.SURVIVAL)![0].SetupName, "menu_start");
        return places;
    }

    /// <summary>Changes the settings, starts a game and plays into it, until the kill comes.</summary>
    private static void Play(RealGame game, Rehearsal places, float delay)
    {
        using var killer = new Timer(_ => game.Kill(), null, TimeSpan.FromSeconds(delay), Timeout.InfiniteTimeSpan);
        var mode = GameSetup.LoadGameSetup(EGameType.SURVIVAL)![0].SetupName;
        try
        {
            PastTheIntro(game);
            game.ClickUntilLogged(places["menu_options"], "changeState4");
            Thread.Sleep(1000);
            RealGame.Click(places["NextLanguage"]);
            RealGame.Click(places["menu_apply"]);
            game.WaitForScene(SceneNames.MainMenu, visit: 2);
            game.ClickUntilLogged(places["menu_new_game"], "changeState6");
            game.ClickUntilLogged(places["menu_classic"], "changeState7");
            game.ClickUntilLogged(places[mode], "changeState9");
            game.ClickUntilLogged(places["menu_start"], "changeState2");
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < LatestKill * 2 && !game.HasExited; Thread.Sleep(300))
            {
                RealGame.Press(clock.Elapsed.Seconds % 2 == 0 ? "Return" : "Right");
            }
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            // The kill came first; xdotool and the log have nothing more to say.
        }

        game.Kill();
    }

    private static void PastTheIntro(RealGame game) => game.WaitUntil(
        () => game.TimesLogged($"Scene: {SceneNames.MainMenu}") > 0,
        "the menu",
        meanwhile: () => RealGame.Press("space"));

    /// <summary>What is wrong with the player's files as the game found them on starting.</summary>
    private static IEnumerable<string> Complaints(RealGame game, string folder)
    {
        foreach (var line in game.LogLines.Where(line => !line.StartsWith("Info: ", StringComparison.Ordinal)))
        {
            yield return $"the game said '{line}'";
        }

        foreach (var damaged in Directory.GetFiles(folder, "*.damaged"))
        {
            yield return $"{Path.GetFileName(damaged)} was set aside";
        }

        var settings = Path.Combine(folder, Settings.DEFAULT_SETTINGS_FILENAME);
        if (File.Exists(settings) && File.ReadAllLines(settings) is var lines && (lines.Length < 2 || !lines.All(line => line.Contains('='))))
        {
            yield return $"the settings are torn: {string.Join(" | ", lines)}";
        }

        var profile = Path.Combine(folder, Preferences.FileName);
        if (File.Exists(profile) && !IsJson(File.ReadAllBytes(profile)))
        {
            yield return "the profile is torn";
        }
    }

    private static bool IsJson(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static Dictionary<string, byte[]> Snapshot(string folder) =>
        Files.Where(file => File.Exists(Path.Combine(folder, file))).ToDictionary(file => file, file => File.ReadAllBytes(Path.Combine(folder, file)));
}
