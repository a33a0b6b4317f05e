/*
 * Keeps the held keys, and those that went down or up this frame, in sets that share one state per
 * run. InputQueue clears the two frame sets before it plays its reports, so components that update
 * afterwards read this frame's changes alone.
 */
namespace DownTheHatch.Platform.Input;

/// <summary>The keys as of this frame. A press that a focused control used does not count as having gone down.</summary>
public static class Keyboard
{
    private static readonly PerRun<State> Run = new(() => new State());

    public static bool AnyWentDown => Run.Value.WentDown.Count > 0;

    public static bool IsDown(Key key) => Run.Value.Down.Contains(key);

    public static bool WentDown(Key key) => Run.Value.WentDown.Contains(key);

    public static bool WentUp(Key key) => Run.Value.WentUp.Contains(key);

    internal static void StartFrame()
    {
        Run.Value.WentDown.Clear();
        Run.Value.WentUp.Clear();
    }

    internal static void Press(Key key)
    {
        var isRepeat = !Run.Value.Down.Add(key);
        // A held Enter or Space must not click again and again, so its repeats end here. Repeats
        // of other keys still reach Focus, which lets a held arrow keep moving the focus, but they
        // do not enter WentDown.
        if (isRepeat && key is Key.Enter or Key.Space)
        {
            return;
        }

        var press = new KeyEvent(key, IsDown(Key.Shift));
        Focus.Deliver(press);
        if (!isRepeat && !press.Used)
        {
            Run.Value.WentDown.Add(key);
        }
    }

    internal static void Release(Key key)
    {
        if (Run.Value.Down.Remove(key))
        {
            Run.Value.WentUp.Add(key);
        }
    }

    internal static void ReleaseAll()
    {
        // Copied before Down is cleared, or WentUp would miss the keys that were held.
        Run.Value.WentUp.UnionWith(Run.Value.Down);
        Run.Value.Down.Clear();
    }

    private sealed class State
    {
        public readonly HashSet<Key> Down = [];
        public readonly HashSet<Key> WentDown = [];
        public readonly HashSet<Key> WentUp = [];
    }
}
