/*
 * Counts duration down with Clock.Delta and, at each expiry, hides the current control and shows
 * the next, wrapping at the end; it needs at least one control by then.
 */
namespace DownTheHatch.Survival;

/// <summary>Shows a row of pictures one at a time, round and round.</summary>
public sealed class VisibilityAlternator(IReadOnlyList<Control> controls, float duration = 0.75f) : Component
{
    private float _counter;
    private int _index;

    public IReadOnlyList<Control> Controls => controls;

    protected override void OnStart()
    {
        _counter = duration;
        foreach (var (index, control) in controls.Index())
        {
            control.Visible = index == 0;
        }
    }

    protected override void OnUpdate()
    {
        _counter -= Clock.Delta;
        if (_counter < 0)
        {
            // Adding keeps the overshoot: -0.05 becomes 0.70, so the rhythm does not drift.
            _counter += duration;
            controls[_index].Visible = false;
            _index = (_index + 1) % controls.Count;
            controls[_index].Visible = true;
        }
    }
}
