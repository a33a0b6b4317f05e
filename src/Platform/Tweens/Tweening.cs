/*
 * The typed methods read the present value, build a lambda that interpolates from it to the goal,
 * and pass that to Animate. Their own names serve as channels, so a fade and a move can run
 * together on one object while a second fade replaces the first.
 */
namespace DownTheHatch.Platform.Tweens;

/// <summary>Passing tweens: each starts at once from where things stand, replaces the last of its kind and removes itself when done.</summary>
public static class Tweening
{
    public static Tween FadeTo(this Control control, float opacity, float seconds, Easing? easing = null)
    {
        // Read once, outside the lambda; read inside, it would follow the value that the tween
        // itself keeps changing.
        var from = control.Opacity;
        return control.Animate(nameof(FadeTo), seconds, t => control.Opacity = float.Lerp(from, opacity, t), easing);
    }

    public static Tween MoveTo(this Control control, Vector2 position, float seconds, Easing? easing = null)
    {
        var from = control.Position;
        return control.Animate(nameof(MoveTo), seconds, t => control.Position = Vector2.Lerp(from, position, t), easing);
    }

    public static Tween ScaleTo(this Control control, Vector2 scale, float seconds, Easing? easing = null)
    {
        var from = control.Scale;
        return control.Animate(nameof(ScaleTo), seconds, t => control.Scale = Vector2.Lerp(from, scale, t), easing);
    }

    public static Tween RotateTo(this Control control, float degrees, float seconds, Easing? easing = null)
    {
        var from = control.Rotation;
        // Degrees are plain numbers here: 350 to 10 turns back through 180, not 20 forward.
        return control.Animate(nameof(RotateTo), seconds, t => control.Rotation = float.Lerp(from, degrees, t), easing);
    }

    public static Tween MoveTo(this Spatial thing, Vector3 position, float seconds, Easing? easing = null)
    {
        var from = thing.Position;
        return thing.Animate(nameof(MoveTo), seconds, t => thing.Position = Vector3.Lerp(from, position, t), easing);
    }

    public static Tween ScaleTo(this Spatial thing, Vector3 scale, float seconds, Easing? easing = null)
    {
        var from = thing.Scale;
        return thing.Animate(nameof(ScaleTo), seconds, t => thing.Scale = Vector3.Lerp(from, scale, t), easing);
    }

    /// <param name="channel">Names what is animated; a tween still running on that channel of the object is dropped.</param>
    public static Tween Animate(this SceneObject target, string channel, float seconds, Action<float> apply, Easing? easing = null)
    {
        // Must come before Attach: with no older tween on the channel, the search would find the
        // new one and destroy it.
        target.Components.OfType<Tween>().FirstOrDefault(running => running.Channel == channel)?.Destroy();
        var tween = target.Attach(new Tween(seconds, apply) { Channel = channel, Easing = easing ?? Ease.Linear });
        // Completed is raised only without a loop, so a tween set to loop stays until it is
        // replaced or destroyed.
        tween.Completed += tween.Destroy;
        tween.Play();
        return tween;
    }
}
