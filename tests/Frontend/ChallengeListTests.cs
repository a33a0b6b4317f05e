/*
 * Drives the challenge screen of the running menu and checks its sorting, filtering, paging and
 * completion marks. The constructor walks there through the menu's own buttons. Tests then replace
 * the shipped challenges through Show, or through Set and PopulateChallenges, and read the visible
 * slots back as one string.
 */
using DownTheHatch.Frontend;

namespace DownTheHatch.Tests;

public sealed class ChallengeListTests : MenuTestBase
{
    public ChallengeListTests()
    {
        OpenMenu();
        Rig.Click("menu_new_game");
        Rig.Click("menu_challenges");
    }

    private static ChallengePanel List => Menu.ChallengePanel;

    /// <summary>
    /// Titles are read in slot order from enabled buttons, so unused slots drop out and one string
    /// shows both order and filtering.
    /// </summary>
    private static string Page => string.Join(' ', List.Buttons.Where(slot => slot.Button.Enabled).Select(slot => slot.GameModeTitle));

    [Theory]
    [InlineData("menu_sort_newest", "d b a c")]
    [InlineData("menu_sort_alphabetical", "a b c d")]
    [InlineData("menu_sort_finished", "c a b d")]
    [InlineData("menu_sort_unfinished", "a b d c")]
    [InlineData("menu_sort_scavenge", "a c")]
    [InlineData("menu_sort_survival", "b d")]
    public void EachOrderSortsAndNoneShowsADisabledOrTooNewChallenge(string button, string expected)
    {
        // With c finished, it leads the finished order and ends the unfinished one; ties go by
        // name. Newest puts d and b first for their higher versions, then a and c, both at version
        // 0.
        Profile.CompleteScavengeChallenge("c", 30, App.Now);
        Show(
            Challenge("d", EGameType.CHALLENGE_SURVIVAL, version: Settings.VersionId),
            Challenge("c"),
            Challenge("off", enabled: false),
            Challenge("b", EGameType.CHALLENGE_SURVIVAL, version: 5),
            Challenge("future", version: Settings.VersionId + 1),
            Challenge("a"));

        Rig.Click(button);
        Assert.Equal(expected, Page);
    }

    [Fact]
    public void PagesMoveByTwelveAndTheFocusSurvivesTheLastOne()
    {
        // The numbers 10 to 39 fill pages of 12, 12 and 6, starting at 10, 22 and 34.
        Show([.. Enumerable.Range(10, 30).Select(number => Challenge($"{number}"))]);
        Assert.Null(Rig.Shown("PrevChallenges"));

        Rig.Click("NextChallenges");
        Assert.StartsWith("22 23", Page);
        Rig.Click("NextChallenges");
        Assert.Equal("34 35 36 37 38 39", Page);
        // Slot 6 is the first one without a challenge on the last page.
        Assert.Equal("???", List.Buttons[6].GameModeTitle);
        Assert.Null(Rig.Shown("NextChallenges"));
        // The next button that was just pressed has gone from the screen, so the focus has to land
        // on a control that is still there.
        Assert.Same(List.Buttons[0].Button, Focus.Current);

        Rig.Click("PrevChallenges");
        Rig.Click("23");
        Assert.Equal("23", Game.Setup!.SetupName);
        Press(Key.Escape);
        Assert.Same(List, Menu.CurrentPanel);
    }

    [Fact]
    public void NoNextPageIsOfferedForChallengesThatThisBuildCannotList()
    {
        // Twelve challenges fill a page exactly. Counting the thirteenth before the version filter
        // would offer an empty second page.
        List.Set([.. Enumerable.Range(10, 12).Select(number => Challenge($"{number}")), Challenge("future", version: Settings.VersionId + 1)]);
        List.PopulateChallenges(EChallengeSort.ALPHABETICAL);
        Assert.Equal(12, List.Buttons.Count(slot => slot.Button.Enabled));
        Assert.Null(Rig.Shown("NextChallenges"));
    }

    /// <summary>
    /// The same record, 38.5, shows two decimals as seconds and a whole number as days. The date
    /// follows the language: day first in EN, year first in JA.
    /// </summary>
    [Theory]
    [InlineData(EGameType.CHALLENGE_SCAVENGE, "EN", "38.50", "09/10/1961")]
    [InlineData(EGameType.CHALLENGE_SURVIVAL, "JA", "38", "1961/10/09")]
    public void ACompletedChallengeShowsItsRibbonRecordAndDate(EGameType type, string language, string record, string date)
    {
        Settings.Data.SelectLanguage(language);
        Profile.CompleteScavengeChallenge("a", 38.5f, new DateTime(1961, 10, 9));
        Show(Challenge("a", type), Challenge("b"));

        var (done, open) = (List.Buttons[0], List.Buttons[1]);
        var unit = type == EGameType.CHALLENGE_SCAVENGE ? "seconds" : "days";
        Assert.Equal((true, $"{record} {unit}", date), (done.IsDone, done.RecordTime.Text, done.RecordDate.Text));
        Assert.False(open.IsDone);
    }

    /// <summary>
    /// One short name serves as both asset name and title, so completing "c" and reading c on the
    /// page refer to the same challenge.
    /// </summary>
    private static GameSetup Challenge(string name, EGameType type = EGameType.CHALLENGE_SCAVENGE, int version = 0, bool enabled = true) =>
        new() { AssetName = name, SetupName = name, GameType = type, Version = version, Enabled = enabled };

    private static void Show(params List<GameSetup> challenges)
    {
        List.Set(challenges);
        List.PopulateChallenges(EChallengeSort.NEWEST);
    }
}
