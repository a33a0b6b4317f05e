namespace DownTheHatch.Survival;

/// <summary>One page of the day's running text, which flows down the left side of the open book and on down the right.</summary>
public sealed class StatusSheet : Control
{
    public const float PageHeight = SideHeight * 2;

    private const float SideHeight = Stationery.LinesPerSide * Stationery.LineHeight;

    private readonly RichText _left;
    private readonly RichText _right;
    private readonly List<Sprite> _doodles;
    private float? _writtenHeight;

    public StatusSheet(string name) : base(name)
    {
        _left = Add(Stationery.Writing(Stationery.LeftText));
        _right = Add(Stationery.Writing(Stationery.RightText));
        Page = 0;

        var middle = new Vector2(Stationery.RightMiddle, 460);
        var large = Doodles.AddTo(this, Doodles.Large, middle);
        _doodles = [.. large, .. Doodles.AddTo(this, Doodles.Small, new Vector2(800, 140))];
        Add(new Keepsake(Stationery.RightText, Stationery.LinesPerSide, turn: 0, () => IsRightSideBlank(Page) ? 0 : FreeLines(Page)));
        Add(new FamilySnapshot { Position = middle }).ShownWhen(() => IsRightSideBlank(Page) && !large.Exists(static doodle => doodle.Visible));
    }

    /// <summary>The whole day's, of which one page shows.</summary>
    public string Text
    {
        get => _left.Text;
        set => (_left.Text, _right.Text, _writtenHeight) = (value, value, null);
    }

    public int Page
    {
        get;
        set => (field, _left.ScrollY, _right.ScrollY) = (value, value * PageHeight, value * PageHeight + SideHeight);
    }

    /// <summary>A break at the very end opens one more line.</summary>
    public float ContentHeight => _left.ContentHeight + (Text.EndsWith(Tags.BREAKLINE_STR, StringComparison.Ordinal) ? Stationery.LineHeight : 0);

    public Sprite? Doodle(string name) => _doodles.Find(doodle => doodle.Name == name);

    public bool IsRightSideBlank(int page) => FreeLines(page) >= Stationery.LinesPerSide;

    /// <summary>Only breaks that nothing follows: a short last line after a break is still a line.</summary>
    public static int TrailingBreaks(ReadOnlySpan<char> text) =>
        text.EndsWith(Tags.BREAKLINE_STR) ? 1 + TrailingBreaks(text[..^Tags.BREAKLINE_STR.Length]) : 0;

    private float FreeLines(int page)
    {
        _writtenHeight ??= ContentHeight - TrailingBreaks(Text) * Stationery.LineHeight;
        return ((page + 1) * PageHeight - _writtenHeight.Value) / Stationery.LineHeight;
    }
}
