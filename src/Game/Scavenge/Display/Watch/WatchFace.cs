/*
 * Layers the watch's sprites on an inner body and gives each movement its own property to drive,
 * so that they can overlap. Show moves the whole control, Pulse scales the body, Shake shifts it,
 * Flare works the burst and the private tick tween turns the needle. Set and Tick leave the angles
 * and the number in _jump, and Jump applies them. CalmDown ends the two looping tweens.
 */
namespace DownTheHatch.Scavenge;

/// <summary>The wrist watch in the corner of the screen, and the ways it moves.</summary>
public sealed class WatchFace : Control
{
    /// <summary>The needle jumps half way between two counts, together with its sound.</summary>
    public const float TickDelay = 0.5f;

    /// <summary>
    /// Doubles as the mark of a watch not shown yet: PlaceInView compares Position with it.
    /// </summary>
    private static readonly Vector2 OutOfView = new(170, -300);

    private readonly Control _body;
    private readonly Sprite _burst;
    private readonly Sprite _red;
    private readonly Sprite _needle;
    private readonly Label _seconds;
    private readonly Tween _tick;
    /// <summary>
    /// Tick starts from To, not from the needle's present angle, so an overshoot or an unfinished
    /// jump does not build up into an error.
    /// </summary>
    private (float From, float To, int Seconds) _jump;

    public WatchFace() : base("Watch")
    {
        Position = OutOfView;
        Rotation = -7;
        _body = Add(new Control("Body"));
        _burst = _body.Add(new Sprite("hud_watch_flare") { Dock = Align.Centre, Visible = false });
        _body.Add(new Sprite("hud_watch") { Dock = Align.Centre });
        _red = _body.Add(new Sprite("hud_watch_red") { Dock = Align.Centre, Fill = 0, FillDirection = FillDirection.Clockwise });
        _body.Add(new Sprite("hud_watch_marks") { Dock = Align.Centre });
        _needle = _body.Add(new Sprite("hud_watch_needle") { Dock = Align.Centre });
        _seconds = _body.Add(HudText.Printed("", new Vector2(110, 60), 52));
        _seconds.Position = new Vector2(0, 46);
        (_seconds.OutlineWidth, _seconds.OutlineColour) = (4, Palette.Cream);

        _tick = Attach(new Tween(0.16f, Jump) { Delay = TickDelay, Easing = Ease.OutBack });
        Show = Attach(new Tween(0.7f, t => Position = Vector2.Lerp(OutOfView, PlaceInView, t)) { Easing = Ease.OutBack });
        // One second long, to match the countdown's ticks. The scale leaps to 1.07 at 0.5, when
        // the needle jumps, and is down to about 1.009 at 0.75.
        Pulse = Attach(new Tween(1, t => _body.Scale = new Vector2(1 + 0.07f * Throb(t))) { Loop = TweenLoop.Repeat });
        Flare = Attach(new Tween(0.5f, Blaze) { Loop = TweenLoop.PingPong, Easing = Ease.InOutSine });
        // About 51 swings in five seconds, mostly sideways, dying down to nothing so that the body
        // ends where it began.
        Shake = Attach(new Tween(5, t => _body.Position = new Vector2(10, 1) * (1 - t) * MathF.Sin(t * 320)));
    }

    public Vector2 PlaceInView
    {
        get;
        set
        {
            field = value;
            // A watch still out of view only remembers the new place, and Show then slides to it;
            // one that has left that spot moves at once.
            Position = Position == OutOfView ? OutOfView : value;
        }
    } = new(180, 176);

    public Tween Show { get; }

    public Tween Pulse { get; }

    public Tween Flare { get; }

    public Tween Shake { get; }

    public float RedFill
    {
        get => _red.Fill;
        set => _red.Fill = value;
    }

    /// <summary>How much of the dial lies between twelve o'clock and the needle.</summary>
    public float SweptShare => _needle.Rotation / 360 - MathF.Floor(_needle.Rotation / 360);

    /// <param name="degrees">Clockwise from twelve o'clock.</param>
    public void Set(float degrees, int seconds)
    {
        // A jump still waiting out its delay would otherwise overwrite the values set here.
        _tick.Stop();
        _jump = (degrees, degrees, seconds);
        Jump(1);
    }

    public void Tick(float degrees, int seconds)
    {
        // The angle is not wrapped: 354 and a step of 6 give 360, which SweptShare reads as 0,
        // while -90 reads as 0.75.
        _jump = (_jump.To, _jump.To + degrees, seconds);
        _tick.Play();
    }

    public void CalmDown()
    {
        Pulse.Reset();
        Flare.Reset();
        // Needed besides the reset, since Blaze only ever turns the burst on.
        _burst.Visible = false;
    }

    /// <summary>A beat that falls on the needle's jump.</summary>
    private static float Throb(float t) => t < TickDelay ? 0 : Ease.InCubic(1 - (t - TickDelay) / (1 - TickDelay));

    private void Jump(float t)
    {
        _needle.Rotation = float.Lerp(_jump.From, _jump.To, t);
        // Keeps the old number up until the needle begins to move.
        if (t > 0)
        {
            _seconds.Text = _jump.Seconds.ToString();
        }
    }

    private void Blaze(float t)
    {
        _burst.Visible = true;
        _burst.Scale = new Vector2(float.Lerp(0.82f, 1, t));
        _burst.Rotation = 10 * t;
    }
}
