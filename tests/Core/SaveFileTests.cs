/*
 * Checks the saved game file: its layout, its round trip and what happens to a file that can't be
 * used. The constructor fills the shared GameSessionData instance and saves it, so each test
 * begins with a good file on disk. Tests then damage, lock or replace that file, or make the next
 * save fail, and look at both the session and the folder. CanBeLoaded is more than a query, since
 * it moves or deletes a file it finds unusable.
 */
namespace DownTheHatch.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The rewardId stands only here and not in the setup that gets saved, so finding it after a
    /// load shows that the setup was looked up by name in the content.
    /// </summary>
    private readonly ScratchContent _content = new(("setups/full/story.yaml", "{ setupName: story, gameType: FULL, rewardId: hat_pot }"));
    private readonly Rig _rig;

    public SaveFileTests()
    {
        _rig = _content.Start();
        Game.Setup = new GameSetup { SetupName = "story", GameType = EGameType.FULL };
        (Game.Difficulty, Game.GotToBunker, Game.DaysSurvived, Game.ScavengeFinishedTime) = (EGameDifficulty.HARD, true, 7, 58.5f);
        (Game.CollectedItems, Game.RemainingItems, Game.CustomEventsPath) = (["axe", ""], ["axe"], "Events/Custom");
        Game.DamagedItems.Add("map");
        Game.AddSuitcaseStock("cards", 1);
        Game.AddShelterWater(3);
        Game.Save(new TextEntry("shelter", []));
    }

    private static GameSessionData Game => GameSessionData.Instance;

    private string SaveFile => Path.Combine(_content.PlayerFolder, "LastGame.sav");

    public void Dispose()
    {
        // The rig goes first because it runs on the content folder.
        _rig.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void TheFileHoldsItsValuesInOrder()
    {
        // Lists are stored as a count followed by their values, blanks included: the collected
        // items read 2, "axe", "". The shelter's text and its parameter count of 0 come just
        // before the final time.
        object[] expected =
        [
            10008, "story", "", 2, 3, true, false, 7, 2, "axe", "", 1, "axe", 0, 1, "map", 0, 1, "cards", 0, 3,
            "", "", "", "", "", "Events/Custom", "shelter", 0, 58.5f,
        ];
        var reader = new SaveReader(File.ReadAllBytes(SaveFile));
        Assert.Equal(expected, expected.Select(_ => reader.ReadValue()).ToArray());
    }

    [Fact]
    public void AContinuedGameGetsItsShippedModeBackAndSavesTheSameBytes()
    {
        var (saved, shelter) = (File.ReadAllBytes(SaveFile), new TextEntry());
        Game.Reset();
        // Reset gives up ownership of the save, and a successful Load takes it back.
        Assert.False(Game.OwnsSave);

        Assert.True(Game.CanBeLoaded && Load(shelter) && Game.OwnsSave);
        Assert.Equal(("story", "hat_pot"), (Game.Setup!.AssetName, Game.Setup.RewardId));
        Game.Save(shelter);
        Assert.Equal(saved, File.ReadAllBytes(SaveFile));
    }

    [Fact]
    public void AThingThatIsNoItemMakesTheSaveUnusable()
    {
        // Saving accepts the unknown name; CanBeLoaded then rejects the file and removes it from
        // its place.
        Game.RemainingItems.Add("harmonicg");
        Game.Save(new TextEntry("shelter", []));
        Assert.False(Game.CanBeLoaded);
        Assert.False(File.Exists(SaveFile));
    }

    [Fact]
    public void AFailedSaveLeavesYesterdays()
    {
        var yesterday = File.ReadAllBytes(SaveFile);
        // A directory sitting at the ".new" path makes the write fail. The changed day count would
        // alter the bytes if anything had reached the real file.
        Directory.CreateDirectory(SaveFile + ".new");
        Game.DaysSurvived++;
        Game.Save(new TextEntry());
        Assert.Equal(yesterday, File.ReadAllBytes(SaveFile));
    }

    [Fact]
    public void EveryTruncationIsSetAsideBeforeContinueIsOffered()
    {
        var whole = File.ReadAllBytes(SaveFile);
        for (var length = 0; length < whole.Length; length++)
        {
            // Written afresh for each length, since CanBeLoaded moves the file away. The length of
            // the ".damaged" copy shows that it is this round's file and not one left from the
            // round before.
            File.WriteAllBytes(SaveFile, whole[..length]);
            Assert.False(Game.CanBeLoaded || File.Exists(SaveFile));
            Assert.Equal(length, new FileInfo(SaveFile + ".damaged").Length);
        }
    }

    [Fact]
    public void DamageThatOnlyTheShelterCanSeeLeavesNothingHalfLoaded()
    {
        Game.Reset();
        // A GameSetup reads other values than the TextEntry that wrote the shelter, so the failure
        // comes after the session's own values were read. They must be cleared again.
        Assert.False(Load(new GameSetup()));
        Assert.Equal((null, 0, false), (Game.Setup, Game.RemainingItems.Count, File.Exists(SaveFile)));
    }

    [Fact]
    public void AnOlderVersionIsDeletedButAFileInUseIsLeftAlone()
    {
        // The exclusive handle makes the file unreadable for now. That must not count as damage,
        // because the same file loads once the handle is closed.
        using (File.Open(SaveFile, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.False(Game.CanBeLoaded);
        }

        Assert.True(Game.CanBeLoaded);
        var older = new SaveWriter();
        older.Write(Settings.SaveVersion - 1);
        File.WriteAllBytes(SaveFile, older.ToArray());
        // Starting the next run is enough to delete the older save, and the pattern shows that no
        // ".damaged" copy is left either.
        using var nextRun = _content.Start();
        Assert.Empty(Directory.GetFiles(_content.PlayerFolder, "LastGame*"));
    }

    private static bool Load(ISaveable shelter) => Game.Load(shelter, Tags.SAVEFILE);
}
