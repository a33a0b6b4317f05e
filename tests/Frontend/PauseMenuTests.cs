/*
 * Checks pausing in the shelter and in the houses: what stops, what resumes it, when it must be
 * refused, and how leaving or restarting ends it. Two helpers bring the game to a point where
 * pausing is allowed. Clock.Scale is the shared sign of a pause, 0 while paused and 1 otherwise,
 * and CircleFader covers the change of scene from a house.
 */
using DownTheHatch.Frontend;
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class PauseMenuTests : IDisposable
{
    private readonly Rig _rig = new();

    private static PauseMenuControl PauseMenu => Stage.Find<PauseMenuControl>()!;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void APauseStopsTimeAndTheShelterUntilTheKeysOrTheMouseEndIt()
    {
        StartInTheShelter();
        var openJournal = Rig.Shown("Continue")!;
        // Enter works as a way out because the resume button holds the focus when the menu opens.
        foreach (var resume in new Action[] { () => _rig.Press(Key.Escape), () => _rig.Press(Key.Enter), () => _rig.Click("menu_resume") })
        {
            _rig.Click("PauseButton");
            _rig.Wait(0.5f);
            Assert.Equal((true, 0, false), (PauseMenu.Paused, Clock.Scale, openJournal.IsInteractive));
            Assert.Null(Rig.Shown("menu_restart"));

            resume();
            _rig.Wait(0.5f);
            Assert.Equal((false, 1, true), (PauseMenu.Paused, Clock.Scale, Rig.CanClick(openJournal)));
            // The key or click that ends the pause must not reach the shelter behind it and move
            // its state on.
            Assert.Equal(SurvivalControl.ESurvivalState.SCENE_PREVIEW, Controller.State);
        }
    }

    [Fact]
    public void AMouseRestingWhereAButtonAppearsDoesNotTakeTheFocusFromTheKeys()
    {
        StartInTheShelter();
        _rig.Press(Key.Escape);
        _rig.Wait(0.5f);
        _rig.Press(Key.Left);
        Assert.Equal("menu_leave", Focus.Current!.Name);

        // The pointer is left where menu_leave will appear again. When the menu reopens under it,
        // the focus must still start on menu_resume, since the mouse has not moved.
        InputQueue.Move(Focus.Current.ScreenBounds.Centre);
        _rig.Press(Key.Escape);
        _rig.Wait(0.5f);
        _rig.Press(Key.Escape);
        _rig.Wait(0.5f);
        Assert.Equal("menu_resume", Focus.Current!.Name);
    }

    [Fact]
    public void TheBackKeyDropsAMovedVolumeAndCarryingOnKeepsIt()
    {
        StartInTheShelter();
        _rig.Press(Key.Escape);
        _rig.Wait(0.5f);
        _rig.Click(OptionSliders.MusicName);
        // Escape puts both the stored volume and the slider back to 1.
        _rig.Press(Key.Escape);
        Assert.Equal((1, 1), (Settings.Data.VolumeMusic, Stage.Find(OptionSliders.MusicName)!.Get<Slider>()!.Value));

        _rig.Press(Key.Escape);
        _rig.Wait(0.5f);
        _rig.Click(OptionSliders.MusicName);
        _rig.Click("menu_resume");
        // Reloading reads the settings back from storage, so the volume of 0.5 must have been
        // saved and not just heard.
        Settings.Data.ReloadSettings();
        Assert.Equal(0.5f, SoundManager.Instance.VolumeMusic, 0.01f);
    }

    [Fact]
    public void NoWayOfPausingWorksFromTheEndOfADayUntilTheNextMorning()
    {
        StartInTheShelter();
        // The position is noted while the button is shown, so that the same spot can still be
        // clicked during the change of day.
        var pauseButton = Rig.Shown("PauseButton")!.ScreenBounds.Centre;
        new CarefulDiarist(_rig).PlayUntil(() => Journal.JournalHidden && Controller.State == SurvivalControl.ESurvivalState.JOURNAL_EVENT);
        Action[] ways = [() => _rig.Click(pauseButton), () => _rig.Press(Key.Escape), PauseMenu.TogglePause];
        // The three ways take turns until the day counter moves on, so attempts fall throughout
        // the night.
        for (var attempt = 0; Today == 1; attempt++)
        {
            ways[attempt % ways.Length]();
            Assert.False(PauseMenu.Paused);
        }

        _rig.Click("PauseButton");
        Assert.Equal((true, 2), (PauseMenu.Paused, Today));
    }

    [Fact]
    public void LeavingTheShelterResumesFirstAndKeepsTheGameToContinue()
    {
        StartInTheShelter();
        _rig.Press(Key.Escape);
        _rig.Click("menu_leave");
        // This Escape comes after leaving has begun and must not pause again, or the clock would
        // stand still during the change of scene.
        _rig.Press(Key.Escape);
        Assert.Equal((false, 1), (PauseMenu.Paused, Clock.Scale));

        _rig.WaitForScene(SceneNames.MainMenu);
        _rig.WaitForMenu();
        _rig.Click("menu_continue");
        _rig.WaitForScene(SceneNames.Shelter);
        new CarefulDiarist(_rig).WaitForTurn();
        Assert.Equal(1, Today);
    }

    [Theory]
    [InlineData("menu_leave", "^main_menu$")]
    [InlineData("menu_restart", "^level_house_")]
    public void AHouseIsLeftOrRestartedBehindAWipeThatCannotBePaused(string button, string nextScene)
    {
        StartInAHouse();
        // Entering the house may leave a level name behind, which would end the wait below before
        // the button had done anything.
        Loading.Loader.NextLevelName = "";
        _rig.Press(Key.Escape);
        _rig.Click(button);
        _rig.Press(Key.Escape);
        Assert.Equal((false, true), (PauseMenu.Paused, CircleFader.IsActive));

        _rig.WaitUntil(() => Loading.Loader.NextLevelName != "", seconds: 1.2f);
        Assert.Matches(nextScene, Loading.Loader.NextLevelName);
    }

    [Fact]
    public void NoPauseCanSlipInBetweenARestartsWipeAndTheNextHouse()
    {
        StartInAHouse();
        _rig.Press(Key.Escape);
        _rig.Click("menu_restart");
        _rig.WaitUntil(() => !CircleFader.IsActive);
        // Losing the window's focus is another way into a pause, tried here after the wipe has
        // ended and before the next house is ready.
        _rig.Runtime.SetFocus(false);
        _rig.Runtime.SetFocus(true);

        // The pattern also passes when no pause menu exists at this moment.
        Assert.False(Stage.Find<PauseMenuControl>() is { Paused: true });
        _rig.GetPastTheHint();
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(EGameType.TUTORIAL)]
    [InlineData(EGameType.SCENARIO)]
    public void AGameThatCannotBeRestartedOffersNoRestartAndClosesNoWipe(EGameType type)
    {
        StartInAHouse();
        // The type is changed once the house is running, so the menu has to look at it when it
        // opens.
        GameSessionData.Instance.Setup!.GameType = type;
        _rig.Press(Key.Escape);
        Assert.Null(Rig.Shown("menu_restart"));

        // Called directly, as the button is hidden: the pause ends, but no wipe may start, since
        // no new level would follow it.
        PauseMenu.RestartLevel();
        Assert.Equal((false, false), (PauseMenu.Paused, CircleFader.IsActive));
    }

    private void StartInTheShelter()
    {
        _rig.StartSurvival();
        new CarefulDiarist(_rig).WaitForTurn();
        _rig.Wait(2);
    }

    private void StartInAHouse()
    {
        _rig.StartServices();
        _rig.EnterHouse("level_house_1");
        _rig.GetPastTheHint();
        // Escape is refused until MayPauseNow is true, so a test that pressed it earlier would go
        // on without a pause.
        _rig.WaitUntil(() => PauseMenu.MayPauseNow);
    }
}
