/*
 * Assembles the shelter scene and wires its widgets to SurvivalControl. Build creates the
 * controller first, since the picture, the continue button, the journal and the curtain are all
 * given it. After that the traffic runs both ways: widgets call methods such as PushState, and the
 * control raises events such as ShowContinue or HideTheJournal that the handlers here turn into
 * movement and fading.
 */
using DownTheHatch.Frontend;

namespace DownTheHatch.Survival;

/// <summary>Builds the scene in which the family lives: the picture, the journal in front of it, and the dark between the days.</summary>
public static class ShelterScene
{
    /// <summary>
    /// Shared by the journal's slide, the dimmer's fade and the opening circle wipe, so a change
    /// here alters the pace of all three.
    /// </summary>
    private const float SlideTime = 0.3f;
    private const float DimmedOpacity = 0.62f;

    public static SceneDefinition Definition => new(SceneNames.Shelter, Build) { Art = [.. ShelterPicture.Art, "journal", "icons", "theme"] };

    private static void Build(SceneObject scene)
    {
        scene.Attach(new AudioCollectionLoader(ShelterSounds.Collection, EPlaybackStyle.LOOPED_RANDOM));
        var controller = scene.Add(new SceneObject("SurvivalControl") { Tag = Tags.GAME_CONTROLLER });
        var control = controller.Attach(new SurvivalControl());

        var canvas = scene.Add(new Canvas { KeysMoveFocus = false });
        var picture = ShelterPicture.Build(canvas);
        picture.Bind(control);
        AddContinue(canvas, control);
        var journal = AddJournal(canvas, control);
        var curtain = canvas.Add(new Curtain(control));

        // The view gets its three layers only after they have been built, and the handlers below
        // rely on it.
        var view = control.TheSurvivalGUI;
        (view.Picture, view.Journal, view.Curtain) = (picture, journal, curtain);
        view.TakeKit = journal.EventPage.Expedition.TakeKit;
        control.TheEventManager.PageOpened += view.OpenEventPage;
        control.InteractionLocked += () => view.EnableInteractionLayer(false, remember: true);

        PauseScreen.AddTo(scene, controller, canvas.Input);
        // The button is found by name, so this has to follow PauseScreen.AddTo.
        scene.Find("PauseButton")!.Attach(new SurvivalPauseButton(control, canvas.Input!));

        var overlay = scene.Add(new Canvas("Overlay") { KeysMoveFocus = false });
        Obscurer.AddTo(overlay);
        var wipe = CircleFader.AddTo(overlay);
        overlay.Attach(new Tween(SlideTime, wipe.SetRadius) { AutoPlay = true });
        CompactLoading.AddTo(overlay);
    }

    private static void AddContinue(Canvas canvas, SurvivalControl control)
    {
        var button = canvas.Add(new Button("journal_open") { Name = "Continue", Dock = Align.BottomRight, Visible = false });
        button.Add(Stationery.Caption(new Rect(140, 72, 212, 72), Palette.Cream))
            .Says(() => control.HasJournal ? "journal_open" : "journal_continue");
        // Click and keys share PushState, where the current state decides what happens: the
        // journal opens, or the game leaves if there is none.
        button.Clicked += control.PushState;
        button.Attach(new KeyShortcut(control.PushState, Key.Enter, Key.Right));

        control.HideContinue += () => button.Visible = false;
        // The button is put 200 units off its place each time, so that the slide back to zero has
        // a distance to cover on every showing.
        control.ShowContinue += () =>
        {
            (button.Visible, button.Position) = (true, new Vector2(0, 200));
            button.MoveTo(Vector2.Zero, 0.5f, Ease.OutBack).Delay = 0.2f;
        };
    }

    private static JournalBook AddJournal(Canvas canvas, SurvivalControl control)
    {
        var dimmer = canvas.Add(new Panel("Dimmer") { Stretch = true, Colour = Colour.Hex(0x141826), Opacity = 0 });
        var desk = canvas.Add(Panel.Frame("Desk"));
        var journal = desk.Add(new JournalBook(control));

        control.ShowTheJournal += TakeUp;
        control.ShowTheJournalTemp += TakeUp;
        // Closing the journal for good lifts the dimmer here but leaves the desk where it is; just
        // the temporary hiding below moves the desk.
        control.HideTheJournal += () => dimmer.FadeTo(0, SlideTime);
        control.HideTheJournalTemp += () =>
        {
            // However wide the window is, no more than the book's tab stays in it.
            dimmer.FadeTo(0, SlideTime);
            // Half the width beyond the frame is added to the overhang: on a screen 2400 wide with
            // a frame of 1920, the desk goes 240 further left.
            desk.MoveTo(new Vector2(-JournalBook.Overhang - (Screen.Size.X - Screen.Frame.X) / 2, 0), SlideTime, Ease.InOutQuint);
        };
        return journal;

        void TakeUp()
        {
            // Both ways of showing the journal end here, so a desk that was pushed aside returns
            // to zero as well.
            dimmer.FadeTo(DimmedOpacity, SlideTime);
            desk.MoveTo(Vector2.Zero, SlideTime, Ease.InOutQuint);
        }
    }
}
