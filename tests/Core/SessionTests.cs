/*
 * Checks the rules of a game session: dealing a starting hand, judging a scavenge challenge,
 * filling the shelter by difficulty, timers and ranges. The tests share one setup parsed from
 * YAML, and the expected numbers follow from it. Where the outcome is random, a test repeats the
 * draw often enough to see the full set of results.
 */
namespace DownTheHatch.Tests;

public sealed class SessionTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly GameSessionData _game = new();

    /// <summary>
    /// The pools are small on purpose of the tests below: two plain items (axe, radio), food, and
    /// three family members of whom one may be the player.
    /// </summary>
    public SessionTests() => _game.Setup = Content.Parse<GameSetup>("""
        gameTime: 45
        comfortZoneTimeout: 5
        forcedLevelStem: house
        forcedLevelMin: 2
        forcedLevelMax: 4
        levelItems: [dad, mom, son, food, axe, radio]
        collectItems: [food, food, mom]
        difficulties: { hard: { startDay: 100000, exactItemsCollected: [map, water] } }
        """)[0];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ADealtHandHoldsNoDuplicateNeverThePlayerAndBlanksWhereThePoolsRanDry()
    {
        HashSet<ECharacter> parents = [];
        for (var deal = 0; deal < 20; deal++)
        {
            // Asks for nine things in all. Food and water fill the first three places, then only
            // two items and two relatives exist for the three of each requested, so the last two
            // places are blank.
            _game.SetSurvivalData(true, true, itemsCollected: 3, familyCollected: 3, waterCollected: 1, foodCollected: 2);
            parents.Add(_game.Character);
            var otherParent = _game.Character == ECharacter.MOM ? "dad" : "mom";
            Assert.Equal(["food", "food", "water"], _game.CollectedItems[..3]);
            Assert.Equal(["axe", "radio"], _game.CollectedItems[3..5].Order());
            Assert.Equal([otherParent, "son"], _game.CollectedItems[5..7].Order());
            Assert.Equal(["", ""], _game.CollectedItems[7..]);
        }

        // Both parents must turn up in 20 deals; with even odds, seeing only one has a chance of
        // about one in 500,000.
        Assert.Equal(2, parents.Count);
    }

    [Theory]
    [InlineData(ECharacter.DAD, "food mom food axe", true)]
    [InlineData(ECharacter.DAD, "food mom", false)]
    [InlineData(ECharacter.DAD, "food food", false)]
    [InlineData(ECharacter.MOM, "food food", true)]
    public void AChallengeWantsEveryListedUnitButThePlayer(ECharacter player, string collected, bool success)
    {
        // Choosing MOM first and then the real player shows that the list is worked out anew: for
        // DAD, mom must be wanted again. For MOM the two foods are enough, while an extra axe does
        // no harm.
        _game.Setup!.SetItemsForCharacter(ECharacter.MOM);
        _game.Setup.SetItemsForCharacter(player);
        _game.CollectedItems = collected.Split(' ');
        // The right items don't count until the player has reached the bunker.
        Assert.False(_game.WasScavengeSuccessful());
        _game.GotToBunker = true;
        Assert.Equal(success, _game.WasScavengeSuccessful());
    }

    [Fact]
    public void TheDifficultyFillsOnlyAnEmptyShelter()
    {
        _game.Difficulty = EGameDifficulty.HARD;
        _game.InitializeEnforcedData();
        // A startDay of 100000 means that 99,999 days have been survived.
        Assert.Equal((99_999, "map water"), (_game.DaysSurvived, string.Join(' ', _game.CollectedItems)));

        _game.CollectedItems = ["axe"];
        _game.InitializeEnforcedData();
        Assert.Equal(["axe"], _game.CollectedItems);
    }

    [Fact]
    public void AnyCustomTimeReplacesAllOfTheModesTimers()
    {
        _game.SetScavengeData(0, 0);
        Assert.Equal((45, 5), (_game.GetGameTime(), _game.GetComfortZoneTimeout()));
        // Only one of the two times is given, yet the comfort zone also leaves the setup's 5 and
        // becomes 20.
        _game.SetScavengeData(0, 30);
        Assert.Equal((30, 20), (_game.GetGameTime(), _game.GetComfortZoneTimeout()));
    }

    [Fact]
    public void RangesIncludeBothEndsAndTheSummaryLeavesOutEmptyOnes()
    {
        // Fifty draws should show each of the three levels, both ends included.
        var levels = Enumerable.Range(0, 50).Select(_ => _game.Setup!.GetRandomScavengeLevelName());
        Assert.Equal(["house2", "house3", "house4"], levels.Distinct().Order());
        Assert.Equal([2, 3], Enumerable.Range(0, 50).Select(_ => new SPairValue(2, 3).Value).Distinct().Order());

        Book.Open(new LanguageBook("KEY,EN\nmenu_game_diff_food,Soup {0}{1}{2}\nmenu_game_diff_family,Kin {0}{1}{2}"), "EN");
        // A range with equal ends prints as one number, "3", and the ranges left unset produce no
        // line.
        Assert.Equal("Soup 0-2\nKin 3\n", new SDifficultyData { FoodCollected = new(0, 2), FamilyMembersCollected = new(3, 3) }.GetText());
    }
}
