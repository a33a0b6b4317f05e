/*
 * Collects the day's text as typed entries, so that a late one can still be placed between two
 * earlier ones. OutputStatus first calls ProcessTextEntries, which settles each entry's spacing by
 * the type that follows it, and then OutputTextEntries, which writes them to the builder in list
 * order. Writing does not empty the list; ClearTextEntries does that.
 */
using System.Text;
using static DownTheHatch.Survival.EJournalTextEntryType;

namespace DownTheHatch.Survival;

// Things happen in one order and read well in another, so the day's text is gathered as typed entries before it is written out.
public sealed partial class SurvivalGUI
{
    /// <summary>
    /// Here it only sets the starting capacity; the list grows past 50.
    /// </summary>
    public const int TextEntriesLimit = 50;

    private readonly List<JournalTextEntry> _textEntries = new(TextEntriesLimit);

    public IReadOnlyList<JournalTextEntry> TextEntries => _textEntries;

    public void AddTextEntry(
        string? text, EJournalTextEntryType entryType, int postSpacingBreaks = 0, int postSpacingWhitespaces = 0, bool allowEmpty = false)
    {
        if (allowEmpty || !string.IsNullOrEmpty(text))
        {
            _textEntries.Add(new JournalTextEntry(text, entryType, postSpacingBreaks, postSpacingWhitespaces));
        }
    }

    /// <summary>Puts the entry between the first neighbours of those types, NONE being either end of the text; failing that, last.</summary>
    public void InsertTextEntry(
        string? text, EJournalTextEntryType entryType, int postSpacingBreaks, int postSpacingWhitespaces,
        EJournalTextEntryType prevEntryType, EJournalTextEntryType nextEntryType, bool allowEmpty = false)
    {
        // With no fitting gap the entry goes to the end instead of being lost.
        if (FindGap(prevEntryType, nextEntryType) is not { } gap)
        {
            AddTextEntry(text, entryType, postSpacingBreaks, postSpacingWhitespaces);
        }
        else if (allowEmpty || !string.IsNullOrEmpty(text))
        {
            _textEntries.Insert(gap, new JournalTextEntry(text, entryType, postSpacingBreaks, postSpacingWhitespaces));
        }
    }

    public void UpdateLastTextEntry(int postSpacingBreaks)
    {
        if (_textEntries is [.., var last])
        {
            last.PostSpacingBreaks = postSpacingBreaks;
        }
    }

    public void ClearTextEntries() => _textEntries.Clear();

    public void OutputTextEntries(StringBuilder sb) => _textEntries.ForEach(entry => entry.Output(sb));

    /// <summary>Settles the space between the entries.</summary>
    public void ProcessTextEntries()
    {
        for (int index = 0; index < _textEntries.Count; index++)
        {
            // The last entry has no successor, so it is processed against NONE.
            _textEntries[index].Process(index + 1 < _textEntries.Count ? _textEntries[index + 1].EntryType : NONE);
        }

        // Comes after the loop, so that this zero is the final word on the last entry's breaks. A
        // lone entry keeps its own.
        if (_textEntries.Count >= 2)
        {
            UpdateLastTextEntry(0);
        }
    }

    private int? FindGap(EJournalTextEntryType previous, EJournalTextEntryType next)
    {
        // The loop below needs an entry on both sides, so the place before the first one is tested
        // here.
        if (previous == NONE && _textEntries is [var first, ..] && first.Compare(next))
        {
            return 0;
        }

        // A gap is the index the new entry will take: 1 lies between entries 0 and 1. The first
        // match wins, even if the same pair of types occurs again later.
        for (int gap = 1; gap < _textEntries.Count; gap++)
        {
            if (_textEntries[gap - 1].Compare(previous) && _textEntries[gap].Compare(next))
            {
                return gap;
            }
        }

        return null;
    }
}
