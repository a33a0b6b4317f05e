/*
 * Takes the English table as the list of keys and holds the table of every language in the book
 * against it. A missing text is reported and ends the checks for that key; otherwise the text is
 * compared with the English, its break marks are tested by CheckMarkers, and its characters are
 * looked up in the typefaces. English goes through the same loop, but without the comparison and
 * the break marks. The patterns at the end separate mark-up from words, so that tags and
 * placeholders count as neither text length nor words.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace DownTheHatch.Tools;

/// <summary>
/// Each language the book has is whole: every English key has its own text, with the English's mark-up, in characters that the
/// game's typefaces draw; and only the languages written without spaces carry the marks where their lines may break.
/// </summary>
public sealed partial class TranslationCheck : IContentCheck
{
    /// <summary>
    /// Characters that may not begin a line, so no break mark may stand before one.
    /// </summary>
    private const string Closing = "。、，．！？：；」』）】》〉…ー・!?.,:;)]}%”’";
    /// <summary>
    /// Characters that may not end a line, so no break mark may stand after one.
    /// </summary>
    private const string Opening = "「『（【《〈“‘([{";
    private const string EndingFigure = "conclusion_score_";

    public void Run(CheckReport report)
    {
        var book = LanguageBook.Shipped;
        var english = book.TableOf(Settings.FALLBACK_LANGUAGE);
        foreach (var offered in Settings.Data.SupportedLanguages.Except(book.Languages))
        {
            report.Error($"book: the options offer {offered}, which has no column");
        }

        foreach (var language in book.Languages)
        {
            var table = book.TableOf(language);
            // These languages must mark their line breaks, and all others must have no marks.
            var marksBreaks = language is Tags.JAPANESE_CODE or Tags.CHINESE_CODE or Tags.KOREAN_CODE;
            foreach (var (key, source) in english)
            {
                var where = $"book {language}: {key}";
                // A missing key and an empty text are treated alike, so the text is never empty
                // below and its first and last characters can be read.
                if (table.GetValueOrDefault(key) is not { Length: > 0 } text)
                {
                    report.Error($"{where}: no text");
                    continue;
                }

                if (language != Settings.FALLBACK_LANGUAGE)
                {
                    // A text equal to the English counts as untranslated only if it has two words
                    // or more: "OK {0}" has one and passes. Keys beginning with lang_ are exempt.
                    report.Require(text != source || key.StartsWith("lang_", StringComparison.Ordinal) || Word().Count(Plain(text)) < 2, where, "the same as the English");
                    CheckMarkers(report, where, text, marksBreaks);
                }

                // In "Days: {0}" the last colon is at index 4 and the brace at index 6, so it
                // passes; "Days:{0}" fails because the brace comes one character too early.
                report.Require(!key.StartsWith(EndingFigure, StringComparison.Ordinal) || SplitsBeforeItsFigure(text), where,
                    "an ending's figure line needs ':' and one more character just before its figure");

                // The break mark is removed first because it is not a character to be drawn. Going
                // by runes keeps a character made of two UTF-16 units whole.
                var unlettered = text.Replace(Tags.WORD_DELIMITER.ToString(), "").EnumerateRunes().Where(rune => !Drawn(rune)).Distinct().ToList();
                report.Require(unlettered.Count == 0, where, $"the typefaces cannot draw {string.Concat(unlettered.Select(rune => rune.ToString()))}");
            }
        }
    }

    /// <summary>The ending screen cuts such a line after its last colon and the character that follows.</summary>
    private static bool SplitsBeforeItsFigure(string text) => text.LastIndexOf(':') is >= 0 and var colon && colon + 2 < text.Length && text[colon + 2] == '{';

    private static void CheckMarkers(CheckReport report, string where, string text, bool marksBreaks)
    {
        const char mark = Tags.WORD_DELIMITER;
        if (!marksBreaks)
        {
            report.Require(!text.Contains(mark), where, $"'{mark}' marks line breaks only in Japanese and Chinese");
            return;
        }

        // Up to 14 characters, counted without marks and mark-up, may go unmarked.
        report.Require(text.Contains(mark) || Unmarked(text).Length <= 14, where, "a text this long needs marks where its lines may break");
        report.Require(text[0] != mark && text[^1] != mark && !text.Contains($"{mark}{mark}"), where, "a break mark at an end, or two together");
        for (var i = text.IndexOf(mark); i >= 0; i = text.IndexOf(mark, i + 1))
        {
            // At either end of the text a space stands in for the missing neighbour; it is in
            // neither list, so an end mark is reported only by the rule above.
            var (before, after) = (i > 0 ? text[i - 1] : ' ', i + 1 < text.Length ? text[i + 1] : ' ');
            report.Require(!Closing.Contains(after) && !Opening.Contains(before), where, $"a break mark between '{before}' and '{after}'");
        }

        report.Require(!Markup().Matches(text).Any(match => match.Value.Contains(mark)), where, "a break mark inside mark-up");
    }

    /// <summary>Shown only through the handwriting and the headings, whose face falls back on the handwriting.</summary>
    private static bool Drawn(Rune rune) =>
        Rune.IsControl(rune) || Rune.IsWhiteSpace(rune) || (Font.Hand.Covers(rune) && Font.HandBold.Covers(rune) && Font.Heading.Covers(rune));

    private static string Unmarked(string text) => Markup().Replace(text.Replace(Tags.WORD_DELIMITER.ToString(), ""), "");

    /// <summary>
    /// Mark-up becomes a space here, so that the words on either side of a tag are not counted as
    /// one.
    /// </summary>
    private static string Plain(string text) => Markup().Replace(text, " ");

    [GeneratedRegex(@"<[^>]*>|\{[^}]*\}")]
    private static partial Regex Markup();

    /// <summary>
    /// A word starts with a letter and may go on with digits, apostrophes and hyphens: "don't" is
    /// one word, and "25" is none.
    /// </summary>
    [GeneratedRegex(@"[^\W\d_][\w'’-]*")]
    private static partial Regex Word();
}
