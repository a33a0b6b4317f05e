/*
 * Checks the records screen through the running menu: the text lines worked out from a profile's
 * records, the achievement rows with their icons, and the scrolling of those rows. Each test puts
 * the profile into a state first and then opens the menu, since the checks read what the panel
 * shows after that. The helpers go through the menu's current score panel on each call, so a menu
 * opened again is read afresh.
 */
using DownTheHatch.Frontend;

namespace DownTheHatch.Tests;

public sealed class RecordsScreenTests : MenuTestBase
{
    private static ScorePanel Records => Menu.ScorePanel;

    /// <summary>
    /// The value of each line, being what follows the first ": ". A trailing line break is trimmed
    /// first, because an empty last line would have no second part and the index would throw.
    /// </summary>
    private static string[] Values => [.. Records.RecordText.Text.TrimEnd().Split('\n').Select(line => line.Split(": ")[1])];

    [Fact]
    public void AFreshProfileHasNoRatioAndAnAverageOfNothing()
    {
        OpenMenu();
        Assert.Equal((19, Book.Text("menu_score_ratio_no_data"), "0"), (Values.Length, Values[8], Values[18]));
    }

    [Fact]
    public void TheWorkedOutLinesComeFromTheirRecords()
    {
        // Two of the three stays ended upstairs, before any started below: the average is still over all three.
        (string, int)[] counts =
        [
            ("SurvivedSurvival", 2), ("PerishedSurvival", 1), ("TotalSurvival", 11), ("SurvivalCount", 1),
            ("ExpeditionsUndertaken", 7), ("ExpeditionsPerished", 2),
        ];
        foreach (var (record, count) in counts)
        {
            Profile.SetRecord(record, count);
        }

        Profile.SetRecord("SoupConsumed", 2.25f);
        OpenMenu();
        // Two stays survived out of three give 66.7, rounded to 67, and seven trips less two lost
        // give "5 of 7". The total of 11 over three stays is 3.67, yet "3" is expected, so the
        // average is cut and not rounded.
        Assert.Equal(("67", "5 of 7", "2.25", "3"), (Values[8], Values[9], Values[17], Values[18]));
    }

    [Fact]
    public void EveryAchievementHasARowAndShowsAnIconOfItsOwnOnlyOnceEarned()
    {
        OpenMenu();
        Assert.Equal(["achiev_blocked"], Icons().Distinct());

        Profile.UnlockAchievements(true);
        OpenMenu();
        Assert.Equal(Tags.Android_Achievements_Mapper.Keys.Order(), Profile.GetUnlockedAchievements().Order());
        // Counting distinct names that have a picture catches both an icon shared by two rows and
        // one whose picture is missing.
        Assert.Equal(56, Icons().Distinct().Count(Picture.Exists));

        static IEnumerable<string> Icons() => Records.Achievements.Values.Select(row => row.Icon.PictureName);
    }

    [Fact]
    public void TheListMovesByButtonWheelDragAndBarAndShowsOnlyTheRowsInView()
    {
        OpenMenu();
        Rig.Click("menu_records");
        Rig.Click("glyph_up");
        Rig.Click("glyph_down");
        Rig.Click("glyph_down");
        Rig.Wait(1);
        // The position is 1 at the top, and 56 rows have 55 steps between them, so the three
        // clicks together must come to one step down.
        Assert.Equal(1 - 1 / 55f, Records.VerticalPosition, 0.0001f);

        var middle = Rig.Shown("Achievements")!.ScreenBounds.Centre;
        InputQueue.Move(middle);
        MovesDown(() => InputQueue.Wheel(-2));
        MovesDown(() => Rig.Drag(middle, middle - new Vector2(0, 200)));
        MovesDown(() => Rig.Press(Key.PageDown));

        var bar = Rig.Shown("ScrollBar")!.ScreenBounds;
        MovesDown(() => Rig.Drag(bar.Centre, bar.Max));
        Assert.Equal([50, 51, 52, 53, 54, 55], Records.Achievements.Where(row => row.Value.Visible).Select(row => row.Key));

        // Runs one way of scrolling and asks for a move of more than 0.01, which is less than a
        // single row's 1/55 (about 0.018).
        void MovesDown(Action scroll)
        {
            var before = Records.VerticalPosition;
            scroll();
            Rig.Wait(1);
            Assert.True(Records.VerticalPosition < before - 0.01f);
        }
    }
}
