/*
 * Plays the tutorial from the menu through the house to the end of its shelter days, shooting
 * pictures on the way. The steps depend on each other: the hint is dismissed before a Pupil takes
 * the lessons, and the examination has to be passed before the shelter loads. There a
 * CarefulDiarist plays on, and a handler on its pages takes the last pictures.
 */
using DownTheHatch.Scavenge;
using DownTheHatch.Survival;
using static DownTheHatch.Scavenge.ScavengeTutorialDriver.ETutorialStage;
using static DownTheHatch.Survival.SurvivalControl.ESurvivalState;

namespace DownTheHatch.Tools;

/// <summary>The class in the demonstration house, from the warden's first words to the examination, and three of its days below.</summary>
public static class TutorialTour
{
    public static void Take(Studio studio)
    {
        studio.OpenMenu();
        studio.Choose(GameSetup.LoadGameSetup(EGameType.TUTORIAL)![0]);
        studio.WaitForScene(TutorialLevel.SceneName, 60);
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
                // The stage names the file, so MOVE1 becomes tutorial_move1.
                studio.Wait(2.5f);
                studio.Shoot($"tutorial_{stage.ToString().ToLowerInvariant()}");
            }
        });

        pupil.WaitForTheWhistle();
        studio.Wait(2);
        studio.Shoot("tutorial_examination");

        pupil.PassTheExamination();
        studio.WaitForScene(SceneNames.Shelter, 60);
        var diarist = new CarefulDiarist(studio);
        diarist.PageDone += page =>
        {
            // A missing event has a null name, which matches none of the three, so CurrentEvent is
            // set inside the block.
            if (page == JOURNAL_EVENT && ShelterPhase.Events.CurrentEvent?.Name is "ClassJournal" or "ClassKnock" or "ClassBurglar")
            {
                InputQueue.Move(Vector2.Zero);
                studio.Wait(0.8f);
                studio.Shoot($"tutorial_{ShelterPhase.Events.CurrentEvent.Name.ToLowerInvariant()}");
            }
        };
        diarist.PlayToTheEnd();
    }
}
