/*
 * Follows a level from the opening hint through countdown, siren and bell to the hand-over, and
 * checks what the session and profile hold afterwards. Tests set their times through Mode,
 * subscribe to or wait on Flow, and play with the helpers of InAHouse. The hint holds the
 * countdown, so it must be got past before anything timed can begin. Others leave early by restart
 * or the pause screen, meet a challenge's goal, or let a bot play the whole level.
 */
using DownTheHatch.Scavenge;

namespace DownTheHatch.Tests;

public sealed class LevelFlowTests : InAHouse
{
    [Fact]
    public void The_siren_the_flare_and_the_bell_come_on_their_ticks()
    {
        Enter(Mode(prepareTime: 15));
        var marks = new Dictionary<string, float>();
        // Subscribed while the hint still holds the countdown, so that its first event is not
        // missed.
        Flow.LevelPreStart += () => marks["countdown"] = Clock.Time;
        Flow.LevelStart += () => marks["siren"] = Clock.Time;
        Flow.LevelEnd += () => marks["end"] = Clock.Time;
        Rig.GetPastTheHint();
        StandAtHatch(facingIt: true);

        Rig.WaitUntil(() => Flow.GameRunning);
        Assert.Equal(0, Flow.Watch.Face.RedFill);
        Rig.WaitUntil(() => Flow.Watch.Face.Flare.IsPlaying, 60);
        marks["flare"] = Clock.Time;
        // The flare comes 40 seconds into a 60 second game, so two thirds of the face should be
        // red.
        Assert.Equal(40 / 60f, Flow.Watch.Face.RedFill, 0.02f);
        Rig.WaitUntil(() => marks.ContainsKey("end"));

        // The siren follows 2.5 seconds after the 15 of preparation. The flare is 40 seconds later
        // at 57.5, and the end 60 seconds after the siren at 77.5.
        Assert.Equal(17.5f, marks["siren"] - marks["countdown"], 0.1f);
        Assert.Equal(57.5f, marks["flare"] - marks["countdown"], 0.1f);
        Assert.Equal(77.5f, marks["end"] - marks["countdown"], 0.1f);
        Assert.Equal(59, Session.ScavengeFinishedTime, 0.1f);
    }

    [Theory]
    [InlineData(true, new[] { "food", "axe", "water" }, Tags.ACH_MADE_IT, Tags.RECORD_SURVIVED_SCAVENGE)]
    [InlineData(false, new[] { "food", "axe" }, Tags.ACH_NOT_MADE_IT, Tags.RECORD_PERISHED_SCAVENGE)]
    public void The_shelter_gets_what_was_dropped_and_what_a_player_at_the_hatch_still_holds(
        bool atHatch, string[] expected, string achievement, string record)
    {
        Begin(Mode(gameTime: 8), ECharacter.MOM);
        StandFarAway();
        Grab("food", "axe");
        StandAtHatch(facingIt: true);
        Rig.Wait(1);
        StandFarAway();
        Grab("water");
        // With his back to the hatch the player cannot drop the water in the usual way, so it can
        // only reach the shelter by being in hand at the end.
        if (atHatch)
        {
            StandAtHatch(facingIt: false);
        }

        Rig.WaitForHandOver();

        Assert.Equal(expected, Session.CollectedItems);
        Assert.Equal((atHatch, atHatch), (Session.GotToBunker, Session.Alive));
        Assert.True(Profile.IsAchievementUnlocked(achievement));
        // The run is played as the mother in both cases, yet this is unlocked only when she
        // reaches the shelter.
        Assert.Equal(atHatch, Profile.IsAchievementUnlocked(Tags.ACH_VELMIRA));
        // The profile starts empty, so one run gives a count of 1, and the largest haul is this
        // run's: three items at the hatch, two elsewhere.
        Assert.Equal((1, expected.Length), (Profile.GetRecord<int>(record), Profile.GetRecord<int>(Tags.RECORD_MOST_ITEMS_COLLECTED)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_level_ends_even_when_the_bell_catches_the_player_in_mid_grab(bool atHatch)
    {
        Begin(Mode(gameTime: 3));
        if (atHatch)
        {
            StandAtHatch(facingIt: false);
        }

        Rig.WaitUntil(() => Flow.Watch.TimeLeft == 0);
        // The watch already reads zero here, but the level has not ended yet; the grab is timed to
        // fall into that gap.
        Rig.Wait(0.7f);
        Grab("torch");
        // The short limit makes a level that hangs on the unfinished grab fail here.
        Rig.WaitForHandOver(seconds: 10);

        // Proves that the grab did take place, so the test cannot pass on a tap that came too
        // late.
        Assert.NotNull(Player.PlayerInventory.LastItemAdded);
        Assert.Equal(atHatch ? ["torch"] : [], Session.CollectedItems);
    }

    [Fact]
    public void Every_listed_item_but_the_player_lies_at_a_spawn_point_of_its_own()
    {
        var mode = Mode(flowData: "rooms");
        // Six are listed, but the mother is the one being played, so five should lie in the house.
        mode.LevelItems.AddRange(new[] { "dad", "mom", "food", "food", "food", "axe" }.Select(ItemCatalogue.Get));
        Enter(mode, ECharacter.MOM);
        var items = Stage.FindAll<Item>();

        Assert.Equal(["axe", "dad", "food", "food", "food"], items.Select(item => item.SurvivalName).Order());
        Assert.Distinct(items.Select(Runner.PlaceOf));
        Assert.Empty(Stage.FindAll<Spawner>());
    }

    [Fact]
    public void The_hint_holds_the_countdown_and_shows_once_for_each_game_type()
    {
        bool Shows(EGameType type)
        {
            Enter(Mode(type: type));
            Rig.Wait(6);
            var shown = Stage.Find<TutorialHands>()!.IsShow;
            // With no preparation time six seconds are enough for the siren, so the game runs by
            // now unless the hint is holding it.
            Assert.Equal(!shown, Flow.GameRunning);
            Rig.GetPastTheHint();
            return shown;
        }

        // The calls run from left to right and share one profile: the second FULL finds its hint
        // already seen, while SCAVENGE still has its own to show.
        Assert.Equal([true, false, true], [Shows(EGameType.FULL), Shows(EGameType.FULL), Shows(EGameType.SCAVENGE)]);
    }

    [Fact]
    public void Losing_focus_only_ever_pauses_and_not_during_a_wipe_or_the_ending()
    {
        bool PausedByLookingAway()
        {
            Rig.Runtime.SetFocus(false);
            Rig.Runtime.SetFocus(true);
            return Flow.Paused;
        }

        Enter(Mode(gameTime: 2));
        // Directly after entering, the opening wipe is still running.
        Assert.False(PausedByLookingAway());
        Rig.GetPastTheHint();
        Assert.True(PausedByLookingAway());
        // The second loss of focus finds the game paused already; a toggle would have set it going
        // again.
        Assert.True(PausedByLookingAway());

        Rig.Press(Key.Escape);
        // Six seconds outlast the two second game, so focus is now lost during the ending.
        Rig.Wait(6);
        Assert.False(PausedByLookingAway());
    }

    [Fact]
    public void A_challenge_ends_on_reaching_the_hatch_with_the_last_listed_thing()
    {
        var challenge = Mode(type: EGameType.CHALLENGE_SCAVENGE);
        challenge.CollectItems.AddRange(new[] { "food", "food", "torch" }.Select(ItemCatalogue.Get));
        Begin(challenge);
        var row = Stage.Find<CollectGUI>()!;
        // Three icons 90 apart are centred on zero.
        Assert.Equal([-90, 0, 90], row.CollectItems.Select(icon => icon.Position.X));

        StandFarAway();
        Grab("food", "map", "torch");
        StandAtHatch(facingIt: true);
        Rig.Wait(3);
        // One food is still missing, and the map is not on the list, so reaching the hatch does
        // not end the level.
        Assert.True(Flow.GameRunning);
        // The last icon has moved to the middle of the row; the tolerance allows for the end of
        // its slide.
        Assert.Equal(0, Assert.Single(row.CollectItems).Position.X, 0.2f);

        StandFarAway();
        Grab("food");
        StandAtHatch(facingIt: true);
        Rig.WaitForHandOver(seconds: 10);
        Assert.True(Session.WasScavengeSuccessful());
        // Four grabs of 0.8 seconds and the wait of 3 make at least 6.2, far from the 60 allowed,
        // so the list ended the level and not the bell.
        Assert.InRange(Session.ScavengeFinishedTime, 6, 9);
    }

    /// <summary>
    /// The hold needed lies between the two times: 0.8 seconds leaves the house as it was, 1.2
    /// leads to the loading scene.
    /// </summary>
    [Theory]
    [InlineData(0.8f, FirstHouse)]
    [InlineData(1.2f, SceneNames.Loading)]
    public void The_restart_button_must_be_held(float seconds, string sceneAfterwards)
    {
        Begin();
        var button = Rig.Shown("RestartButton")!.ScreenBounds.Centre;
        InputQueue.Press(button);
        Rig.Wait(seconds);
        InputQueue.Release(button);
        Rig.Wait(1.2f);

        Assert.Equal(sceneAfterwards, Stage.SceneName);
    }

    [Theory]
    [InlineData(EGameType.SCENARIO)]
    [InlineData(EGameType.TUTORIAL)]
    public void A_house_that_cannot_be_run_again_offers_no_restart_and_a_restart_closes_no_wipe(EGameType type)
    {
        Enter(Mode(type: type));
        Rig.GetPastTheHint();
        Assert.Null(Rig.Shown("RestartButton"));

        // Called directly, since there is no button to press; both must leave the wipe, the scene
        // and the next level untouched.
        Flow.RestartGame();
        Flow.Restart();
        Rig.Wait(2);
        Assert.Equal((false, FirstHouse, ""), (CircleFader.IsActive, Stage.SceneName, Loading.Loader.NextLevelName));
    }

    [Theory]
    [InlineData("menu_leave", SceneNames.MainMenu)]
    [InlineData("menu_restart", "level_house_")]
    public void The_pause_screen_leads_out_of_the_house_with_time_running_again(string button, string destination)
    {
        Begin();
        Rig.Press(Key.Escape);
        Rig.Wait(0.3f);
        Rig.Click(button);
        Rig.WaitForScene(SceneNames.Loading, seconds: 2);

        // Only the beginning is compared, because a restart may choose any house with that stem.
        Assert.StartsWith(destination, Loading.Loader.NextLevelName);
        // The pause must be undone on the way out, or the next scene would start with time
        // standing still.
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void The_bot_brings_home_the_family_and_a_fair_haul_but_never_everything()
    {
        Enter(GameSetup.LoadGameSetup(EGameType.FULL)![0]);
        Rig.GetPastTheHint();
        new Scavenger(Rig).Play();
        Rig.WaitForHandOver();

        Assert.True(Session.GotToBunker);
        Assert.Superset(new HashSet<string> { "mom", "son", "daughter" }, Session.CollectedItems.ToHashSet());
        // At least the three relatives and eight more, and at least five of the listed items left
        // behind.
        Assert.InRange(Session.TotalCollectedItems, 3 + 8, Session.Setup!.LevelItems.Count - 5);
    }
}
