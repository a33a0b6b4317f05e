namespace DownTheHatch.Platform.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly Kind _kind;
    private readonly double _until;
    private readonly Routine? _routine;

    private Wait(Kind kind, double until = 0, Routine? routine = null) => (_kind, _until, _routine) = (kind, until, routine);

    private enum Kind
    {
        Frame,
        EndOfFrame,
        GameTime,
        RealTime,
        Routine,
    }

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => _kind == Kind.EndOfFrame;

    internal bool IsOver => _kind switch
    {
        Kind.GameTime => Clock.ExactTime >= _until,
        Kind.RealTime => Clock.ExactRealTime >= _until,
        Kind.Routine => _routine is not { IsRunning: true },
        _ => true,
    };

    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Clock.ExactTime + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Clock.ExactRealTime + seconds);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => new(Kind.Routine, routine: routine);
}
