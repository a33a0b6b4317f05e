/*
 * Checks how the journal's status text is translated, split into pages, illustrated and saved.
 * Most tests enter a shelter with quiet events, set a text of known length through Write and look
 * at the pages that result. The last two follow text through a save and a death notice through two
 * nights.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;
using static DownTheHatch.Survival.SurvivalControl.ESurvivalState;

namespace DownTheHatch.Tests;

public sealed class StatusTextTests : JournalTest
{
    /// <summary>
    /// A key followed by punctuation or by another key is replaced, but one that is merely the
    /// start of a longer word stays as it is.
    /// </summary>
    [Theory]
    [InlineData("srv_end, srv_end.", "The End, The End.")]
    [InlineData("srv_endsrv_end", "The EndThe End")]
    [InlineData("srv_end srv_end_of_nothing", "The End srv_end_of_nothing")]
    [InlineData("no keys<br>", "no keys<br>")]
    public void WholeKeysAreReplaced(string raw, string shown) => Assert.Equal(shown, SurvivalGUI.LocalizeText(raw));

    /// <summary>
    /// A page holds 32 lines, so 33 lines need two pages and 65 need three. Breaks at the end add
    /// nothing: 32 lines and 3 breaks still fit on one.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(32, 0, 1)]
    [InlineData(32, 3, 1)]
    [InlineData(33, 0, 2)]
    [InlineData(33, 2, 2)]
    [InlineData(65, 1, 3)]
    public void NoLineIsLostAndNoPageIsBlank(int lines, int trailingBreaks, int pages)
    {
        Enter(Everyone, [Quiet]);
        Write(lines, trailingBreaks);
        Assert.Equal(pages, Journal.StatusPages);
    }

    [Fact]
    public void EachPageComesUpAtItsOwnPlaceInBothDirections()
    {
        Enter(Everyone, [Quiet]);
        Write(lines: 70);
        TurnTo(JOURNAL_STATUS);
        // The query is lazy, and the taps happen when ToList runs below. Seventy lines fill pages
        // 0 to 2, so the third Next leaves the status pages and gives null, and the first Back
        // returns to page 2.
        var seen = "Next Next Next Back Back Back".Split(' ').Select(button =>
        {
            Tap(button);
            return Pages.StatusSheets.SingleOrDefault(sheet => sheet.Visible)?.Page;
        });
        Assert.Equal([1, 2, null, 2, 1, 0], seen.ToList());
    }

    /// <summary>
    /// The second page gets 8 of 40 lines, 18 of 50 and 32 of 64. Only the first leaves a side free
    /// for the doodle.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(50, false)]
    [InlineData(64, false)]
    public void ALargeDoodleOnlyGoesOnABlankSide(int lines, bool shown)
    {
        Enter(Everyone, [Quiet]);
        Write(lines: 34);
        Write(lines);
        Journal.ShowStatusDoodleLong3(chance: 100);
        Journal.ShowActiveDoodles(page: 1, label: 1);
        Assert.Equal(shown, Doodles.Large.Any(name => Pages.StatusSheets[1].Doodle(name)!.Visible));
    }

    [Fact]
    public void ASavedDayKeepsItsKeysEvenWhenTheirTextIsJustAsLong()
    {
        Enter(Everyone, [Quiet]);
        // This guards the premise: with equal lengths, a comparison of lengths could not tell the
        // key from its translation.
        Assert.Equal(Tags.END_VAL_STR.Length, Book.Text(Tags.END_VAL_STR).Length);
        Journal.SetStatusText(Tags.END_VAL_STR);
        Game.Save(Controller);
        Continue();
        Assert.StartsWith("The End", Journal.CurrentStatusText);
    }

    [Fact]
    public void ANewDeathIsReportedFirstAndOnlyOnce()
    {
        Enter(Everyone, [Quiet, Quiet, Quiet]);
        Member("mom").DaysSinceWater = 9;
        Sleep();
        var notice = Journal.TextEntries[0];
        Assert.Equal(EJournalTextEntryType.CHAR_REPORT, notice.EntryType);
        Assert.Contains("Velmira", Book.Text(notice.Text!));
        Sleep();
        // The notice is compared by its text, so a second report of the same death would be caught
        // anywhere among the entries.
        Assert.DoesNotContain(Journal.TextEntries, entry => entry.Text == notice.Text);
    }

    private static void Write(int lines, int trailingBreaks = 0)
    {
        // Joining puts breaks only between the lines, so 33 lines have 32 breaks, and the trailing
        // ones come on top.
        Journal.SetStatusText(string.Join("<br>", Enumerable.Repeat("x", lines)) + string.Concat(Enumerable.Repeat("<br>", trailingBreaks)));
        Journal.ProcessStatusTextPages();
    }
}
