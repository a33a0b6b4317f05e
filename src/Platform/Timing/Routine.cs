/*
 * Runs an iterator in steps: StepWhenDue tests the wait last yielded, Step moves on, and an
 * iterator that finishes or throws stops the routine.
 */
namespace DownTheHatch.Platform.Timing;

/// <summary>An iterator that a component runs, one step whenever its last <see cref="Wait"/> is over.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Component _owner;
    private readonly int _ownersEra;
    private long _lastFrame;
    private bool _ended;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _ownersEra, _steps) = (owner, owner.RoutineEra, steps);

    public bool IsRunning => !_ended && _owner.RoutineEra == _ownersEra;

    public void Stop() => _ended = true;

    internal void StepWhenDue(bool endOfFrame)
    {
        var wait = _steps.Current;
        // A plain frame wait is always over, so the frame check holds it back until the next
        // frame. End-of-frame waits skip that check and can go on in the frame that yielded them.
        if (IsRunning && wait.IsEndOfFrame == endOfFrame && (endOfFrame || _lastFrame < Clock.Frame) && wait.IsOver)
        {
            Step();
        }
    }

    internal void Step()
    {
        _lastFrame = Clock.Frame;
        try
        {
            if (!_steps.MoveNext())
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }
}
