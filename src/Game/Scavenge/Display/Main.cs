namespace DownTheHatch.Scavenge;

/// <summary>The root of what the house shows in passing: the two signs over the slots, and whatever else is added to it.</summary>
public sealed class Main : Control
{
    public Main() : base("Main")
    {
        Stretch = true;
        FullLabelTween = Sign("hud_ribbon", tilt: -2, HudText.Printed("scav_hands_full", new Vector2(410, 64), 54), lift: 10);
        NoRoomTween = Sign("hud_burst", tilt: 4, HudText.Shouted("scav_no_room", new Vector2(380, 90), 66), lift: 0);
    }

    public Tween FullLabelTween { get; }

    public Tween NoRoomTween { get; }

    private Tween Sign(string picture, float tilt, Label words, float lift)
    {
        var sign = Add(new Notice(picture, 1.3f)
        {
            Anchor = Align.BottomRight,
            Position = new Vector2(-330, -250),
            Rotation = tilt,
            FullScale = 0.86f,
        });
        sign.Add(words).Position = new Vector2(0, -lift);
        return sign.Appearance;
    }
}
