/*
 * Exercises the main menu as a player meets it: moving between screens by mouse and keys,
 * quitting, continuing a save, changing options, and the sounds and decorations around them. The
 * constructor opens the menu on a fresh player folder. Press waits until the menu is listening,
 * whereas Rig.Press sends the key at once, and several tests depend on that difference. Restart
 * closes the game and starts it on the same files, which shows what was really stored.
 */
using DownTheHatch.Frontend;
using static DownTheHatch.Frontend.MenuControl;

namespace DownTheHatch.Tests;

public sealed class MenuShellTests : MenuTestBase
{
    public MenuShellTests() => OpenMenu();

    private static float RecordedPlaytime => Profile.GetRecord<float>(Playtime.RecordName);

    [Theory]
    [InlineData("menu_records", EMenuCurrentView.MENU_ACHIEVEMENTS)]
    [InlineData("menu_options", EMenuCurrentView.MENU_SETTINGS)]
    [InlineData("menu_credits", EMenuCurrentView.MENU_CREDITS)]
    [InlineData("menu_new_game menu_challenges", EMenuCurrentView.Menu_CHALLENGE_MODE)]
    [InlineData("menu_new_game menu_classic menu_mode_full", EMenuCurrentView.MENU_DIFFICULTY)]
    public void ScreensAreLeftByTheWayTheyWereReached(string buttons, EMenuCurrentView view)
    {
        // The route is walked once with the back button and once with Escape. The first walk ends
        // on the screen where it began, so the second can start there.
        foreach (var goBack in new Action[] { () => Rig.Click("menu_back"), () => Press(Key.Escape) })
        {
            Stack<MenuPanel> trail = [];
            foreach (var button in buttons.Split(' '))
            {
                trail.Push(Menu.CurrentPanel);
                Rig.Click(button);
            }

            Assert.Same(Menu.GetPanel(view), Menu.CurrentPanel);
            // A stack is enumerated from the last push, so the screens come up in the order in
            // which going back should show them.
            foreach (var expected in trail)
            {
                Rig.Wait(0.5f);
                goBack();
                Rig.Wait(0.5f);
                // Comparing the whole list also catches a screen that stays visible behind the
                // expected one.
                Assert.Equal([expected], Menu.Panels.Where(panel => panel.Root.IsShown));
            }
        }
    }

    [Fact]
    public void OnEveryScreenTheFocusStartsSomewhereAndTheKeysReachEveryControl()
    {
        // The loop jumps straight to each view, so the difficulty screen gets the mode that a
        // pressed card would have given it.
        Game.Setup = Shipped(EGameType.FULL);
        Menu.DifficultyPanel.SetActive(EGameType.FULL);
        foreach (var view in Enum.GetValues<EMenuCurrentView>().Skip(1))
        {
            Menu.SetCurrnetMenuPanel(view);
            Rig.Wait(0.5f);
            var controls = Menu.CurrentPanel.Root.FindAll<Control>()
                .Where(control => control is { Focusable: true, IsInteractive: true }).ToHashSet();
            Assert.Contains(Focus.Current!, controls);

            HashSet<Control> reached = [];
            // There are exactly as many Tabs as controls, so the sets match only if no control is
            // visited twice before the round is complete.
            for (var i = 0; i < controls.Count; i++)
            {
                Press(Key.Tab);
                reached.Add(Focus.Current!);
            }

            Assert.Equal(controls, reached);
            Assert.Equal(controls, ReachedByArrows(Focus.Current!));
            // Focus alone does not show that the mouse can get there; this finds controls lying
            // under another one.
            Assert.All(controls, control => Assert.True(Rig.CanClick(control), $"{control} on {view} is covered"));
        }
    }

    [Fact]
    public void TheArrowKeysCrossFromOneLanguageArrowToTheOtherAndTheMouseTakesTheFocusBack()
    {
        Rig.Click("menu_options");
        Press(Key.Down, Key.Down, Key.Down, Key.Right);
        Assert.Equal("NextLanguage", Focus.Current!.Name);

        // The pointer only moves and nothing is clicked, so hovering by itself must take the
        // focus.
        InputQueue.Move(Rig.Shown("menu_apply")!.ScreenBounds.Centre);
        Rig.Step();
        Assert.Equal("menu_apply", Focus.Current!.Name);
    }

    [Fact]
    public void TheKeysAloneStartAGame()
    {
        Press(Key.Enter);
        // The button is sought by name, so the test does not depend on how many Tabs lead to it.
        while (Focus.Current?.Name != "menu_classic")
        {
            Press(Key.Tab);
        }

        // Enter opens the classic modes. After that an arrow moves to a choice and the following
        // Enter accepts it, which ends in a scavenge game with Mom.
        Press(Key.Enter, Key.Right, Key.Enter, Key.Up, Key.Enter, Key.Down, Key.Enter);
        Assert.StartsWith("level_house_", LevelHandedOver());
        Assert.Equal((EGameType.SCAVENGE, ECharacter.MOM), (Game.Setup!.GameType, Game.Character));
    }

    [Fact]
    public void TheBackKeyIsIgnoredWhileAScreenMovesAndOnceTheMenuIsLeaving()
    {
        Rig.Click("menu_new_game");
        // Rig.Press does not wait for the menu, so Escape arrives while the mode screen is still
        // moving in. The later Press does wait, and goes back.
        Rig.Press(Key.Escape);
        Assert.Same(Menu.ModePanel, Menu.CurrentPanel);

        Press(Key.Escape);
        Rig.Choose(Shipped(EGameType.FULL));
        // The chosen game is now on its way out of the menu, and Escape must not bring back an
        // earlier screen.
        Rig.Wait(0.5f);
        Rig.Press(Key.Escape);
        Assert.Same(Menu.DifficultyPanel, Menu.CurrentPanel);
    }

    [Fact]
    public void QuittingTakesThreeSecondsIgnoresOtherRequestsAndCountsThePlayTimeOnce()
    {
        Rig.Click("menu_quit");
        // This request comes after quitting has begun. The empty level name further down shows
        // that it was dropped.
        Menu.ContinueGame();
        Rig.Wait(2.9f);
        Assert.False(Rig.Runtime.WantsToQuit);

        Rig.WaitUntil(() => Rig.Runtime.WantsToQuit, seconds: 0.2f);
        var played = Clock.RealTime;
        Assert.Equal((played, ""), (RecordedPlaytime, Loading.Loader.NextLevelName));

        // Closing the rig would count the play time too, so an unchanged record proves that the
        // quit button's count is not added a second time.
        Restart();
        Assert.Equal(played, RecordedPlaytime);
    }

    [Fact]
    public void ClosingTheWindowInAnySceneCountsThePlayTime()
    {
        // No menu exists in the intro, so the time must be counted by the closing of the game
        // itself.
        Rig.Load(SceneNames.Intro);
        var played = Clock.RealTime;
        Restart();
        Assert.Equal(played, RecordedPlaytime);
    }

    [Fact]
    public void ContinueNeedsASaveAndForgetsAModeThatWasBackedOutOf()
    {
        Assert.False(Rig.Shown("menu_continue")!.Enabled);
        Game.Save(new TextEntry("shelter", []));
        // The menu is opened again so that it meets the save that now exists.
        OpenMenu();

        Rig.OpenMode(Shipped(EGameType.SCAVENGE));
        // Three Escapes lead from the opened mode back to the first screen. The mode had set
        // Game.Setup, which must be null again or the loaded game would carry it along.
        Press(Key.Escape, Key.Escape, Key.Escape);
        Rig.Click("menu_continue");
        Assert.Equal(SceneNames.Shelter, LevelHandedOver());
        Assert.Equal((true, null, EGameDifficulty.NONE), (Game.ToLoad, Game.Setup, Game.Difficulty));
    }

    [Fact]
    public void ContinueFollowsACopyOfTheSaveThatArrivesFromElsewhere()
    {
        Game.Save(new TextEntry("shelter", []));
        // The menu is not reopened here, so the arriving copy itself has to update the button. An
        // empty copy disables it again.
        Game.SaveGameFromGoogle(File.ReadAllBytes(Rig.DataFolder + Tags.SAVEFILE));
        Assert.True(Rig.Shown("menu_continue")!.Enabled);

        Game.SaveGameFromGoogle([]);
        Assert.False(Rig.Shown("menu_continue")!.Enabled);
    }

    [Fact]
    public void AnAppliedVolumeIsHeardAtOnceAndOutlastsARestart()
    {
        var menu = Menu;
        Rig.Click("menu_options");
        // A click lands in the middle of the slider, which sets it to 0.5. The sound follows
        // within a moment, before anything is applied.
        Rig.Click(OptionSliders.MusicName);
        Rig.Wait(0.15f);
        Assert.Equal(0.5f, SoundManager.Instance.VolumeMusic, 0.01f);

        Rig.Click("menu_apply");
        // Applying replaces the menu with a new one, so the test waits until Menu finds a
        // different object from the one held since the start.
        Rig.WaitUntil(() => Menu != menu, seconds: 2);
        Restart();
        OpenMenu();
        Assert.Equal(0.5f, SoundManager.Instance.VolumeMusic, 0.01f);
        Assert.Equal(0.5f, Menu.OptionsPanel.MusicVolume.Value, 0.01f);
    }

    [Fact]
    public void RejectedOptionsAreDroppedAndTheControlsShowTheValuesInForce()
    {
        Settings.Data.ApplySettingsManually(cleanup: false);
        Rig.Click("menu_options");
        Rig.Click(OptionSliders.SfxName);
        Rig.Click("menu_option_skip_intro");
        Rig.Click("NextLanguage");
        Rig.Wait(0.2f);
        // Leaving without applying must undo all three edits, both in the settings and on the
        // controls when the screen is opened again.
        Press(Key.Escape);
        Rig.Click("menu_options");

        Assert.Equal((1, false, "EN"), (SoundManager.Instance.VolumeSfx, Settings.Data.SkipIntro, Settings.Data.CurrentLanguageCode));
        Assert.Equal(1, Menu.OptionsPanel.SfxVolume.Value);
        Assert.False(Rig.Shown("menu_option_skip_intro")!.Get<Toggle>()!.IsOn);
        Assert.Contains(Menu.OptionsPanel.Root.FindAll<Label>(), label => label.Text == "ENGLISH");
    }

    [Fact]
    public void JapaneseMovesTheTwoMainButtonsWithoutCrowdingTheOthers()
    {
        var english = Rig.Shown("menu_continue")!.Position;
        Settings.Data.SelectLanguage(Tags.JAPANESE_CODE);
        Settings.Data.ApplySettingsManually(cleanup: false);
        OpenMenu();

        var moved = Rig.Shown("menu_continue")!;
        Assert.Equal(english + new Vector2(80, 0), moved.Position);
        Assert.False(moved.ScreenBounds.Overlaps(Rig.Shown("menu_records")!.ScreenBounds));
    }

    [Fact]
    public void EveryModesWordsFitTheirBoxesInEveryLanguage()
    {
        // A language that the book does not have yet shows the keys themselves, which are no measure of anything.
        HashSet<string> spilling = [];
        foreach (var language in Settings.Data.SupportedLanguages.Intersect(LanguageBook.Shipped.Languages))
        {
            Settings.Data.SelectLanguage(language);
            Settings.Data.ApplySettingsManually(cleanup: false);
            OpenMenu();
            var slot = Menu.ChallengePanel.Buttons[0];
            foreach (var mode in Enum.GetValues<EGameType>().SelectMany(Menu.SetupsOf))
            {
                // One challenge slot is loaded with each mode in turn, so the texts of modes from
                // every type can be measured through the same path.
                slot.UnLock(Book.Text(mode.SetupName), mode);
                Menu.SelectGameType(slot);
                // Overflowing labels are gathered in a set and judged at the end, so one failure
                // lists them all.
                spilling.UnionWith(Stage.FindAll<Label>().Where(label => label.Overflows).Select(label => $"{language}: {label.Text}"));
            }
        }

        Assert.True(spilling.Count == 0, string.Join('\n', spilling));
    }

    [Fact]
    public void TheMajorClickSoundsForEveryScreenAskedForButNotForABackKeyThatLeadsNowhere()
    {
        Press(Key.Escape);
        Rig.Step();
        Assert.Equal(0, MajorClicks());

        // Asking for the screen that is already shown still clicks, but starts no movement, so the
        // event system stays enabled.
        Menu.SetCurrnetMenuPanel(EMenuCurrentView.MENU);
        Assert.Equal((1, true), (MajorClicks(), Menu.EventSystem.Enabled));

        Rig.Click("menu_credits");
        // The second lets earlier clicks finish, so the one still sounding belongs to the Escape
        // that follows.
        Rig.Wait(1);
        Press(Key.Escape);
        Assert.Equal(1, MajorClicks());

        static int MajorClicks() => Voice.All.Count(voice => voice.Clip.Name == MenuSounds.MajorClick);
    }

    [Fact]
    public void ADecorationShowsOnARollUpToTheChanceAndEndsTheRollsForItsSpot()
    {
        // The photograph, then moon, fence and the first gnome; the second gnome gets no roll, so the window takes the next.
        var chance = Menu.ChanceToShowDecor;
        // A roll equal to the chance shows the moon and one above it hides the fence. The two
        // zeros show the first gnome and the window, and each 99 misses.
        Dice.Script(0, chance, chance + 1, 0, 0, 99, 99, 99);
        OpenMenu();
        Assert.Equal(["Moon", "Gnome", "Window"], Menu.Decors.Where(decor => decor.Active).Select(decor => decor.Name));
    }

    [Fact]
    public void SomethingCrossesTheSkyWithinHalfAMinuteWithoutBlockingTheButtons()
    {
        // The two seconds beyond the half minute leave time to fade in past half opacity.
        Rig.WaitUntil(() => Menu.BackAnimations.Any(animation => ((Control)animation.Owner).Opacity > 0.5f), seconds: 32);
        Assert.True(Menu.EventSystem.Enabled);
    }

    private HashSet<Control> ReachedByArrows(Control start)
    {
        HashSet<Control> reached = [start];
        Queue<Control> unexplored = new(reached);
        while (unexplored.TryDequeue(out var control))
        {
            foreach (var key in (Key[])[Key.Left, Key.Right, Key.Up, Key.Down])
            {
                // The previous arrow may have moved the focus, so it is put back before each of
                // the four keys is tried. Only newly found controls are queued, which brings the
                // search to an end.
                control.TakeFocus();
                Press(key);
                if (reached.Add(Focus.Current!))
                {
                    unexplored.Enqueue(Focus.Current!);
                }
            }
        }

        return reached;
    }
}
