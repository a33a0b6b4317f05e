/*
 * Checks how YAML assets become typed objects and how language tables become texts. The private
 * types at the end give the loader something to fill: required and optional fields, a list, a
 * vector, a nested record, an item reference and a free-form dictionary. Loading is tried from a
 * scratch folder, mistakes by parsing a string directly, and texts by opening one book in several
 * languages.
 */
namespace DownTheHatch.Tests;

public class ContentTests
{
    [Fact]
    public void FoldersLoadInNameOrderAndEveryLoadIsFresh()
    {
        // The files are given with b before a, so the expected order cannot come from the order of
        // writing. The values are ones YAML readers often convert: 'null', no and yes must stay
        // text where the field is text.
        using var content = new ScratchContent(
            ("larder/b.yaml", "{ label: third, tags: solo, at: [1, 2.5, 3], lid: { size: 4 }, notes: { n: 2, quoted: '2' } }"),
            ("larder/a.yaml", "- { label: 'null', tags: [no, yes] }\n- { label: second, day: Friday, holds: axe }"));
        using var rig = content.Start();

        // Spoils a list from the first load. Were objects shared between loads, the second load
        // would show the first jar without tags.
        Content.LoadAll<Jar>("Larder")[0].Tags.Clear();
        var jars = Content.LoadAll<Jar>("Larder");

        Assert.Equal(["a null", "a second", "b third"], jars.Select(jar => $"{jar.AssetName} {jar.Label}"));
        Assert.Equal(["no", "yes"], jars[0].Tags);
        Assert.Equal((DayOfWeek.Friday, ItemCatalogue.Get("axe")), (jars[1].Day, jars[1].Holds));
        // Size alone is given for the lid, so Tight has to come from the default of the record's
        // constructor.
        Assert.Equal((new Vector3(1, 2.5f, 3), new Lid(4), "solo"), (jars[2].At, jars[2].Lid, jars[2].Tags.Single()));
        // In an untyped dictionary the quoting decides: a bare 2 becomes a number and '2' stays a
        // string.
        Assert.Equal([2, "2"], jars[2].Notes.Values);
        Assert.Empty(Content.LoadAll<Jar>("Cellar"));
    }

    /// <summary>
    /// Messages are compared by their beginning, so a row can leave the end of the wording open.
    /// Blank lines count towards the line number, and a missing field is reported at the line of
    /// the mapping that lacks it.
    /// </summary>
    [Theory]
    [InlineData("label: x\nlable: y", "jar.yaml:2: lable: Jar has no such field")]
    [InlineData("label: x\n\nlid: { size: big }", "jar.yaml:3: size: expected Int32, found 'big'")]
    [InlineData("label: x\nlid: { size: '1,5' }", "jar.yaml:2: size: expected Int32")]
    [InlineData("label: x\nat: [1, '2,5', 3]", "jar.yaml:2: at: expected Single")]
    [InlineData("label: x\nday: 3", "jar.yaml:2: day: '3' is no DayOfWeek")]
    [InlineData("label: [x]", "jar.yaml:1: label: expected String, found a list")]
    [InlineData("label: x\ntags: { a: b }", "jar.yaml:2: tags: expected a list")]
    [InlineData("label: x\nholds: spoon", "jar.yaml:2: holds: 'spoon' is no item")]
    [InlineData("day: Monday", "jar.yaml:1: label: missing")]
    [InlineData("label: x\nlid: {}", "jar.yaml:2: size: missing")]
    [InlineData("label: x\nlabel: y", "jar.yaml:2: ")]
    [InlineData("label: x\ntags: [a\nday: Monday", "jar.yaml:")]
    public void MistakesNameTheFileTheLineAndTheField(string yaml, string message)
    {
        using var rig = new Rig();
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Content.Parse<Jar>(yaml, "jar.yaml")).Message);
    }

    [Fact]
    public void TheBookFollowsItsQuotingRulesAndAKeyWithoutATextShowsAsItself()
    {
        using var rig = new Rig();
        // A single quote mark opens or closes quoting anywhere in a cell, and a doubled one inside
        // it stands for itself. So a"b,(break)""c"""d reads as ab,(break)"c"d, with the line break
        // turned into \n. The second table has its columns the other way round and replaces the
        // first one's "twice".
        var book = new LanguageBook(
            "KEY,EN,FR\r\nodd,a\"b,\r\n\"\"c\"\"\"d,oui\r\n\r\nbare\r\nshort,only,\r\ntwice,first\r\n",
            "KEY,FR,EN\ntwice,deux,second");

        Book.Open(book, "en");
        // The language code matches in either case, but the key does not: "ODD" is not found and
        // shows as itself.
        Assert.Equal(["ab,\n\"c\"d", "bare", "only", "second", "ODD"], new[] { "odd", "bare", "short", "twice", "ODD" }.Select(Book.Text));
        Book.Open(book, "FR");
        Assert.Equal(["oui", "short", "deux"], new[] { "odd", "short", "twice" }.Select(Book.Text));
        Book.Open(book, "pl");
        Assert.Equal("odd", Book.Text("odd"));
    }

    private sealed record Lid(int Size, bool Tight = true);

    private sealed class Jar : IAsset
    {
        public string AssetName { get; set; } = "";
        public required string Label { get; init; }
        public List<string> Tags { get; init; } = [];
        /// <summary>
        /// The private setter must not keep the loader from filling the day.
        /// </summary>
        public DayOfWeek? Day { get; private set; }
        public Vector3 At { get; init; }
        public Lid? Lid { get; init; }
        public Item? Holds { get; init; }
        public Dictionary<string, object> Notes { get; init; } = [];
    }
}
