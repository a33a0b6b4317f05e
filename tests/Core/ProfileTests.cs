/*
 * Checks how the player profile stores records, achievements, unlocks and challenge times, and how
 * it merges or refuses saved data. Most tests start a rig on a scratch content folder; disposing
 * that rig ends the run, and starting another on the same folder reads back what was stored. The
 * Player property looks the profile up again on each use, so after a restart it gives the new
 * run's profile. The last test needs neither and parses raw bytes with a bare Profile.
 */
namespace DownTheHatch.Tests;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// The same id is listed twice, once with a list of targets and once with a single name, and
    /// both entries must count: the tests use hat_pot for the dog and for mom.
    /// </summary>
    private readonly ScratchContent _content = new(("dlc/unlocks/hats.yaml", """
        - { id: hat_pot, type: HAT, targets: [dad, dog] }
        - { id: hat_pot, type: HAT, targets: mom }
        """));

    private static Profile Player => Settings.Data.PlayerProfile;

    public void Dispose() => _content.Dispose();

    [Fact]
    public void EverythingSurvivesARestart()
    {
        // The block ends the first run before the second starts, so the values below can come only
        // from disk.
        using (_content.Start())
        {
            for (var i = 0; i < 2000; i++)
            {
                Player.AddRecord("Collisions", 1);
            }

            Player.IncrementRecord("SoupConsumed", 2);
            Player.UnlockAchievement(Tags.ACH_DOGE);
            Player.SetUnlockAvailable("hat_pot", true);
            // This id is not in the unlock file, so it must still be unavailable after the
            // restart.
            Player.SetUnlockAvailable("hat_unknown", true);
            Player.SetCurrentHat("dog", "hat_pot");
            Player.CompleteScavengeChallenge("dash", 40.5f, new DateTime(1961, 10, 1));
            Player.CompleteScavengeChallenge("dash", 38, new DateTime(1961, 10, 2));
            Player.CompleteScavengeChallenge("dash", 52, new DateTime(1961, 10, 3));
        }

        using var rig = _content.Start();
        // Records are kept by type as well as by name: SoupConsumed was stored as a float, so
        // asking for an int gives 0.
        Assert.Equal((2000, 2f, 0), (Player.GetRecord<int>("Collisions"), Player.GetRecord<float>("SoupConsumed"), Player.GetRecord<int>("SoupConsumed")));
        Assert.True(Player.IsAchievementUnlocked(Tags.ACH_DOGE));
        Assert.True(Player.GetUnlocks(EGameUnlockType.HAT, "mom", out var hats) && hats is [{ Unlocked: true }]);
        Assert.False(Player.IsUnlockAvailable("hat_unknown"));
        Assert.True(Player.GetChallengeCompletionData("dash", out var best, out var date));
        // Three completions count as 3, but the time and the date belong to the best one, 38 on
        // the second day, not to the last one.
        Assert.Equal((3, 38, new DateTime(1961, 10, 2)), (Player.GetRecord<int>("dashDone"), best, date));

        Assert.Equal("hat_pot", Player.GetCurrentHat("dog"));
        // Taking the unlock away also takes the hat off the dog.
        Player.SetUnlockAvailable("hat_pot", false);
        Assert.Null(Player.GetCurrentHat("dog"));
    }

    [Fact]
    public void ARecordReachesTheDiskWithoutWaitingForTheEndOfTheRun()
    {
        using var rig = _content.Start();
        var file = Path.Combine(_content.PlayerFolder, Preferences.FileName);
        Player.SetRecord("TradeCount", 4711);
        // The rig is neither stepped nor disposed here, so the write must not depend on a later
        // frame or on shutdown.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file), TimeSpan.FromSeconds(30)));
        Assert.Contains("4711", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Ints\": {\"Collisions\": 3}}")]
    [InlineData("{\"Ints\": {\"Collisions\": 3}, \"Floats\": {}, \"Tex")]
    public void AnUnreadableStoreIsSetAsideAndTheProfileStartsAfresh(string damaged)
    {
        var file = Path.Combine(_content.PlayerFolder, Preferences.FileName);
        File.WriteAllText(file, damaged);
        using (_content.Start())
        {
            Player.AddRecord("Collisions", 1);
        }

        using var rig = _content.Start();
        // The count is 1 and not 4, even where the damaged text holds Collisions 3, so nothing is
        // salvaged from it. The old text is kept unchanged beside the store.
        Assert.Equal((1, damaged), (Player.GetRecord<int>("Collisions"), File.ReadAllText(file + ".damaged")));
    }

    [Fact]
    public void ADifficultyIsMasteredByWinningEachClassicModeHoweverOftenOneIsRepeated()
    {
        using var rig = _content.Start();
        // Ten SURVIVAL wins and one FULL win must not add up to mastery; the achievement comes
        // only once SCAVENGE, the third mode, has been won too.
        foreach (var mode in Enumerable.Repeat(EGameType.SURVIVAL, 10).Append(EGameType.FULL))
        {
            Profile.TryToUnlockDifficultyAchievements(EGameDifficulty.HARD, mode);
        }

        Assert.False(Player.IsAchievementUnlocked(Tags.ACH_HARD));
        Profile.TryToUnlockDifficultyAchievements(EGameDifficulty.HARD, EGameType.SCAVENGE);
        Assert.Equal((true, 11100), (Player.IsAchievementUnlocked(Tags.ACH_HARD), Player.GetRecord<int>("HardModesDone")));
    }

    [Fact]
    public void ProgressStopsAtTheAwardWhichIsAnnouncedOnce()
    {
        using var rig = _content.Start();
        // The query is lazy: the four calls run while the assertion enumerates it, and a second
        // enumeration would make further progress calls. The fourth call stays at the target of 3.
        var counts = Enumerable.Range(0, 4).Select(_ => Player.ProgressAchievement(Tags.ACH_TRADER, "TradeCount", 1, 3));
        Assert.Equal([1, 2, 3, 3], counts);
        // The award was already given at 3, so unlocking it again must not log a second
        // announcement.
        Player.UnlockAchievement(Tags.ACH_TRADER);
        Assert.Single(rig.Logged, entry => entry.Message == "Analytics: ACH_TRADER progress=100");
    }

    [Theory]
    [InlineData(0, 10f, 50f, 50f)]
    [InlineData(2, 10f, 50f, 10f)]
    [InlineData(2, 60f, 50f, 50f)]
    [InlineData(-1, 10f, 50f, 50f)]
    [InlineData(-1, 10f, 1000f, 10f)]
    public void AResultIsKeptOnlyWhenItBeatsTheBestThatTheCountVouchesFor(int count, float best, float time, float kept)
    {
        using var rig = _content.Start();
        // The stored time counts only with a count behind it. At count 0 the stored 10 is ignored
        // and 50 is kept, while at count 2 the 10 beats 50. At count -1, 50 replaces the 10 but
        // 1000 does not.
        Player.SetRecord("dashDone", count);
        Player.SetRecord("dashDoneTime", best);
        Player.CompleteScavengeChallenge("dash", time, App.Now);
        Assert.Equal((count + 1, kept), (Player.GetRecord<int>("dashDone"), Player.GetRecord<float>("dashDoneTime")));
    }

    [Fact]
    public void MergingABlockKeepsTheLargerCountAndTheBetterTime()
    {
        using var rig = _content.Start();
        Player.SetRecord("Collisions", 9);
        Player.SetRecord("TradeCount", 1);
        Player.SetUnlockAvailable("hat_pot", true);
        Player.CompleteScavengeChallenge("dash", 30, App.Now);
        var block = Player.GetRecordDataToSave();

        // Clearing the profile leaves the block as the sole source of the older values. The new
        // ones are worse for Collisions (2 against 9) and for the time (45 against 30) but better
        // for TradeCount (5 against 1), so the merge has to pick from both sides.
        Player.Reset();
        Player.UnlockUnlocks();
        Player.SetRecord("Collisions", 2);
        Player.SetRecord("TradeCount", 5);
        Player.CompleteScavengeChallenge("dash", 45, App.Now);
        // The merge is a coroutine, so the rig must be stepped until it ends before the results
        // are read.
        var merge = Settings.Data.Run(Player.UpdateRecordsFromSave(Player.GetRecordDataFromSave(block)));
        rig.WaitUntil(() => !merge.IsRunning);

        Assert.Equal((9, 5), (Player.GetRecord<int>("Collisions"), Player.GetRecord<int>("TradeCount")));
        Assert.Equal((30, true), (Player.GetRecord<float>("dashDoneTime"), Player.GetUnlock("hat_pot")!.Unlocked));
    }

    [Theory]
    [InlineData("00000000 01000000 0161 00000000 07000000", 1)]
    [InlineData("00000000 FFFFFF7F 0161 00000000 07000000", 0)]
    [InlineData("00000000 01000000 FFFFFFFF07 61", 0)]
    [InlineData("00000000 01000000 FFFFFFFF0F 61", 0)]
    [InlineData("00000000 01000000 FFFFFFFFFFFF", 0)]
    [InlineData("", 0)]
    public void ABlockWithAFalseCountOrLengthIsRefusedCheaply(string hex, int records)
    {
        // The counter covers the current thread only, so other threads don't disturb it. The limit
        // of a million bytes fails a parser that allocates whatever size a block claims before
        // checking that the data is there.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Refused blocks give an empty result instead of an exception.
        Assert.Equal(records, new Profile().GetRecordDataFromSave(Convert.FromHexString(hex.Replace(" ", ""))).Count);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }
}
