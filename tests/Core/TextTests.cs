/*
 * Checks how the game chooses a text and how it breaks one into lines. The first test loads
 * entries from a scratch file and asks for them by lists of parameters. The others call the word
 * wrapper directly, or change the language under living controls and measure the lines that
 * result.
 */
namespace DownTheHatch.Tests;

public class TextTests
{
    /// <summary>
    /// An empty part stands for any parameter: "a " splits into a and nothing, and so draws from a
    /// b, b a and a c. A lone b has no entry of length one and gets empty text.
    /// </summary>
    [Theory]
    [InlineData("a b", "ab1 ab2 ba")]
    [InlineData("b a", "ab1 ab2 ba")]
    [InlineData("a", "a")]
    [InlineData("a ", "ab1 ab2 ba ac")]
    [InlineData("d c b a", "four")]
    [InlineData("b", "")]
    public void AnEntryAnswersRequestsOfItsOwnLengthInAnyOrder(string request, string answers)
    {
        using var content = new ScratchContent(("texts/t.yaml", "a b: [ab1, ab2]\nb a: ba\na c: ac\na: a\na b c d: four\n(none): none"));
        using var rig = content.Start();
        var texts = TextCollection.Load("Texts/T");

        // The answers are drawn at random, so a hundred draws make it all but certain that each
        // possible one turns up in the set.
        var drawn = Enumerable.Range(0, 100).Select(_ => texts.GetParametrisedEntry(request.Split(' ')));

        Assert.Equal(answers.Split(' ').ToHashSet(), [.. drawn]);
        Assert.Equal("none", texts.GetParametrisedEntry([]));
        Assert.Equal("a", texts.GetParametrisedEntry(request.Split(' '), singleParam: "a"));
        Assert.Equal("", texts.GetParametrisedEntry(null));
    }

    /// <summary>
    /// At width 6, filling lines in turn would leave gaps of 0, 4 and 0, while the expected breaks
    /// leave 2, 2 and 0. A piece wider than the line, such as cccccc at width 3, stays whole.
    /// </summary>
    [Theory]
    [InlineData("no markers in this long text", 4, "no markers in this long text")]
    [InlineData("aa`bb`cc", 4, "aabb\ncc")]
    [InlineData("aa`bb`cc", 5, "aabbcc")]
    [InlineData("a`b`cccccc`d`e`ff", 3, "ab\ncccccc\ndeff")]
    [InlineData("aaaa`bb`cc`ddddd`e", 6, "aaaa\nbbcc\nddddde")]
    [InlineData("aa`b`cc`ddd", 3, "aa\nbcc\nddd")]
    public void MarkedTextBreaksWhereTheRightEdgeIsEvenest(string text, int width, string wrapped) =>
        Assert.Equal(wrapped, new WordWrapper { WordSeparator = "", DefaultDelimiter = '`' }.WrapText(text, width));

    /// <summary>
    /// The measure is the character count. Width 6 gives lines of 4, 5 and 1, which fit without
    /// being full; at 0.5 nothing fits, yet a line still keeps one character.
    /// </summary>
    [Theory]
    [InlineData("abcdefghij", 8, "abcdefg\nhij")]
    [InlineData("abcdefghij", 6, "abcd\nefghi\nj")]
    [InlineData("abc", 0.5f, "a\nb\nc")]
    public void UnmarkedTextIsCutUntilItFitsButNeverToNothing(string text, float width, string cut) =>
        Assert.Equal(cut, WordWrapper.CutToFit(text, width, part => part.Length));

    [Theory]
    [InlineData("label", 5)]
    [InlineData("button", 5)]
    [InlineData("rich", 5)]
    [InlineData("wrapped", 6)]
    public void EveryKindOfControlWrapsMarkedTextInsideItsBoxAfterAChangeOfLanguage(string kind, int longestLine)
    {
        // Filling each line in turn would give 6, 2 and 5 characters; the evenest breaks give 4, 4 and 5.
        using var content = new ScratchContent(("book/x.csv", "KEY,EN,JA\nk,Soup,あいうえ`かき`くけ`さしすせそ"));
        using var rig = content.Start();
        var box = new Vector2(6 * 40, 400);
        var button = Stage.Scene.Add(new Button { Size = box });
        var control = kind switch
        {
            "label" => button.Add(new Label { Size = box }),
            "rich" => button.Add<TextControl>(new RichText { Size = box }),
            "wrapped" => button.Add(new Wrapped { Size = box }),
            _ => button.Caption,
        };
        (control.FontSize, control.LineHeight, control.TextKey) = (40, 50, "k");

        Settings.Data.SelectLanguage("JA");
        Settings.Data.UpdateSettings();

        Assert.Equal(longestLine * 40, control.ContentSize.X, tolerance: 1);
        Assert.Equal(3 * 50, control.ContentHeight);
    }

    /// <summary>
    /// Seven columns take "aaa bb", but cc would make nine. The space after a word stays on its
    /// line, even at the end.
    /// </summary>
    [Fact]
    public void TheGreedyAlgorithmFillsEachLineInTurn() =>
        Assert.Equal("aaa bb \ncc \nddddd ", new WordWrapper().WrapText("aaa bb cc ddddd", 7, WordWrapper.EWrapAlgorithm.Greedy));
}
