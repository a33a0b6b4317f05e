/*
 * Builds the glare and the sign once, in the constructor; Sound then plays both together, for the
 * same 3.2 seconds.
 */
namespace DownTheHatch.Scavenge;

/// <summary>What the siren looks like: a warning sign, and a red glare that beats round the edge of the screen.</summary>
public sealed class Alert : Control
{
    private const float Seconds = 3.2f;
    private const int Beats = 3;

    private readonly Notice _sign;
    private readonly Tween _beat;

    public Alert() : base("Alert")
    {
        Stretch = true;
        var glare = Add(new Sprite("hud_alert") { Dock = Align.Centre, Opacity = 0 });
        glare.Attach(new AlertResize());
        // The absolute sine over three half waves gives three pulses of about 1.07 seconds,
        // brightest at t = 1/6, 1/2 and 5/6. The last step is set to exactly 0 so that no trace of
        // red remains.
        _beat = Attach(new Tween(Seconds, t => glare.Opacity = t < 1 ? MathF.Abs(MathF.Sin(t * MathF.PI * Beats)) : 0));

        _sign = Add(new Notice("hud_banner", Seconds) { Anchor = Align.Top, Position = new(0, 200), Rotation = -1.5f, FullScale = 0.78f });
        _sign.Add(HudText.Shouted("scav_alert", new Vector2(1020, 76), 60)).Position = new Vector2(0, -22);
        _sign.Add(HudText.Shouted("scav_alert_advice", new Vector2(1020, 46), 34)).Position = new Vector2(0, 36);
    }

    public void Sound()
    {
        _sign.Appearance.Play();
        _beat.Play();
    }
}
