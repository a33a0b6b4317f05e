/*
 * Assembles the pause button, the dimmed screen and its controls, and ties them to one
 * PauseMenuControl, which owns the paused state. Sliders write into the settings through that
 * menu, and buttons call its methods. Its Pause and Unpause events come back here to lay out the
 * buttons and to prepare the two fades. The menu itself starts those fades, since it finds the
 * "Show" and "Hide" children by name.
 */
namespace DownTheHatch.Frontend;

/// <summary>Builds the pause button and the pause screen, on a canvas of their own that listens while the game's does not.</summary>
public static class PauseScreen
{
    private const float FadeTime = 0.2f;

    /// <summary>Call it after the scene's own canvases are added, so that it covers them.</summary>
    public static PauseMenuControl AddTo(SceneObject scene, SceneObject controller, InputSwitch? gameplayInput)
    {
        var canvas = scene.Add(new Canvas("PauseCanvas") { KeysMoveFocus = false });
        var button = canvas.Add(new RoundButton("glyph_pause")
        {
            Name = "PauseButton",
            Anchor = Align.TopRight,
            Position = new Vector2(-70, 72),
            Focusable = false,
            Visible = false,
        });
        var screen = canvas.Add(new Panel("PauseScreen")
        {
            Stretch = true,
            Colour = Palette.Ink with { A = 0.72f },
            BlocksPointer = true,
            IsModal = true,
            Visible = false,
        });
        var menu = controller.Attach(new PauseMenuControl(gameplayInput) { PauseGUI = screen });

        button.Clicked += menu.TogglePauseOnClick;
        // MayPauseNow says nothing about a pause already in force, so Paused is tested as well;
        // otherwise the button would stay lit behind the open screen.
        canvas.Attach(new Ticker(() => button.Visible = menu.MayPauseNow && !menu.Paused));

        var sheet = screen.Add(Theme.Sheet(new Vector2(1100, 560)));
        Theme.Banner(sheet, "menu_paused", 560);
        sheet.Add(Theme.Text("menu_paused_note", new Rect(90, 96, 920, 56), 36)).TextAlign = Align.Centre;
        AddSliders(sheet, menu);
        AddButtons(screen, sheet, menu);
        AddTweens(screen, sheet, menu);
        return menu;
    }

    private static void AddSliders(Control sheet, PauseMenuControl menu)
    {
        var sliders = new OptionSliders(sheet, new Vector2(100, 186), 900);
        sliders.Music.Changed += value => menu.VolumeMusic = value;
        sliders.Sfx.Changed += value => menu.VolumeSfx = value;
        sliders.Sensitivity.Changed += value => menu.Sensitivty = value;
    }

    private static void AddButtons(Control screen, Control sheet, PauseMenuControl menu)
    {
        var leave = Add("menu_leave", menu.ExitToMenu);
        var restart = Add("menu_restart", menu.RestartLevel);
        var resume = Add("menu_resume", menu.TogglePause);
        screen.Attach(new SetDefaultControl(resume));
        // CanRestart depends on the current stage, so the layout is redone at each pause. With
        // restart shown, the three 310-wide buttons stand at -330, 0 and 330; without it, the
        // remaining two stand at -180 and 180.
        menu.Pause += () =>
        {
            restart.Visible = menu.CanRestart;
            resume.Position = resume.Position with { X = restart.Visible ? 330 : 180 };
            leave.Position = resume.Position with { X = -resume.Position.X };
        };

        // Every button keeps what the sliders say; only the back key drops it.
        TinButton Add(string textKey, Action action)
        {
            var button = sheet.Add(new TinButton(textKey, 310) { Anchor = Align.Bottom, Position = new Vector2(0, -28) });
            // The order matters: resuming calls ResetVolume, which drops volumes not yet applied,
            // so ApplySettings has to run before the action.
            button.Clicked += menu.ApplySettings + action + menu.ButtonClick;
            return button;
        }
    }

    private static void AddTweens(Control screen, Control sheet, PauseMenuControl menu)
    {
        // Both fades run in real time because HandlePause sets the clock's scale to 0 as soon as
        // the Pause handlers return.
        var show = screen.Add(new SceneObject("Show")).Attach(new Tween(FadeTime, Present) { RealTime = true, Easing = Ease.OutCubic });
        var hide = screen.Add(new SceneObject("Hide")).Attach(new Tween(FadeTime, t => Present(1 - t)) { RealTime = true });
        hide.Completed += () => screen.Visible = false;
        menu.Pause += () =>
        {
            // A hide still running from a quick unpause would go on fading the screen and then
            // make it invisible.
            hide.Stop();
            screen.Visible = screen.Enabled = true;
        };
        menu.Unpause += () =>
        {
            show.Stop();
            // The screen stops responding at once but remains visible until the hide tween
            // completes.
            screen.Enabled = false;
        };

        void Present(float share)
        {
            screen.Opacity = share;
            sheet.Scale = new Vector2(float.Lerp(0.9f, 1, share));
        }
    }
}
