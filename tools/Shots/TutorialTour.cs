using DownTheHatch.Scavenge;
using static DownTheHatch.Scavenge.ScavengeTutorialDriver.ETutorialStage;

namespace DownTheHatch.Tools;

/// <summary>The class in the demonstration house, from the warden's first words to the examination.</summary>
public static class TutorialTour
{
    public static void Take(Studio studio)
    {
        studio.StartServices();
        studio.EnterHouse(TutorialLevel.SceneName, GameSetup.LoadGameSetup(EGameType.TUTORIAL)![0]);
        studio.WaitUntil(() => Stage.Find<TutorialHands>() is { IsShow: true });
        studio.Click("scav_hint_ok");
        studio.Wait(3);
        studio.Shoot("tutorial_intro");

        var pupil = new Pupil(studio);
        pupil.AttendUpToTheExamination(stage =>
        {
            // Each lesson's goal is up and its first line half read.
            if (stage is MOVE1 or GRAB_SON or GRAB_FOOD or DROP)
            {
                studio.Wait(2.5f);
                studio.Shoot($"tutorial_{stage.ToString().ToLowerInvariant()}");
            }
        });

        pupil.WaitForTheWhistle();
        studio.Wait(2);
        studio.Shoot("tutorial_examination");
    }
}
