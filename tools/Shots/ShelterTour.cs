/*
 * Stages the shelter by hand and photographs it, with no game being played. The scenes share one
 * running shelter, so each inherits what the one before left in it: supplies used up on day forty
 * stay used up, and the looks come last because they leave each member dead. Figures are set with
 * Pose, room objects with Show, and the two contact sheets copy the visible parts of a figure cell
 * by cell and are shot when disposed.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ECharFeatureFlags;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tools;

/// <summary>The shelter early, late, robbed and at each of its endings, and contact sheets of every look and every hat.</summary>
public static class ShelterTour
{
    /// <summary>
    /// Counted from where the figure stands: 170 to the left and 210 to the right, 590 up and 40
    /// down.
    /// </summary>
    private static readonly Rect FullLength = new(-170, -590, 380, 630);

    /// <summary>
    /// These 14 looks and the four that ShootLooks adds fill its sheet of 9 by 2 exactly; one more
    /// would land below the screen unless the rows grow too.
    /// </summary>
    private static readonly (ECharFeatureFlags States, int Stage)[] Looks =
    [
        (NONE, 0), (SICK, 0), (HURT, 0), (TIRED, 0), (FATIGUED, 0), (CRAZY, 0), (NONE, 1), (NONE, 2), (NONE, 4),
        (SICK | HURT, 2), (SICK | CRAZY, 2), (HURT | CRAZY | FATIGUED, 4), (TIRED | CRAZY | FATIGUED, 4),
        (SICK | HURT | TIRED | FATIGUED | CRAZY, 4),
    ];

    private static ShelterPicture Picture => Journal.Picture;

    public static void Take(Studio studio)
    {
        studio.StartFullShelter();
        studio.Wait(2);
        studio.Shoot("shelter_day_1");
        studio.Click(Picture["radio"].ScreenBounds.Centre);
        studio.Shoot("shelter_tooltip");
        studio.Click(HotSpot.ObjectName("lamp"));
        // Takes the radio's tooltip away so that it does not show in the next picture.
        Picture.Tooltips.Show(false, "", "", default);
        studio.Shoot("shelter_flicker");
        studio.Wait(2.5f);

        ShootDayForty(studio);
        ShootHats(studio);
        ShootEndings(studio);
        ShootRaid(studio);
        Family.GetCharacters().ForEach(member => ShootLooks(studio, member));
    }

    private static void ShootDayForty(Studio studio)
    {
        // Zip stops at the shorter side, so four members at most are posed, each with one of these
        // states on top of FATIGUED.
        foreach (var (member, states) in Family.GetCharacters().Zip([NONE, TIRED, SICK, CRAZY]))
        {
            member.Pose(states | FATIGUED, stage: 5);
        }

        foreach (var guest in Family.GetCharacters(special: true))
        {
            guest.ForceAlive();
            Show(guest.Name, true);
        }

        // Consumes all but 2.25 of food and 3 of water: from nine of each, that is 6.75 and 6.
        Rations.ConsumeSupplies(Rations.Food - 2.25f, Rations.Water - 3);
        Show("Drawing1 Drawing2 Drawing3 Drawing4 Photo Plane1 Plane2 Plane3 PlantGood", true);
        Show("EmptyCan1 EmptyCan2 EmptyCan3 EmptyBottle2 EmptyBottle3 EndCat1 EndCat3 Roach1", true);
        Controller.ShowCollectedItems();
        studio.Shoot("shelter_day_40");
    }

    private static void ShootRaid(Studio studio)
    {
        // Works on a copy of the list, so the loop holds even if using an item takes it out of
        // RemainingItems.
        Game.RemainingItems.ToList().ForEach(item => Game.UseAvailableItem(item, damage: true));
        Rations.ConsumeSupplies(Rations.Food, Rations.Water);
        // Pose also draws the family again, which ShootEndings has hidden.
        Family.GetCharacters().ForEach(member => member.Pose(HURT | FATIGUED, stage: 5));
        Show("PlantGood Roach1 doc", false);
        Show("BloodyHand Fire Flood Earthquake PlantEvil Pennant", true);
        Controller.ShowCollectedItems();
        studio.Shoot("shelter_after_raid");
    }

    private static void ShootEndings(Studio studio)
    {
        Family.GetCharacters().ForEach(member => member.Pose(FATIGUED, stage: 5));
        // All nine cats go in as one string of names, which Show splits at the spaces. Hiding them
        // afterwards also clears the two that day forty put out.
        Shoot("cats", string.Join(' ', Enumerable.Range(1, 9).Select(number => $"EndCat{number}")));
        Array.ForEach(["Rescue", "Rebuild", "Rocket", "Vip", "Raiders"], ending => Shoot(ending, $"End{ending}"));

        // The absence pictures are taken without anybody in the room.
        Family.GetAllCharacters().ForEach(character => character.Hide());
        Array.ForEach(["Raiders", "Others", "Army", "Cult", "Cats"], ending => Shoot($"absence_{ending}", $"Absence{ending}"));

        void Shoot(string name, string objects)
        {
            Show(objects, true);
            studio.Shoot($"shelter_end_{name.ToLowerInvariant()}");
            Show(objects, false);
        }
    }

    private static void ShootHats(Studio studio)
    {
        var hats = PlayerProfile.Unlocks.FindAll(unlock => unlock.Type == EGameUnlockType.HAT);
        var wearers = hats.SelectMany(hat => hat.Targets).Distinct().Select(name => Family.GetInhabitant(name)!).ToList();
        // One column a hat and one row a wearer. The sheet fills from left to right, so wearers
        // must stay the outer loop and hats the inner.
        using var sheet = new ContactSheet(studio, "shelter_hats", hats.Count, wearers.Count);
        foreach (var wearer in wearers)
        {
            wearer.Pose(NONE, stage: 0);
            // Read after Pose, since it is the hat part active in that pose that gives the place
            // to cut around: 115 to each side, 165 above and 105 below.
            var head = ((Control)wearer.GetActiveBodyPart(CharBodyPartData.EBodyPartType.HAT)!.Handle!).Position;
            foreach (var hat in hats)
            {
                wearer.ChangeHat(hat.Id);
                sheet.Add(Picture[wearer.Name], new Rect(head.X - 115, head.Y - 165, 230, 270), Book.Text(hat.Name));
            }

            // Leaves the wearer bareheaded, or the last hat would show in the pictures that
            // follow.
            wearer.SetHat(null);
            wearer.UpdateHat();
        }
    }

    /// <summary>Ends with the member dead, as there is no way back from that.</summary>
    private static void ShootLooks(Studio studio, Character member)
    {
        using var sheet = new ContactSheet(studio, $"shelter_looks_{member.Name}", columns: 9, rows: 2);
        foreach (var (states, stage) in Looks)
        {
            member.Pose(states, stage);
            // The stage is named only when there are no states; otherwise the states alone make
            // the caption.
            Add(states == NONE ? $"stage {stage}" : $"{states}");
        }

        member.Pose(NONE, stage: 0);
        // Comes after Pose, which draws the figure anew, and before Add, which copies only the
        // parts visible at that moment.
        member.OpenEyelids(false);
        Add("blinking");

        // Pose does not touch Special, so it stays set for the rest of the sheet.
        member.Special = true;
        member.Pose(NONE, stage: 0);
        Add("special");
        member.Pose(HURT, stage: 0);
        Add("special, hurt");

        member.SetDead(EDeathReason.HUNGER);
        member.Show();
        Add("dead");

        void Add(string caption) => sheet.Add(Picture[member.Name], FullLength, caption.ToLowerInvariant());
    }

    private static void Show(string objects, bool show) => Array.ForEach(objects.Split(' '), name => Controller.ShowItem(name, show));
}
