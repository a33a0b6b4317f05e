/*
 * Counts updates and, once at least Interval real seconds have passed, replaces its owner's text
 * with figures for that stretch, then starts count and clock afresh. OnStart blanks the text and
 * sets the first starting time.
 */
namespace DownTheHatch.Core;

/// <summary>A debug overlay that writes what drawing costs into the label it is on.</summary>
public sealed class DebugRenderInfo : Component
{
    private float _lastUpdate;
    private int _frames;

    public float Interval { get; init; } = 0.5f;

    protected override void OnStart()
    {
        Enabled = Owner is Label;
        var label = Owner as Label ?? throw new InvalidOperationException("No Label component found");
        label.Text = "";
        _lastUpdate = Clock.RealTime;
    }

    protected override void OnUpdate()
    {
        _frames++;
        // The real time since the last report, not Interval itself, divides the count: 33 frames
        // in 0.55 s read as 60 FPS.
        var elapsed = Clock.RealTime - _lastUpdate;
        if (elapsed < Interval)
        {
            return;
        }

        var (drawCalls, triangles) = Screen.LastFrame;
        var (size, megabytes) = ($"{Screen.Width}x{Screen.Height}", GC.GetTotalMemory(forceFullCollection: false) / 1048576f);
        ((Label)Owner).Text = FormattableString.Invariant(
            $"Screen : {size}, DrawCalls: {drawCalls}, Triangles: {triangles}, Mem: {megabytes:F0}MB, FPS: {_frames / elapsed:F0}");
        (_frames, _lastUpdate) = (0, Clock.RealTime);
    }
}
