/*
 * Counts the preparation and the game down in one run of one-second ticks. StartTicking runs
 * CountDown, which re-reads the session's times, starts the level once the preparation is over,
 * and rings and ends it when the ticks run out or the flow is terminated. Each tick hands the face
 * a needle step and a number, while SyncRedFace runs beside it and reads the needle back to fill
 * the red. In a tutorial the watch neither starts nor ends the level.
 */
namespace DownTheHatch.Scavenge;

/// <summary>The countdown. It tells the level when the siren goes and when time is up.</summary>
public sealed class Watch(WatchFace face) : Component
{
    private const float LeadInSeconds = 1.5f;
    private const float NotchWidth = 50;

    /// <summary>
    /// The notch offset is taken from this place, not from the current one, so repeated turns of
    /// the device do not add up.
    /// </summary>
    private Vector2 _defaultPosition;

    public int PrepareTime { get; set; } = 15;

    public int GameTime { get; set; } = GameSessionData.GLOBAL_GAME_TIME;

    /// <summary>The second of the game time from which the watch pulses.</summary>
    public int ComfortZoneTimeout { get; set; } = 20;

    /// <summary>The second of the game time from which it flares.</summary>
    public int CautionZoneTimeout { get; set; } = 40;

    /// <summary>The countdown goes on past its end.</summary>
    public bool Sandboxed { get; set; }

    /// <summary>Of the preparation time and the game time together, in seconds.</summary>
    public int TimeLeft { get; private set; }

    public WatchFace Face => face;

    public Tween ShowAnim => face.Show;

    /// <summary>The game time is one turn of the needle, however long it is.</summary>
    private float TickRotation => 360f / Math.Max(GameTime, 1);

    public void StartTicking()
    {
        // Clears a countdown still under way, which would otherwise go on lowering the same
        // TimeLeft.
        StopRoutines();
        Run(CountDown());
    }

    public void Reset() => face.RedFill = 0;

    public void KillAnims() => face.CalmDown();

    protected override void OnStart()
    {
        _defaultPosition = face.PlaceInView;
        DeviceChange.OnOrientationChange += KeepClearOfNotch;
        ReadTimers();
    }

    /// <summary>
    /// The event outlives this component, so a handler left on it would still be called after the
    /// watch is gone.
    /// </summary>
    protected override void OnDestroy() => DeviceChange.OnOrientationChange -= KeepClearOfNotch;

    private void KeepClearOfNotch(EDeviceOrientation orientation) => face.PlaceInView = orientation switch
    {
        EDeviceOrientation.LANDSCAPE_RIGHT => _defaultPosition - new Vector2(NotchWidth, 0),
        EDeviceOrientation.LANDSCAPE_LEFT => _defaultPosition,
        _ => face.PlaceInView,
    };

    private void ReadTimers()
    {
        var session = GameSessionData.Instance;
        (PrepareTime, GameTime) = (session.GetPrepareTime(), session.GetGameTime());
        (ComfortZoneTimeout, CautionZoneTimeout) = (session.GetComfortZoneTimeout(), session.GetCautionZoneTimeout());
        TimeLeft = PrepareTime + GameTime;
        // Winds the needle back by the preparation: with 15 and 60 seconds a tick is 6 degrees, so
        // it starts at -90 and reaches twelve after 15 ticks.
        face.Set(-TickRotation * PrepareTime, SecondsToShow());
    }

    /// <summary>
    /// With 15 and 60 seconds, 75 left shows 15, 61 shows 1 and 60 shows 60. The floor of 0 matters
    /// when a sandboxed countdown runs past its end.
    /// </summary>
    private int SecondsToShow() => Math.Max(TimeLeft > GameTime ? TimeLeft - GameTime : TimeLeft, 0);

    private IEnumerator<Wait> CountDown()
    {
        var flow = GlobalTools.GetController<GameFlow>()!;
        var drivesLevel = GameSessionData.Instance.Setup?.GameType != EGameType.TUTORIAL;
        ReadTimers();
        yield return Wait.Seconds(LeadInSeconds);

        Run(SyncRedFace(PrepareTime, TimeLeft));
        var startTime = 0f;
        for (int tick = 0, total = TimeLeft; tick < total || Sandboxed; tick++)
        {
            yield return Wait.Seconds(1);
            // Negative during the preparation: with 15 seconds of it, the first tick passes -15
            // and the tick that starts the game passes 0.
            Tick(tick - PrepareTime);
            if (drivesLevel && tick == PrepareTime)
            {
                flow.StartGame();
                startTime = Clock.Time;
            }

            // Looked at once a tick, so a termination is noticed up to a second late, and the ring
            // follows a second after that.
            if (flow.Terminated)
            {
                break;
            }
        }

        GameSessionData.Instance.ScavengeFinishedTime = Clock.Time - startTime;
        yield return Wait.Seconds(1);

        Ring();
        if (drivesLevel)
        {
            flow.EndLevel();
        }
    }

    private void Tick(int secondOfGame)
    {
        TimeLeft--;
        face.Tick(TickRotation, SecondsToShow());
        GlobalTools.PlaySound(ScavengeSounds.Tick, delay: WatchFace.TickDelay);
        if (secondOfGame == CautionZoneTimeout)
        {
            face.Flare.Play();
        }

        if (secondOfGame == ComfortZoneTimeout)
        {
            face.Pulse.Play();
        }
    }

    private void Ring()
    {
        if (GameTime == GameSessionData.GLOBAL_GAME_TIME)
        {
            face.Set(0, SecondsToShow());
        }

        KillAnims();
        // Comes before the ring is played, or it would cut that off too.
        SoundManager.Instance.StopSFX();
        face.Shake.Play();
        GlobalTools.PlaySound(ScavengeSounds.WatchRing);
    }

    /// <summary>The red follows the needle round the dial, slopping a little as it passes each quarter.</summary>
    private IEnumerator<Wait> SyncRedFace(int prepareTime, int totalTime)
    {
        var (syncStart, lateMark) = (prepareTime + 1.5f, prepareTime + 20);
        for (var t = 0f; t < totalTime + 2;)
        {
            t += Clock.Delta;
            if (t > syncStart)
            {
                // Near twelve the share alone cannot tell the start of the turn from its end, so
                // the time decides: a needle still at 0.95 early on counts as 0, and one back at
                // 0.02 late counts as 1.
                var swept = face.SweptShare switch
                {
                    < 0.2f when t > lateMark => 1,
                    > 0.8f when t < lateMark => 0,
                    var share => share,
                };
                // Positive only from 0.1125 to 0.2375 of a turn into each quarter, with its peak
                // at 0.175, where the red runs 0.01 ahead.
                var slop = MathF.Sin(2 * MathF.PI * (4 * (swept % 0.25f) - 0.45f));
                face.RedFill = swept + 0.01f * Math.Clamp(slop, 0, 1);
            }

            yield return Wait.Frame;
        }

        face.RedFill = 1;
    }
}
