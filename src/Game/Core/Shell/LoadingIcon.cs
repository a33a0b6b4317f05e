/*
 * Builds a fixed corner control with a spinning wheel inside it; the component sits on the outer
 * control, so SetVisible switches both.
 */
namespace DownTheHatch.Core;

/// <summary>A small sign that something is being loaded: the hatch's wheel, turning.</summary>
public sealed class LoadingIcon : Component
{
    public static Control Build()
    {
        var icon = new Control(nameof(LoadingIcon)) { Dock = Align.BottomRight, Position = new(-40, -36), Size = new(96, 96) };
        icon.Attach(new LoadingIcon());
        var wheel = icon.Add(new Sprite("loading_wheel") { Dock = Align.Centre });
        // One turn takes two seconds, and 360 degrees meets 0 without a jump when it repeats.
        wheel.Attach(new Tween(2, t => wheel.Rotation = 360 * t) { Loop = TweenLoop.Repeat, AutoPlay = true, RealTime = true });
        return icon;
    }

    public void SetVisible(bool visible) => Owner.Active = visible;
}
