namespace DownTheHatch.Tests;

public class TextTests
{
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

        var drawn = Enumerable.Range(0, 100).Select(_ => texts.GetParametrisedEntry(request.Split(' ')));

        Assert.Equal(answers.Split(' ').ToHashSet(), [.. drawn]);
        Assert.Equal("none", texts.GetParametrisedEntry([]));
        Assert.Equal("a", texts.GetParametrisedEntry(request.Split(' '), singleParam: "a"));
        Assert.Equal("", texts.GetParametrisedEntry(null));
    }

    [Theory]
    [InlineData("no markers in this long text", 4, "no markers in this long text")]
    [InlineData("aa`bb`cc", 4, "aabb\ncc")]
    [InlineData("aa`bb`cc", 5, "aabbcc")]
    [InlineData("a`b`cccccc`d`e`ff", 3, "ab\ncccccc\ndeff")]
    [InlineData("aaaa`bb`cc`ddddd`e", 6, "aaaa\nbbcc\nddddde")]
    [InlineData("aa`b`cc`ddd", 3, "aa\nbcc\nddd")]
    [InlineData("<b>aa`bb`cc</b> aa`bb`cc", 4, "<b>aabb\ncc</b> aa`bb`cc")]
    [InlineData("aa`bb`cc<i aa`bb`cc", 4, "aabb\ncc<i aa`bb`cc")]
    public void MarkedTextBreaksWhereTheRightEdgeIsEvenest(string text, int width, string wrapped) =>
        Assert.Equal(wrapped, new WordWrapper { WordSeparator = "", DefaultDelimiter = '`' }.WrapMarkup(text, width));

    [Fact]
    public void TheGreedyAlgorithmFillsEachLineInTurn() =>
        Assert.Equal("aaa bb \ncc \nddddd ", new WordWrapper().WrapText("aaa bb cc ddddd", 7, WordWrapper.EWrapAlgorithm.Greedy));
}
