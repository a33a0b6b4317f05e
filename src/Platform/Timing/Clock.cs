namespace DownTheHatch.Platform.Timing;

/// <summary>Game time, which <see cref="Scale"/> slows or stops, and real time, which nothing does. All in seconds.</summary>
public static class Clock
{
    private static readonly PerRun<State> Run = new(() => new State());

    public static float Time => (float)Run.Value.Time;

    public static float Delta => Run.Value.Delta;

    /// <summary>Time since the application started, summed from the frames it was given.</summary>
    public static float RealTime => (float)Run.Value.RealTime;

    public static float RealDelta => Run.Value.RealDelta;

    public static long Frame => Run.Value.Frame;

    public static float Scale
    {
        get => Run.Value.Scale;
        set => Run.Value.Scale = value;
    }

    // After a few hours a float no longer tells one frame from the next, so waits use these.
    internal static double ExactTime => Run.Value.Time;

    internal static double ExactRealTime => Run.Value.RealTime;

    internal static void Advance(float seconds)
    {
        var state = Run.Value;
        state.Frame++;
        state.RealDelta = seconds;
        state.Delta = seconds * state.Scale;
        state.RealTime += state.RealDelta;
        state.Time += state.Delta;
    }

    private sealed class State
    {
        public double Time;
        public double RealTime;
        public float Delta;
        public float RealDelta;
        public float Scale = 1;
        public long Frame;
    }
}
