using System.Runtime.InteropServices;
using System.Text;

namespace DownTheHatch.Platform.Text;

/// <summary>A row of glyphs and pictures, broken into lines of equal height.</summary>
public sealed partial class TextLayout
{
    /// <summary>Marks where a line may break in a language without spaces. It is never shown.</summary>
    public const char BreakMarker = '`';

    private const string NeverStartsALine = "、。，．・：；？！ー…）」』】》〉”’ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;?!)%";
    private const string NeverEndsALine = "（「『【《〈“‘(";

    private readonly List<Piece> _pieces = [];
    private readonly List<Line> _lines = [];
    private float? _align;
    private Gap _nextGap;
    private Rune _previous;

    /// <summary>How willingly a line breaks before a piece.</summary>
    private enum Gap
    {
        Never,
        AtNeed,
        Freely,
    }

    public float FontSize { get; private set; }

    public float LineHeight { get; private set; }

    public Vector2 Size { get; private set; }

    public bool BrokeAWord { get; private set; }

    /// <summary>Some line was too long for the width, and ends elsewhere than at a line break of the text.</summary>
    public bool BrokeALine { get; private set; }

    private bool AtLineStart => _pieces.Count == 0 || _pieces[^1].EndsLine;

    /// <summary>A single line needs only the height of its letters, not the room between lines.</summary>
    public bool Fits(float height) => !BrokeAWord && (_lines.Count == 1 ? FontSize : Size.Y) <= height + 0.5f;

    public void Clear()
    {
        _pieces.Clear();
        (_align, _nextGap, _previous) = (null, Gap.Never, default);
    }

    public void AddText(string text, Font font, Colour? colour, bool keepWhitespace)
    {
        foreach (var character in text.EnumerateRunes())
        {
            switch (character.Value)
            {
                case BreakMarker:
                    _nextGap = Gap.Freely;
                    break;
                case '\r':
                    break;
                case '\n' when keepWhitespace:
                    AddLineBreak();
                    break;
                case ' ' or '\n' or '\t' or '\u3000':
                    if (keepWhitespace || !(AtLineStart || _pieces[^1].IsSpace))
                    {
                        Add(new Piece { Glyph = font[character.Value < ' ' ? new Rune(' ') : character], IsSpace = true }, Gap.Never);
                        _nextGap = Gap.Freely;
                    }

                    break;
                default:
                    Add(new Piece { Glyph = font[character], Colour = colour }, GapBefore(character));
                    _previous = character;
                    break;
            }
        }
    }

    public void AddImage(Picture picture, float height, Colour tint) =>
        Add(new Piece { Picture = picture, PictureSize = picture.Size * (height / picture.Size.Y), Colour = tint }, PictureGap());

    public void AddLineBreak() => Add(new Piece { EndsLine = true }, Gap.Never);

    public void StartParagraph(float? align)
    {
        if (!AtLineStart)
        {
            AddLineBreak();
        }

        _align = align;
    }

    /// <summary>Fills each line in turn with as much as fits.</summary>
    public void Break(float width, float fontSize, float lineHeight)
    {
        (FontSize, LineHeight, BrokeAWord, BrokeALine) = (fontSize, lineHeight, false, false);
        _lines.Clear();
        var pieces = CollectionsMarshal.AsSpan(_pieces);
        var widest = 0f;
        for (var start = 0; start < pieces.Length;)
        {
            var end = LineEnd(pieces, start, width + 0.01f);
            var line = new Line(start, end, VisibleWidth(pieces[start..end]));
            _lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            start = end;
        }

        Size = new Vector2(widest, _lines.Count * lineHeight);
    }

    /// <summary>Narrows the lines as far as their number allows, so that no word is left alone on the last.</summary>
    public void Balance()
    {
        if (_lines.Count < 2 || BrokeAWord)
        {
            return;
        }

        var (count, tooNarrow, wideEnough) = (_lines.Count, Size.X / 2, Size.X);
        while (wideEnough - tooNarrow > FontSize / 2)
        {
            var width = (tooNarrow + wideEnough) / 2;
            Break(width, FontSize, LineHeight);
            (tooNarrow, wideEnough) = _lines.Count > count || BrokeAWord ? (width, wideEnough) : (tooNarrow, width);
        }

        Break(wideEnough, FontSize, LineHeight);
    }

    private static bool IsIdeographic(Rune character) => character.Value is >= 0x3000 and <= 0x9FFF or >= 0xAC00 and <= 0xFFEF;

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    private Gap GapBefore(Rune character)
    {
        if (_nextGap == Gap.Freely)
        {
            // French sets its tall punctuation off with a space, and still keeps it with the word.
            return character.Value is '?' or '!' or ':' or ';' or '»' || _previous.Value == '«' ? Gap.Never : Gap.Freely;
        }

        if (IsIn(NeverStartsALine, character) || IsIn(NeverEndsALine, _previous))
        {
            return Gap.Never;
        }

        return IsIdeographic(character) || IsIdeographic(_previous) || _previous.Value is '-' or '—' ? Gap.AtNeed : Gap.Never;
    }

    /// <summary>Pictures with at most one space between them read as one sign, such as "+ 2 soup", and stay together if they can.</summary>
    private Gap PictureGap() => _pieces is [.., { Picture: not null }] or [.., { Picture: not null }, { IsSpace: true }] ? Gap.AtNeed : Gap.Freely;

    private void Add(Piece piece, Gap gap)
    {
        _pieces.Add(piece with { Gap = gap, Align = _align });
        _nextGap = Gap.Never;
    }

    private int LineEnd(ReadOnlySpan<Piece> pieces, int start, float width)
    {
        var (x, free, atNeed) = (0f, 0, 0);
        for (var i = start; i < pieces.Length; i++)
        {
            ref readonly var piece = ref pieces[i];
            if (piece.EndsLine)
            {
                return i + 1;
            }

            if (i > start)
            {
                free = piece.Gap == Gap.Freely ? i : free;
                atNeed = piece.Gap == Gap.AtNeed ? i : atNeed;
            }

            x += piece.Width(FontSize);
            if (x > width && i > start && !piece.IsSpace)
            {
                BrokeALine = true;
                BrokeAWord |= free == 0 && atNeed == 0;
                return free > 0 ? free : atNeed > 0 ? atNeed : i;
            }
        }

        return pieces.Length;
    }

    private float VisibleWidth(ReadOnlySpan<Piece> line)
    {
        var (x, visible) = (0f, 0f);
        foreach (ref readonly var piece in line)
        {
            x += piece.Width(FontSize);
            visible = piece.IsSpace || piece.EndsLine ? visible : x;
        }

        return visible;
    }

    private readonly record struct Line(int Start, int End, float Width);

    private readonly record struct Piece(
        Glyph? Glyph, Picture? Picture, Vector2 PictureSize, Colour? Colour, float? Align, Gap Gap, bool IsSpace, bool EndsLine)
    {
        public float Width(float fontSize) => Glyph is null ? PictureSize.X : Glyph.Advance * fontSize;
    }
}
