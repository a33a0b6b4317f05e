namespace DownTheHatch.Scavenge;

/// <summary>The class on screen: Warden Plume at the foot of it, nodding as he talks, his words beside him, the goal on top.</summary>
public sealed class TutorialGUI : Control
{
    private const float NodSeconds = 0.7f;

    /// <summary>Where the head sits on the body, in the body's picture.</summary>
    private static readonly Vector2 Neck = new(168, 204);

    private static readonly Vector2 GuideInView = new(300, -6);
    private static readonly Vector2 GuideOutOfView = new(300, 460);

    private readonly Control _guide;
    private readonly Sprite _body;
    private readonly Sprite _head;
    private readonly Sprite _subtitleCard;
    private readonly Sprite _goalCard;
    private readonly Label _gmanSubtitles;
    private readonly Label _goalLabel;
    private readonly Tween _talk;

    public TutorialGUI() : base("Tutorial")
    {
        Stretch = true;
        _guide = Add(new Control("Guide") { Dock = Align.BottomLeft, Size = new(500, 630), Scale = new(0.62f) });
        _guide.Position = GuideOutOfView;
        _body = _guide.Add(new Sprite("tutorial_plume_body") { Name = "Body" });
        _head = _body.Add(new Sprite("tutorial_plume_head") { Name = "Head", Pivot = new(0.5f, 195 / 310f), Position = Neck });
        _talk = Attach(new Tween(NodSeconds, Nod) { Loop = TweenLoop.Repeat });

        // His words sit between him and the tray of carried things, which must stay in sight while he talks.
        _subtitleCard = Add(new Sprite("hud_banner")
        {
            Anchor = Align.Bottom,
            Pivot = Align.Centre,
            Position = new(-12, -150),
            Size = new(780, 230),
            Corners = new(60, 0),
            Scale = Vector2.Zero,
        });
        _gmanSubtitles = _subtitleCard.Add(HudText.Written("", new(690, 136), 38));
        _gmanSubtitles.Position = new(0, 4);

        // Over the stripes, his name and the hint stand out in pale letters with an ink edge.
        _subtitleCard.Add(HudText.Shouted("tut_guide_name", new(420, 56), 44)).Position = new(-170, -132);
        _subtitleCard.Add(HudText.Shouted("tut_skip_hint", new(560, 44), 32)).Position = new(100, 136);

        _goalCard = Add(new Sprite("hud_ribbon")
        {
            Anchor = Align.Top,
            Pivot = Align.Centre,
            Position = new(0, 100),
            Size = new(980, 130),
            Corners = new(100, 60),
            Rotation = -1,
            Scale = Vector2.Zero,
        });
        _goalLabel = _goalCard.Add(HudText.Printed("", new(800, 64), 44));
        _goalLabel.Position = new(0, -10);
        StartPosition = Position;
        DeviceChange.OnOrientationChange += KeepClearOfNotch;
    }

    /// <summary>Where the display was put, before any allowance for a notch.</summary>
    public Vector2 StartPosition { get; private set; }

    /// <summary>Takes the warden's cues and words from the level.</summary>
    public void Follow(GameFlow flow)
    {
        flow.ShowGman += () => _guide.MoveTo(GuideInView, 0.6f, Ease.OutBack);
        flow.HideGman += () => _guide.MoveTo(GuideOutOfView, 0.4f, Ease.InBack);
        flow.StartGmanTalk += StartTalking;
        flow.StopGmanTalk += _talk.Reset;
        flow.ShowGmanText += () => _subtitleCard.ScaleTo(new(0.85f), 0.35f, Ease.OutBack);
        flow.HideGmanText += () => _subtitleCard.ScaleTo(Vector2.Zero, 0.25f, Ease.InBack);
        flow.ShowGoalText += () => _goalCard.ScaleTo(new(0.85f), 0.4f, Ease.OutBack);
        flow.HideGoalText += () => _goalCard.ScaleTo(Vector2.Zero, 0.25f, Ease.InBack);

        // The level stores a line just after announcing it, so the labels read it as it stands rather than when told.
        Attach(new Binding(() => (_gmanSubtitles.Text, _goalLabel.Text) = (flow.GmanText, flow.GoalText)));
        flow.onDestroy += () => DeviceChange.OnOrientationChange -= KeepClearOfNotch;
    }

    private void KeepClearOfNotch(EDeviceOrientation orientation) => Position = orientation switch
    {
        EDeviceOrientation.LANDSCAPE_RIGHT => StartPosition,
        EDeviceOrientation.LANDSCAPE_LEFT => StartPosition + new Vector2(50, 0),
        _ => Position,
    };

    private void StartTalking()
    {
        _talk.Play();
        GlobalTools.PlaySoundFromGroup(ScavengeSounds.PlumeGroup);
    }

    /// <summary>A nod of the head and a little rise on the toes, back at rest at either end of the loop.</summary>
    private void Nod(float t)
    {
        var wave = MathF.Sin(t * MathF.Tau);
        _head.Rotation = 5 * wave;
        _body.Position = new Vector2(0, -8 * MathF.Abs(wave));
    }
}
