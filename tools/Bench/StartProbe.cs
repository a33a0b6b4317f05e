using DownTheHatch.Desktop;

namespace DownTheHatch.Tools;

/// <summary>Starts the game as its own program does, for a new player, and stops at the first frame of the intro.</summary>
public static class StartProbe
{
    public static object Measure()
    {
        var data = Directory.CreateTempSubdirectory("hatch-bench-");
        using (var game = new DesktopGame(DesktopGame.PlayersOptions() with { DataFolder = data.FullName }, Bench.WindowSize))
        {
            game.Presented += () =>
            {
                if (Stage.SceneName == SceneNames.Intro)
                {
                    Console.WriteLine(Bench.FirstPictureSignal);
                    App.Quit();
                }
            };
            game.Play();
        }

        data.Delete(recursive: true);
        return new { };
    }
}
