/*
 * Follows a new game from a mode's card to the level handed to the loader, and checks what the
 * session holds by then: timers, collected items, family, difficulty and events path. Modes of the
 * tests' own are put on a classic card through Open, while shipped ones are chosen through the
 * rig. Random draws are scripted where exact numbers matter. Other tests read the rows, icons and
 * small print shown before the start.
 */
using DownTheHatch.Frontend;

namespace DownTheHatch.Tests;

public sealed class NewGameTests : MenuTestBase
{
    public NewGameTests() => OpenMenu();

    [Theory]
    [InlineData(EGameType.FULL, EGameDifficulty.EASY, ECharacter.MOM)]
    [InlineData(EGameType.SCAVENGE, EGameDifficulty.HARD, ECharacter.DAD)]
    public void AHouseGameGetsItsDifficultysTimersAndOneOfTheHouses(EGameType type, EGameDifficulty difficulty, ECharacter parent)
    {
        var mode = Shipped(type);
        Rig.Choose(mode, difficulty, parent);

        var expected = difficulty == EGameDifficulty.EASY ? mode.Difficulties.Easy : mode.Difficulties.Hard;
        // The house is picked at random, so any of the six is accepted.
        Assert.Matches("^level_house_[1-6]$", LevelHandedOver());
        Assert.Equal((expected.PrepareTime, expected.ScavengeTime, parent), (Game.GetPrepareTime(), Game.GetGameTime(), Game.Character));
    }

    [Fact]
    public void ASurvivalOnlyStartDrawsItemsFamilyWaterAndFoodInThatOrder()
    {
        Rig.OpenMode(Shipped(EGameType.SURVIVAL));
        // The draws are 6 items, 2 family members, 7 water and 4 food, which add up to the 19
        // collected below. Drawing in another order would move these numbers to the wrong groups.
        Dice.Script(6, 2, 7, 4);
        Rig.Click("menu_start");

        var family = Game.CollectedItems.Count(name => name != "" && Tags.CHARACTERS.Contains(name));
        Assert.Equal((19, 2), (Game.TotalCollectedItems, family));
        Assert.Equal((7, 4), (Game.GetCollectedItemCount("water"), Game.GetCollectedItemCount("food")));
        Assert.Equal((SceneNames.Shelter, "Events/Custom", true), (LevelHandedOver(), Game.CustomEventsPath, Game.GotToBunker));
    }

    /// <summary>
    /// Only the tutorial brings its own events path here, and only the survival challenge starts
    /// with Alive set.
    /// </summary>
    [Theory]
    [InlineData(EGameType.TUTORIAL, "Events/Tutorial", false)]
    [InlineData(EGameType.CHALLENGE_SCAVENGE, "", false)]
    [InlineData(EGameType.CHALLENGE_SURVIVAL, "", true)]
    [InlineData(EGameType.SCENARIO, "", false)]
    public void TheOtherTypesLoadTheLevelTheyName(EGameType type, string events, bool alive)
    {
        Open(new GameSetup { GameType = type, ForcedLevelStem = "its_own_level" });
        // Of these types the scenario alone offers a choice of difficulty; the others still start
        // at NORMAL, as the last assertion shows.
        Assert.Equal(type == EGameType.SCENARIO, Menu.DifficultyPanel.DifficultyButtons.IsShown);

        Rig.Click("menu_start");
        Assert.Equal(("its_own_level", events, alive), (LevelHandedOver(), Game.CustomEventsPath, Game.Alive));
        Assert.Equal((EGameDifficulty.NORMAL, false, false), (Game.Difficulty, Game.GotToBunker, Game.CustomGameTime));
    }

    [Fact]
    public void EachPreparationTouchesOnlyAModeOfItsOwnType()
    {
        // The ranges and times are not zero, so a preparation that ignored the mode's type would
        // leave visible traces in the session.
        Game.Setup = new GameSetup
        {
            GameType = EGameType.SCENARIO,
            Difficulties = new() { Normal = new() { PrepareTime = 5, ScavengeTime = 20, ItemsCollected = new(2, 2), FoodCollected = new(3, 3) } },
        };
        Game.Difficulty = EGameDifficulty.NORMAL;
        Menu.InitializeFullGame();
        Menu.InitializeScavengeGame();
        Menu.InitializeSurvivalGame();
        Menu.InitializeTutorialGame();
        Assert.Equal((false, 0, ""), (Game.CustomGameTime, Game.TotalCollectedItems, Game.CustomEventsPath));

        var fallback = Game.GameTime;
        Game.Setup = Shipped(EGameType.FULL);
        // NONE has no timers of its own, so the full game's preparation must leave GameTime as it
        // was.
        Game.Difficulty = EGameDifficulty.NONE;
        Menu.InitializeFullGame();
        Assert.Equal(fallback, Game.GameTime);
    }

    [Fact]
    public void TheArrowsGoRoundAndTheRowsFollow()
    {
        // The rows add one to the drawn family: 2 shows as 3, and 1 to 3 shows as 2 - 4. A range
        // with equal ends is written as a single number.
        var rows = Menu.DifficultyPanel.DifficultyDataPanelSurvival;
        Open(new GameSetup
        {
            GameType = EGameType.SURVIVAL,
            Difficulties = new()
            {
                Easy = new() { FamilyMembersCollected = new(2, 2), FoodCollected = new(3, 3) },
                Hard = new() { FamilyMembersCollected = new(1, 3), FoodCollected = new(0, 2) },
            },
        });

        Rig.Click("PrevDifficulty");
        Assert.Equal(("3", "3", Book.Text("menu_diff_easy_raiders")), Shown());
        // The screen opens on NORMAL. Going back passes EASY and wraps round to HARD, and one step
        // forward wraps to EASY again.
        Rig.Click("PrevDifficulty");
        Assert.Equal(("2 - 4", "0 - 2", Book.Text("menu_diff_hard_raiders")), Shown());
        Rig.Click("NextDifficulty");
        Assert.Equal(EGameDifficulty.EASY, Game.Difficulty);
        Assert.Empty(Rig.Errors);

        (string?, string?, string?) Shown() =>
            (rows.GetValue("FamilyMembers"), rows.GetValue("FoodCollected"), rows.GetValue("ExpRaidersFollowChance"));
    }

    [Theory]
    [InlineData("dad dog", "Reward: POT, for")]
    [InlineData("", "Reward: POT")]
    public void AChallengeShowsItsListAndItsReward(string targets, string reward)
    {
        var wearers = targets.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The unlock is in the profile before the screen opens, because the reward line is found
        // through its id. Without wearers the text ends after the name.
        Profile.Unlocks.Add(new GameUnlock { Id = "test_pot", Name = "pot", Targets = wearers });
        Open(new GameSetup { GameType = EGameType.CHALLENGE_SCAVENGE, RewardId = "test_pot", CollectItems = [ItemCatalogue.Get("food")!] });

        var panel = Menu.DifficultyPanel.DifficultyDataPanelScavengeChallenge;
        Assert.Equal(["icon_soup"], panel.CollectedItems.Select(icon => icon.PictureName));
        Assert.Equal(wearers.Select(wearer => "icon_" + wearer), panel.Targets.Select(icon => icon.PictureName));
        Assert.Equal(reward, panel.RewardLabel.Text);
    }

    [Fact]
    public void SmallPrintMustBeAgreedToTwiceOverAndComesBackIfDismissed()
    {
        // The first two entries become the bold statements to be agreed to, and the third is plain
        // text below them.
        Open(new GameSetup { GameType = EGameType.SCENARIO, ForcedLevelStem = "boxes", SetupExtraInfo = ["A", "B", "C"] });
        Rig.Click("menu_start");
        Assert.Equal(
            """<b><font color="#2A8C88">A</font></b><br><b><font color="#2A8C88">B</font></b><br><br>C<br><br>""",
            Menu.ExtraInfoPanel.DescriptionLabel.Text);

        Press(Key.Escape);
        Rig.Click("menu_start");
        Rig.Click("menu_extra_consent_1");
        // Confirming is called directly with one of the two consents given, so the method itself
        // must refuse, whatever state the button is in.
        Menu.ConfirmExtraInfo();
        Assert.False(Menu.IsLeaving);

        Rig.Click("menu_extra_consent_2");
        Rig.Click("menu_extra_confirm");
        Assert.Equal("boxes", LevelHandedOver());
        Assert.True(File.Exists(Settings.Data.SettingsFilepath));
        Assert.DoesNotContain(Menu.Panels, panel => panel.Root.IsShown);
    }

    /// <summary>Puts a mode of the test's own on the first classic card, and presses it.</summary>
    private void Open(GameSetup setup)
    {
        // The card's setup is swapped before it is pressed. The shipped full mode passed below
        // merely tells the rig which card to press.
        Menu.GamePanel.Root.Find<GamePanelButton>()!.GameSetup = setup;
        Rig.OpenMode(Shipped(EGameType.FULL));
    }
}
