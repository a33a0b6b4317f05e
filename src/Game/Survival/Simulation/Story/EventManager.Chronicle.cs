/*
 * Gathers story lines during the game and turns them into the closing pages. RecordStory stores
 * each line with its index, day and priority as text parameters, by which GetRecordedStory sorts
 * and cuts. At the end, GenerateOutroInfo asks DescribeEnding for tags, uses them to choose the
 * closing text and one last line, and has WriteChronicle print the whole record.
 */
using System.Globalization;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// The short lines recorded as the game goes on, and the closing pages that print them.
public sealed partial class EventManager
{
    /// <summary>The priority of what no chronicle would leave out.</summary>
    public const int Unforgettable = 100;

    /// <summary>
    /// These positions must match the order in which RecordStory hands the numbers to TextEntry.
    /// </summary>
    private const int IndexParam = 0;
    private const int DayParam = 1;
    private const int PriorityParam = 2;

    private readonly List<TextEntry> _recordedStory = [];

    public void RecordStory(string? txt, int day, int priority)
    {
        if (!string.IsNullOrEmpty(txt))
        {
            // The count before adding serves as the index, so the first line gets 0, the next 1,
            // and sorting by it restores the order of recording.
            _recordedStory.Add(new TextEntry(txt, Digits(_recordedStory.Count), Digits(day), Digits(priority)));
        }

        static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The recorded lines: all of them, or the first so many once they are sorted by rising priority.</summary>
    public TextEntry[] GetRecordedStory(int entries, bool prioritySort, bool chronologySort)
    {
        // The sort is stable, so lines of equal priority stay in the order of recording.
        IEnumerable<TextEntry> story = prioritySort ? _recordedStory.OrderBy(entry => Number(entry, PriorityParam)) : _recordedStory;
        // Zero or a negative number means no limit.
        story = entries > 0 ? story.Take(entries) : story;
        // Comes after the cut, so it only rearranges what was kept. For priorities 30, 10, 20 and
        // two entries, the lines with 10 and 20 remain, in recorded order.
        return [.. chronologySort ? story.OrderBy(entry => Number(entry, IndexParam)) : story];

        // A missing or unreadable parameter counts as 0 and does not throw.
        static int Number(TextEntry entry, int param) =>
            int.TryParse(entry.GetParam(param), CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    public static string? GetStoryRecordText(TextEntry? e) => e is null ? null : Book.Text(e.Text ?? "");

    public static string? GetStoryRecordDay(TextEntry? e) => e?.GetParam(DayParam);

    /// <summary>Writes the closing text and, if the family saw a second day, its chronicle.</summary>
    public void GenerateOutroInfo()
    {
        // Tags already in the conclusion take part in the choice, beside those added below.
        List<string> request = Game.Conclusion.Parameters;

        // An absence is told by the event that caused it.
        if (!GetFlag<bool>(Tags.FLAG_ABSENCE))
        {
            // DescribeEnding yields null wherever a question has no tag to give; OfType drops
            // those.
            request.AddRange(DescribeEnding().OfType<string>());
            Journal.AddTextEntry(GetParametrisedJournalEntry(OutroTexts, request, localized: true), EJournalTextEntryType.OUTRO_TEXT, 2);
        }

        if (Today >= 2)
        {
            // Must run before the request is cleared, since the same tags choose this line, and
            // before WriteChronicle, so that it is printed as the last entry.
            var lastLine = GetParametrisedShortStoryEntry(request);
            RecordStory(lastLine.Length > 0 ? lastLine : Book.Text(Tags.THE_END_STR), Today, Unforgettable);
            request.Clear();
            WriteChronicle();
        }
    }

    private IEnumerable<string?> DescribeEnding()
    {
        // Coming too late outranks death. Parents who merely left do not make it a death, since
        // ignoreGone is true.
        yield return !Game.GotToBunker ? Tags.PARAM_END_LATE
            : Family.AreControlCharsDeadOrGone(ignoreGone: true) ? Tags.PARAM_END_DEATH
            : null;
        if (GoalAchieved)
        {
            yield return Tags.PARAM_GOAL_ACHIEVED;
            // The rescue is asked about first, so it wins if both events succeeded; with neither,
            // only the general goal tag remains.
            yield return WasEventSuccessful(Tags.RESCUE_END_STR) ? Tags.PARAM_GOAL_ACHIEVED_ARMY
                : WasEventSuccessful(Tags.REBUILD_END_STR) ? Tags.PARAM_GOAL_ACHIEVED_REBUILD
                : null;
        }
        else if (GoalFailed)
        {
            yield return Tags.PARAM_GOAL_FAILED;
            yield return IsCountdownActive() && EndCountdown == 0 ? Tags.PARAM_COUNTDOWN : null;
        }

        yield return Game.Setup?.GameType switch
        {
            EGameType.TUTORIAL => Tags.PARAM_TUTORIAL,
            EGameType.SCAVENGE => Tags.PARAM_SCAVENGE,
            _ => null,
        };
    }

    private void WriteChronicle()
    {
        // The heading serves as the format into which Book.Format puts the number of days.
        var heading = GetParametrisedJournalEntry(OutroTexts, [Tags.PARAM_DAYS_SURVIVED], localized: false);
        Journal.AddTextEntry(Book.Format(heading, Today), EJournalTextEntryType.STORY_RECORD, 2);

        foreach (TextEntry entry in GetRecordedStory(entries: -1, prioritySort: false, chronologySort: true))
        {
            // A line whose text comes out empty is skipped together with its day.
            if (GetStoryRecordText(entry) is { Length: > 0 } text)
            {
                var day = Book.Format(Tags.DAY_VAL_STR, GetStoryRecordDay(entry) ?? "");
                Journal.AddTextEntry(day + Book.Text(Tags.STORY_SEP_STR) + text, EJournalTextEntryType.STORY_RECORD, 1);
            }
        }
    }
}
