using DownTheHatch.Frontend;

namespace DownTheHatch.Scavenge;

/// <summary>Everything flat in a house: controls, watch, tray and signs, and over them the pause screen and the fades.</summary>
public sealed class LevelDisplay
{
    private const float RestartHoldSeconds = 1;

    private readonly Notice _invitation;

    /// <param name="controller">The object that will carry the level's flow, and so its pause menu.</param>
    public LevelDisplay(SceneObject scene, SceneObject controller)
    {
        Canvas = scene.Add(new Canvas(LevelTags.ControlsName) { KeysMoveFocus = false });
        var controls = AddControls();
        // The things that call out from the house do so under the warning, which is to be read first.
        Canvas.Add(new Control(LevelTags.BubblesName) { Stretch = true }).Add(new TargetTag());
        Alert = Canvas.Add(new Alert());
        CollectGUI = Canvas.Add(new CollectGUI { Anchor = Align.Top, Position = new Vector2(50, 70), Scale = new Vector2(0.9f) });
        Inventory = Canvas.Add(new Inventory());
        var face = Canvas.Add(new WatchFace());
        Watch = face.Attach(new Watch(face));
        Main = Canvas.Add(new Main());
        _invitation = AddInvitation();
        if (GameSessionData.Instance.Setup?.IsScavengeGame() == true)
        {
            AddRestartButton();
        }

        Hands = Canvas.Add(new TutorialHands());
        Hands.ShowingChanged += showing => controls.Enabled = !showing;
        PauseScreen.AddTo(scene, controller, Canvas.Input);

        // The jump into the shelter takes the first canvas with it, so the fades have one of their own.
        var curtain = scene.Add(new Canvas("Curtain") { Input = Canvas.Input });
        Obscurer = Obscurer.AddTo(curtain);
        CircleFader.AddTo(curtain);
    }

    public Canvas Canvas { get; }

    public Main Main { get; }

    public Alert Alert { get; }

    public Watch Watch { get; }

    public Inventory Inventory { get; }

    public CollectGUI CollectGUI { get; }

    public TutorialHands Hands { get; }

    public Obscurer Obscurer { get; }

    public void Follow(GameFlow flow)
    {
        flow.LevelStart += Alert.Sound;
        flow.LevelPreStart += () =>
        {
            if (GameSessionData.Instance.GetPrepareTime() > 0)
            {
                _invitation.Appearance.Play();
            }
        };
    }

    /// <summary>Clears the screen for the last shot.</summary>
    public void HideForTheEnd() => Canvas.Active = false;

    /// <summary>The left half of the screen is the stick and the right half turns. A click anywhere is a tap.</summary>
    private Control AddControls()
    {
        var area = Canvas.Add(new Control("Controls") { Stretch = true });
        var half = Screen.Bleed with { X = Screen.Bleed.X / 2 };
        var left = area.Add(new Control("StickPanel") { Anchor = Align.Centre, Pivot = Align.Right, Size = half });
        var right = area.Add(new Control("RotationPanel") { Anchor = Align.Centre, Pivot = Align.Left, Size = half });

        var stick = area.Add(new Sprite("hud_stick") { Dock = Align.BottomLeft, Position = new Vector2(44, -36), Opacity = 0.85f });
        var knob = stick.Add(new Sprite("hud_stick_knob") { Dock = Align.Centre });
        area.Add(new Sprite("hud_turn") { Dock = Align.Right, Position = new(-50, 120), Scale = new(0.75f), Opacity = 0.6f });

        var stickPanel = left.Attach(new JoysticPanel(knob) { Radius = 72, SmoothTime = 0.05f });
        var controller = area.Attach(new InputController(stickPanel, right.Attach(new InputPanel())));
        area.Attach(new KeyGestures(controller));
        return area;
    }

    private Notice AddInvitation()
    {
        var ribbon = Main.Add(new Notice("hud_ribbon", 4)
        {
            Anchor = Align.Top,
            Position = new Vector2(0, 170),
            FullScale = 0.85f,
            Size = new Vector2(960, 170),
            Corners = new Vector2(100, 60),
        });
        ribbon.Add(HudText.Printed("scav_look_round", new Vector2(800, 64), 44)).Position = new Vector2(0, -32);

        // Players press to grab during the look round and take the silence for a fault.
        ribbon.Add(HudText.Printed("scav_hands_off", new Vector2(760, 44), 30)).Position = new Vector2(0, 18);
        return ribbon;
    }

    private void AddRestartButton()
    {
        var place = Main.Add(new Control("Restart") { Anchor = Align.TopRight, Position = new Vector2(-190, 72) });
        var indicator = place.Add(new Control("Progress") { Opacity = 0 });
        var ring = indicator.Add(new Sprite("hud_restart_ring") { Dock = Align.Centre, Fill = 0, FillDirection = FillDirection.Clockwise });
        indicator.Add(HudText.Shouted("scav_hold_to_restart", new Vector2(340, 44), 32)).Position = new Vector2(0, 92);

        var button = place.Add(new RoundButton("glyph_restart") { Name = "RestartButton", Focusable = false });
        indicator.Attach(new ProcessIndicator(button.Attach(new RadialButton(button, RestartHoldSeconds)), ring));
    }
}
