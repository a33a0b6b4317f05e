/*
 * Photographs the intro at two moments of one showing, then loads the loading scene three times.
 */
namespace DownTheHatch.Tools;

/// <summary>The intro and the loading screens.</summary>
public static class OpeningTour
{
    public static void Take(Studio studio)
    {
        GameScenes.Begin();
        studio.WaitForScene(SceneNames.Intro);
        studio.Wait(5);
        studio.Shoot("intro_caption");
        studio.Wait(2.5f);
        studio.Shoot("intro_title");
        for (var screen = 0; screen < 3; screen++)
        {
            // Scripted before the load so that the scene finds 0, 1 or 2 waiting; the pictures
            // count from 1.
            Dice.Script(screen);
            studio.Load(SceneNames.Loading);
            studio.Wait(screen == 0 ? 0.35f : 1);
            studio.Shoot($"loading_{screen + 1}");
        }
    }
}
