/*
 * Runs the iris wipe and the colour tween as coroutines that advance a frame at a time, so a
 * caller has to run them rather than merely call them. The wipe looks up the scene's fader through
 * FindFader, drives its radius between 0 and 1, and holds CircleFader.IsActive true until it ends.
 * The tween needs Obscurer to be set first, which MakeObscurerVisible does by searching the scene.
 * The kept fader and obscurer may belong to a scene that has gone, so both lookups test them with
 * IfAlive before reuse.
 */
namespace DownTheHatch.Core;

/// <summary>The two full-screen transitions, as routines for any component to run. Both stand still while the game is paused.</summary>
public static class GUIHelper
{
    private const float CircleFadeSize = 6.25f;

    private static readonly PerRun<Obscurer?> KeptObscurer = new();
    private static readonly PerRun<CircleFader?> KeptFader = new();
    private static readonly PerRun<(double Sum, long Count)> WipeFrames = new(() => (Clock.Delta, 1));

    public delegate void Concluder(bool flag);

    public static Obscurer? Obscurer
    {
        get => KeptObscurer.Value;
        set => KeptObscurer.Value = value;
    }

    /// <summary>The mean length of all frames that wipes have seen.</summary>
    public static float SmothTime => (float)(WipeFrames.Value.Sum / WipeFrames.Value.Count);

    /// <summary>Opens or closes the scene's circle wipe.</summary>
    public static IEnumerator<Wait> DoCircleFade(
        bool fadeIn,
        float time,
        float initalDelay = 0,
        bool destroyCircleFader = false,
        Concluder? concluder = null,
        bool concluderFlag = false,
        Action? onEnd = null)
    {
        // Set before the delay, so that a wipe still waiting to start already counts as running.
        CircleFader.IsActive = true;
        if (initalDelay > 0)
        {
            yield return Wait.Seconds(initalDelay);
        }

        if (FindFader() is not { } fader)
        {
            GlobalTools.DebugLogError($"{Stage.SceneName} has no circle fader");
            // This exit must clear the flag too, or the wipe would seem to run on. Neither
            // callback is called here.
            CircleFader.IsActive = false;
            yield break;
        }

        var (start, end) = fadeIn ? (0f, 1f) : (1f, 0f);
        fader.SetCircleFaderActive(true);
        // A time of zero skips the loop, which avoids dividing by it, and the fader jumps straight
        // to its end. Closing over 0.35 s, t = 0.07 gives a radius of 0.8.
        for (var t = 0f; t <= time && time > 0;)
        {
            fader.SetRadius(float.Lerp(start, end, t / time));

            // The long frame in which a scene arrives must not swallow the wipe.
            t += MathF.Min(Clock.Delta, SmothTime);
            // A frame of zero length adds neither time nor count, so a pause does not pull the
            // mean down.
            WipeFrames.Value = (WipeFrames.Value.Sum + Clock.Delta, WipeFrames.Value.Count + (Clock.Delta > 0 ? 1 : 0));
            yield return Wait.Frame;
        }

        // The loop stops short of the exact end, and input comes back only at a radius of 1.
        fader.SetRadius(end);
        CircleFader.IsActive = false;
        onEnd?.Invoke();
        concluder?.Invoke(concluderFlag);
        // An open iris can be hidden, but a closed one has to stay visible to keep the scene
        // covered.
        if (fadeIn)
        {
            fader.SetCircleFaderActive(false);
        }

        if (destroyCircleFader)
        {
            fader.Owner.Destroy();
            KeptFader.Value = null;
        }
    }

    /// <summary>Colours <see cref="Obscurer"/>, slowly at first.</summary>
    public static IEnumerator<Wait> TweenObscurerColorCubic(Colour startValue, Colour endValue, float duration)
    {
        var obscurer = Obscurer ?? throw new InvalidOperationException("The obscurer must be set before it is tweened.");
        obscurer.Owner.Active = true;
        obscurer.Image.Colour = startValue;
        for (var t = 0f; t < 1;)
        {
            t += Clock.Delta / duration;
            // Halfway, at t = 0.5, the cube gives only 0.125 of the change. The cap holds the last
            // step, where t may pass 1.
            obscurer.Image.Colour = Colour.Lerp(startValue, endValue, MathF.Min(Ease.InCubic(t), 1));
            yield return Wait.Frame;
        }

        obscurer.Image.Colour = endValue;
    }

    public static void MakeObscurerVisible(bool visible)
    {
        // Inactive objects are included because Obscurer.AddTo creates its panel inactive.
        Obscurer = Obscurer.IfAlive() ?? Stage.Scene.Find<Obscurer>(includeInactive: true);
        Obscurer?.Owner.Active = visible;
    }

    public static Vector3 GetCircleFadeSize(bool max)
    {
        var size = max ? CircleFadeSize * (Stage.Find<ResolutionHandler>()?.ResizeRatio ?? 1) : 0;
        return new Vector3(size, size, 1);
    }

    public static void ScaleObject(SceneObject target, Vector3 scale, float time)
    {
        (target as Control)?.ScaleTo(new Vector2(scale.X, scale.Y), time);
        (target as Spatial)?.ScaleTo(scale, time);
    }

    private static CircleFader? FindFader()
    {
        KeptFader.Value = KeptFader.Value.IfAlive() ?? Stage.Find<CircleFader>();
        // A dormant fader is found by its object's name, then woken so that the wipe can be seen.
        if (KeptFader.Value is null && Stage.Find(nameof(CircleFader), includeInactive: true) is { } dormant)
        {
            dormant.Active = true;
            KeptFader.Value = dormant.Get<CircleFader>();
        }

        return KeptFader.Value;
    }
}
