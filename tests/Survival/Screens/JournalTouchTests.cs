/*
 * Drives the journal by strokes, wheel, keys and clicks on a scene that each test gets fresh from
 * the constructor. Every test starts on the rationing page of day 1, with two quiet days scripted,
 * and checks the page, the journal's place and size, or who receives input.
 */
using static DownTheHatch.Survival.ShelterPhase;
using static DownTheHatch.Survival.SurvivalControl.ESurvivalState;

namespace DownTheHatch.Tests;

public sealed class JournalTouchTests : JournalTest
{
    private static readonly Vector2 Paper = new(600, 500);

    public JournalTouchTests()
    {
        Enter(Everyone, [Quiet, Quiet]);
        TurnTo(JOURNAL_RATIONING);
        // Finer frames than the base class uses, set only after the opening pages are past, for
        // gestures and movements.
        Rig.FrameTime = 1 / 60f;
    }

    /// <summary>
    /// A stroke of 200 to the left goes forward and to the right goes back. One of 60 is too short,
    /// and one that also drops 120 is not level enough.
    /// </summary>
    [Theory]
    [InlineData(-200, 0, JOURNAL_EVENT)]
    [InlineData(200, 0, JOURNAL_STATUS)]
    [InlineData(-60, 0, JOURNAL_RATIONING)]
    [InlineData(-200, 120, JOURNAL_RATIONING)]
    public void ALongLevelFlickTurnsThePage(float across, float down, DownTheHatch.Survival.SurvivalControl.ESurvivalState page)
    {
        Rig.Drag(Paper, Paper + new Vector2(across, down));
        Assert.Equal(page, Controller.State);
    }

    [Fact]
    public void TheRightKeyStopsAtTheDecisionWhereAStrokeEndsTheDay()
    {
        TurnTo(JOURNAL_EVENT);
        Rig.Press(Key.Right);
        Rig.Wait(5);
        Assert.Equal((1, JOURNAL_EVENT), (Today, Controller.State));

        Rig.Drag(Paper, Paper + new Vector2(-200, 0));
        Rig.Wait(5);
        Assert.NotEqual(JOURNAL_EVENT, Controller.State);
    }

    [Fact]
    public void OnlyAnEnlargedJournalPansAndItKeepsItsSizeOverNight()
    {
        Wheel(-3);
        Assert.Equal(0, Pages.Position.Y);
        Assert.Null(Rig.Shown("Hands"));

        // Twenty notches run into the upper limit of 1.25. The following 20 down without Ctrl move
        // the page until the book's lower edge meets the screen's.
        Wheel(20, Key.Ctrl);
        Wheel(-20);
        Assert.Equal(1.25f, Pages.Scale.X);
        Assert.Equal(Screen.Size.Y, Rig.Shown("journal_book")!.ScreenBounds.Max.Y, tolerance: 10);

        Rig.Press(Key.Right);
        Rig.Wait(1);
        Assert.Equal(0, Rig.Shown("journal_book")!.ScreenBounds.Min.Y, tolerance: 10);
        Rig.Press(Key.Right);
        // TurnTo only goes forward, so reaching the status page from here takes a night.
        TurnTo(JOURNAL_STATUS);
        Assert.Equal(1.25f, Pages.Scale.X);
    }

    [Fact]
    public void PutAsideTheJournalIsDeafAndTheShelterAnswers()
    {
        var hotSpots = Journal.Picture.InteractionLayer;
        Tap("JournalTab");
        Rig.Press(Key.Right);
        Assert.Equal((true, true, JOURNAL_RATIONING), (hotSpots.Active, Controller.JournalLocked, Controller.State));
        // A strip stays visible at the left edge, which the clicks at x = 4 land on.
        Assert.InRange(Pages.ScreenBounds.Max.X, 60, 110);

        // Too soon for it to come back, which must not use up the press that brings it.
        Rig.Click(new Vector2(4, 700));
        Rig.Wait(1);
        Assert.True(Journal.JournalHiddenTemp);
        Rig.Click(new Vector2(4, 700));
        Rig.Wait(0.5f);
        Assert.Equal((false, false, Vector2.Zero), (hotSpots.Active, Controller.JournalLocked, Pages.Position));
    }

    private void Wheel(float notches, Key held = Key.Other)
    {
        // The pointer must be over the journal before the wheel turns, and the key stays down
        // until after it.
        InputQueue.Move(Paper);
        InputQueue.KeyDown(held);
        InputQueue.Wheel(notches);
        InputQueue.KeyUp(held);
        Rig.Wait(1);
    }
}
