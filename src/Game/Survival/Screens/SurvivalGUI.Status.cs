using System.Text;
using System.Text.RegularExpressions;

namespace DownTheHatch.Survival;

// The day's running text: put into the player's language and cut into pages.
public sealed partial class SurvivalGUI
{
    private const int MostStatusPages = 100;
    private const int MostTrailingBreaks = 3;

    private readonly StringBuilder _statusText = new();

    /// <summary>With its keys still keys, for the save.</summary>
    private string _currentStatusTextRaw = "";

    /// <summary>The blank height at the end of the last page.</summary>
    private float _lastStatusDiff;

    public string CurrentStatusText { get; private set; } = "";

    public int StatusPages { get; set; } = 1;

    public bool LongStatus => StatusPages > 1;

    public int CurrentStatusPage { get; set; }

    public int CurrentlyUsedStatusLabel { get; set; }

    public bool CanFlipStatusPage { get; set; } = true;

    /// <summary>A key runs to the end of its word, or to where the next one begins.</summary>
    [GeneratedRegex(@"srv_(?:(?!srv_)\w)*")]
    private static partial Regex KeyPattern { get; }

    private IReadOnlyList<StatusSheet> Sheets => Journal.StatusSheets;

    public static string LocalizeText(string text) => KeyPattern.Replace(text, key => Book.Text(key.Value));

    /// <summary>Adds line breaks, and then drops every four that stand in a row.</summary>
    public static void AddLineBreak(StringBuilder sb, int count, bool testIfNotEmpty, bool append, int insertIndex)
    {
        if (count > 0 && !(testIfNotEmpty && sb.Length == 0))
        {
            sb.Insert(append ? sb.Length : insertIndex, Tags.BREAKLINE_STR, count);
        }

        sb.Replace(string.Concat(Enumerable.Repeat(Tags.BREAKLINE_STR, 4)), "");
    }

    /// <summary>Writes the entries out, behind whatever a saved game left in the buffer.</summary>
    public void OutputStatus()
    {
        ProcessTextEntries();
        OutputTextEntries(_statusText);
        SetStatusText(null);
    }

    /// <param name="text">None shows the buffer.</param>
    public void SetStatusText(string? text)
    {
        _currentStatusTextRaw = string.IsNullOrEmpty(text) ? _statusText.ToString() : text;
        ShowStatusText(LocalizeText(_currentStatusTextRaw));
    }

    public void ProcessStatusTextPages(string? append = null, int pageAppend = 0)
    {
        CurrentStatusPage = CurrentlyUsedStatusLabel = 0;
        _statusText.Clear().Append(CurrentStatusText);

        var content = Sheets[0].ContentHeight;
        var written = content - Math.Min(StatusSheet.TrailingBreaks(CurrentStatusText), MostTrailingBreaks) * Stationery.LineHeight;
        var pages = Math.Clamp((int)MathF.Ceiling(written / StatusSheet.PageHeight), 1, MostStatusPages + 1);
        if (pages <= MostStatusPages && content % StatusSheet.PageHeight != 0)
        {
            _lastStatusDiff = pages * StatusSheet.PageHeight - written;
            AddLineBreak(_statusText, (int)MathF.Round(_lastStatusDiff / Stationery.LineHeight), testIfNotEmpty: true, append: true, 0);
        }

        _statusText.Append(append);
        if (Settings.Data.DoesCurrentLanguageWordwrap())
        {
            _statusText.Replace(Tags.NEWLINE_STR, "");
        }

        ShowStatusText(_statusText.ToString());
        StatusPages = pages + pageAppend;
        ScrollStatusPage(0, down: false, toEnd: true);
    }

    /// <summary>Brings one of the two labels to the current page, or to an end of the text.</summary>
    public void ScrollStatusPage(int pageIndex, bool down, bool toEnd) =>
        Sheets.ElementAtOrDefault(pageIndex)?.Page = !toEnd ? CurrentStatusPage : down ? StatusPages - 1 : 0;

    public void ClearStatusText()
    {
        _statusText.Clear();
        CurrentStatusText = "";
        ClearTextEntries();
    }

    public void ClearTexts()
    {
        DayText.Clear();
        EventText.Clear();
        RationText.Clear();
        _statusText.Clear();
        ClearTextEntries();
    }

    public void ResetStatus()
    {
        StatusPages = 1;
        foreach (var sheet in Sheets)
        {
            sheet.Text = "";
        }
    }

    private void ShowStatusText(string text)
    {
        CurrentStatusText = text;
        foreach (var sheet in Sheets)
        {
            sheet.Text = text;
        }
    }
}
