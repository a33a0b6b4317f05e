/*
 * Runs the content checker and reads the errors in its report. One test calls it without arguments
 * and accepts no error at all. The others build a scratch content folder around one mistake, run
 * chosen checks on it and look for an error that begins with the expected words. The scratch
 * folder is disposed when its test ends, so the checker has to run before that.
 */
namespace DownTheHatch.Tests;

public class CheckerTests
{
    [Fact]
    public void TheShippedContentIsSound()
    {
        var errors = Checker.Run().Errors;
        // The joined list is the failure message, so one failing run shows every error at once.
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    /// <summary>
    /// Each row gives a file, its text and the beginning of the error it must cause. The item_axe
    /// row writes its key once yet expects a count of 2, so the other one comes from outside the
    /// row. The two house.yaml rows share one input and expect different errors, which shows that a
    /// report goes on past its first finding.
    /// </summary>
    [Theory]
    [InlineData("book/x.csv", "KEY,EN\nk,one, two", "book/x.csv: k: more fields than columns")]
    [InlineData("book/x.csv", "KEY,EN,FR\nk,Day {0},Jour", "book/x.csv: k: FR has other placeholders")]
    [InlineData("book/x.csv", "KEY,EN\nitem_axe,Hatchet", "book: 'item_axe' appears 2 times")]
    [InlineData("book/x.csv", "KEY,EN,DE\nk,One<br>two,Eins zwei", "book/x.csv: k: DE has other mark-up")]
    [InlineData("book/x.csv", "KEY,EN,DE\nk,Day {0},", "book DE: k: no text")]
    [InlineData("book/x.csv", "KEY,EN,DE\nk,Go to bed,Go to bed", "book DE: k: the same as the English")]
    [InlineData("book/x.csv", "KEY,EN,DE\nk,Go to bed,Geh`schlafen", "book DE: k: '`' marks line breaks only")]
    [InlineData("book/x.csv", "KEY,EN,JA\nk,Go to bed now please,もう`寝なさい`。", "book JA: k: a break mark between")]
    [InlineData("book/x.csv", "KEY,EN,JA\nk,Go to bed now please,もう寝なさいと母が言った日のこと", "book JA: k: a text this long needs marks")]
    [InlineData("book/x.csv", "KEY,EN,DE\nk,Go to bed,Geh \uE000", "book DE: k: the typefaces cannot draw")]
    [InlineData("book/x.csv", "KEY,EN\nnobody_asks,Hello", "book: nobody_asks: nothing asks for this text")]
    [InlineData("book/x.csv", "KEY,EN,ZH\nconclusion_score_x,Days: {0},天数：{0}", "book ZH: conclusion_score_x: an ending's figure line")]
    [InlineData("setups/full/x.yaml", "gameTyme: 3", "setups/full/x.yaml:1: gameTyme")]
    [InlineData("setups/full/x.yaml", "gameType: FULL", "setups/full/x.yaml: no level name")]
    [InlineData("setups/survival/x.yaml", "forcedLevelStem: attic", "setups/survival/x.yaml: there is no scene called 'attic'")]
    [InlineData("setups/full/x.yaml", "rewardId: hat_none", "setups/full/x.yaml: the reward 'hat_none' names no unlock")]
    [InlineData(
        "dlc/setups/scenario/x.yaml",
        "gameType: SCENARIO\nforcedLevelStem: level_survival",
        "dlc/setups/scenario/x.yaml: 'level_survival' is no house")]
    [InlineData(
        "dlc/setups/challenge/survival/x.yaml",
        "gameType: CHALLENGE_SURVIVAL\nforcedLevelStem: level_survival\n"
            + "difficulties: { normal: { exactCharactersCollected: [{ name: son }] } }",
        "dlc/setups/challenge/survival/x.yaml: no parent starts alive")]
    [InlineData("dlc/unlocks/x.yaml", "type: CAP", "dlc/unlocks/x.yaml:1: type")]
    [InlineData("sound/collections/x.yaml", "music: { clip: hush }", "sound/collections/x.yaml:1: music: expected a list")]
    [InlineData("sound/collections/x.yaml", "music: [{ clip: hush }]", "sound/collections/x.yaml: there is no clip called 'hush'")]
    [InlineData("sound/clips/hush.ogg", "", "hush.ogg: no collection lists it")]
    [InlineData("sound/collections/house.yaml", "effects: [{ clip: hush }]", "ScavengeSounds.Siren: the house collection has no clip")]
    [InlineData("sound/collections/house.yaml", "effects: [{ clip: hush }]", "ScavengeSounds.GrabGroup: the house collection has no group")]
    public void AMistakeIsNamedWithItsPlace(string file, string text, string error)
    {
        using var content = new ScratchContent((file, text));
        // All five checks run for every row, so a new row need not say which of them finds its
        // mistake.
        var report = Checker.Run(content.Folder, new BookCheck(), new TranslationCheck(), new KeyUseCheck(), new ModeCheck(), new SoundCheck());
        // Other errors may stand beside the expected one, and its wording may go on after the
        // given start. The place and the first words must match exactly, case included.
        Assert.Contains(report.Errors, found => found.StartsWith(error, StringComparison.Ordinal));
    }

    [Fact]
    public void AChallengeThatAsksForMoreThanItsHouseHasPlacesForIsNamed()
    {
        // Six radios here match the "6 of 'radio'" expected below; change both together.
        const string Six = "gameType: CHALLENGE_SCAVENGE\nforcedLevelStem: level_house_1\n"
            + "collectItems: [radio, radio, radio, radio, radio, radio]";
        // The house, rooms and props are the shipped ones, so this test also depends on them: it
        // holds only while house_1 has places for fewer than six radios.
        using var content = new ScratchContent(
            ScratchContent.Shipped("houses/house_1.yaml"),
            ScratchContent.Shipped("rooms.yaml"),
            ScratchContent.Shipped("props.yaml"),
            ("dlc/setups/challenge/scavenge/x.yaml", Six));
        var report = Checker.Run(content.Folder, new ModeCheck());
        // Stops just before the number of places, so that the shipped house can gain or lose a few
        // without breaking the test.
        var error = "dlc/setups/challenge/scavenge/x.yaml: it asks for 6 of 'radio', and houses/house_1.yaml has places for ";
        Assert.Contains(report.Errors, found => found.StartsWith(error, StringComparison.Ordinal));
    }
}
