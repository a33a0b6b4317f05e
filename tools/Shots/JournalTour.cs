/*
 * Plays a survival game through with CarefulDiarist and photographs its pages on the way. Take
 * listens to PageDone, NameOf makes a picture name from the page and the present state of the
 * game, and a set of used names keeps each one to a single shot. After the ending that was played,
 * the conclusion scene is loaded again for three outcomes filled in by hand, which borrow the
 * defence count the played game left behind.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;
using static DownTheHatch.Survival.SurvivalControl.ESurvivalState;

namespace DownTheHatch.Tools;

/// <summary>A survival game from its first morning to its ending, with a picture of each kind of page as it first comes up.</summary>
public static class JournalTour
{
    public static void Take(Studio studio)
    {
        studio.FrameTime = 0.1f;
        studio.StartSurvival();
        studio.Wait(1);
        studio.Shoot("journal_day_title");

        HashSet<string> taken = [];
        var diarist = new CarefulDiarist(studio);
        // The handler has to be attached before PlayToTheEnd, which plays the whole game before it
        // returns.
        diarist.PageDone += page =>
        {
            // The pattern matches whatever the name is, so Add decides: day 1 gives "first_entry",
            // a plain later day "status", and the next plain day is passed over.
            if (NameOf(page) is var name && taken.Add(name))
            {
                Shoot(name);
                // Rationing pages can have three names and so get here more than once; putting
                // "aside" in the same set limits it to the first.
                if (page == JOURNAL_RATIONING && taken.Add("aside"))
                {
                    ShootAside();
                }
            }
        };
        diarist.PlayToTheEnd();
        studio.WaitForScene(SceneNames.Conclusion);
        ShootEnding("as_played");

        foreach (var resolution in new[] { EGameResolution.ARMY_RESCUE, EGameResolution.ROCKET, EGameResolution.RAIDERS })
        {
            var won = resolution != EGameResolution.RAIDERS;
            // For RAIDERS the three flags are false, true, false; for the other two resolutions
            // true, false, true.
            Game.Conclusion.FillFinalConclusionData(won, !won, won, absenceFail: false, resolution, Game.Conclusion.TimesDefendedBunker);
            Array.ForEach([Tags.ITEM_DAD, Tags.ITEM_MOM], Game.Conclusion.AddSurvivingChar);
            studio.Load(SceneNames.Conclusion);
            ShootEnding($"{resolution}".ToLowerInvariant());
        }

        void Shoot(string name)
        {
            InputQueue.Move(Vector2.Zero);
            studio.Wait(0.8f);
            studio.Shoot($"journal_{name}");
        }

        void ShootAside()
        {
            studio.Click("JournalTab");
            Shoot("aside");
            studio.Wait(0.5f);
            studio.Click("JournalTab");
            studio.Wait(1);
        }

        void ShootEnding(string name)
        {
            studio.Wait(2.5f);
            studio.Shoot($"ending_{name}");
        }
    }

    /// <summary>
    /// The arms are tried from the top, so their order matters: on a status page the end of the
    /// game outranks a long status, and both outrank the first day. Pages without an arm of their
    /// own are named after the event type, with the item count added when it is above zero, as in
    /// "_2".
    /// </summary>
    private static string NameOf(SurvivalControl.ESurvivalState page) => page switch
    {
        SCENE_PREVIEW => Controller.IsOver ? "last_morning" : "morning",
        JOURNAL_STATUS when Controller.IsOver => $"last_entry_{Journal.CurrentStatusPage + 1}",
        JOURNAL_STATUS when Journal.LongStatus => $"long_status_{Journal.CurrentStatusPage + 1}",
        JOURNAL_STATUS => Today == 1 ? "first_entry" : Journal.CurrentStatusText.Contains("<img") ? "status_with_supplies" : "status",
        JOURNAL_RATIONING => Events.ExpeditionRunning ? "rations_one_away" : Rations.WaterWithConsumption < Rations.Water ? "rations_served" : "rations",
        JOURNAL_EXPEDITION => Events.ExpeditionPlanned ? "outside_planned" : "outside",
        _ => $"{Events.SurvivalEventType}".ToLowerInvariant() + (Events.CurrentEvent is { ItemCount: > 0 and var count } ? $"_{count}" : ""),
    };
}
