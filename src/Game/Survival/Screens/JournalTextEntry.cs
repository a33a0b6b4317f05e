/*
 * Holds one paragraph of the day's journal text with its type and the gap behind it. The gap is
 * given on creation, may be corrected by Process once the following entry's type is known, and is
 * written out by Output, so Process has to run before Output. For example, supply news followed by
 * a character report gets 3 breaks, while two supply entries in a row keep the breaks they had.
 */
using System.Text;
using static DownTheHatch.Survival.EJournalTextEntryType;

namespace DownTheHatch.Survival;

/// <summary>One piece of the day's running text, and the space that follows it.</summary>
public sealed class JournalTextEntry(string? text, EJournalTextEntryType entryType, int postSpacingBreaks, int postSpacingWhitespaces)
{
    /// <summary>Mark-up, in which keys are still keys.</summary>
    public string? Text { get; private set; } = text;

    public EJournalTextEntryType EntryType { get; private set; } = entryType;
    public int PostSpacingBreaks { get; set; } = postSpacingBreaks;
    public int PostSpacingWhitespaces { get; set; } = postSpacingWhitespaces;

    /// <summary>
    /// Spacing counts as content: an entry with no text but one break is not empty.
    /// </summary>
    public bool Empty => string.IsNullOrEmpty(Text) && PostSpacingBreaks == 0 && PostSpacingWhitespaces == 0;

    public void Set(string? text, EJournalTextEntryType entryType, int postSpacingBreaks, int postSpacingWhitespaces) =>
        (Text, EntryType, PostSpacingBreaks, PostSpacingWhitespaces) = (text, entryType, postSpacingBreaks, postSpacingWhitespaces);

    public void Reset() => Set(null, NONE, 0, 0);

    /// <summary>
    /// WILDCARD on either side matches whatever the other is; otherwise the types must be equal.
    /// </summary>
    public bool Compare(EJournalTextEntryType et) => et == WILDCARD || EntryType == WILDCARD || et == EntryType;

    public bool Compare(JournalTextEntry e) => Compare(e.EntryType);

    /// <summary>Settles the space after this entry, now that it is known what comes next.</summary>
    public void Process(EJournalTextEntryType nextEntryType) => PostSpacingBreaks = (EntryType, nextEntryType) switch
    {
        (EVENT_DESCRIPTION or EVENT_EFFECT, EXPEDITION_RETURN_MESSAGE) => 2,
        (EVENT_DESCRIPTION or EVENT_EFFECT or EXPEDITION_DAMAGED_INVENTORY or EXPEDITION_RETURN_MESSAGE, SUPPLY_INFO) => 1,
        (EVENT_DESCRIPTION or EVENT_EFFECT or EXPEDITION_DAMAGED_INVENTORY, CHAR_REPORT) => 2,
        (SUPPLY_INFO, not SUPPLY_INFO) => 3,
        _ => PostSpacingBreaks,
    };

    public void Output(StringBuilder sb)
    {
        if (!string.IsNullOrEmpty(Text))
        {
            sb.Append(Text).Append(Tags.NEWLINE_STR);
        }

        // The spaces go in first, and sb.Length is read after that, so the breaks land behind them
        // at the very end.
        sb.Append(' ', PostSpacingWhitespaces).Insert(sb.Length, Tags.BREAKLINE_STR, PostSpacingBreaks);
    }
}
