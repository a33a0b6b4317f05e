namespace DownTheHatch.Scavenge;

/// <summary>The way into the shelter: its lid, the arrow above it and the ring that shows how near is near enough.</summary>
public sealed class Shelter : Component
{
    private Spatial? _guider;
    private Tween? _rangePulse;
    private float _swing;

    public required Spatial Hatch { get; init; }

    /// <summary>How far the lid opens, in full turns.</summary>
    public float SwingFactor { get; init; } = 0.275f;

    public float GuiderLoopTime { get; init; } = 1;

    public Vector3 GuiderScaleDelta { get; init; } = Vector3.One;

    public Model? RangeMarker { get; init; }

    public float RangeMarkerFlashTime { get; init; } = 2;

    public Colour RangeMarkerFlashColorLow { get; init; } = Colour.White with { A = 0 };

    public Colour RangeMarkerFlashColorHigh { get; init; } = Colour.White;

    /// <summary>Plays when a drop lands.</summary>
    public Effector? Effector => Owner.Get<Effector>();

    public Vector3 Position => ((Spatial)Owner).Position;

    public void SetGuider()
    {
        _guider = Stage.Find(LevelTags.GuiderName) as Spatial;
        ShowGuider(false);
    }

    public void ShowGuider(bool show) => _guider?.Active = show;

    public void ShowRange(bool show)
    {
        RangeMarker?.Tint = show ? RangeMarkerFlashColorHigh : RangeMarkerFlashColorLow;
        if (!show)
        {
            _rangePulse?.Stop();
        }
    }

    public void Flash()
    {
        if (_guider is { Scale: var scale } guider)
        {
            ShowGuider(true);
            var swollen = scale * GuiderScaleDelta;
            guider.Animate(nameof(Flash), GuiderLoopTime, t => guider.Scale = Vector3.Lerp(scale, swollen, t), Ease.OutBack)
                .Loop = TweenLoop.PingPong;
        }

        _rangePulse = Owner.Animate(nameof(Flash), RangeMarkerFlashTime, OnRangeUpdated);
        _rangePulse.Loop = TweenLoop.PingPong;
    }

    /// <summary>Swings the lid from wherever it is, so that a level cut short still ends with it shut.</summary>
    public void OpenHatch(bool open, float time)
    {
        var (from, to) = (_swing, open ? -SwingFactor * 360 : 0);
        Hatch.Animate(nameof(OpenHatch), time, t => Swing(float.Lerp(from, to, t)), Ease.OutCubic);
    }

    protected override void OnLateUpdate()
    {
        if (_guider is { IsLive: true } guider && Camera.Main is { } camera)
        {
            guider.Rotation = Angles.Facing(guider.Position - camera.Position);
        }
    }

    private void Swing(float degrees) => Hatch.LocalRotation = Angles.Turn(new Vector3(_swing = degrees, 0, 0));

    private void OnRangeUpdated(float t) => RangeMarker?.Tint = Colour.Lerp(RangeMarkerFlashColorLow, RangeMarkerFlashColorHigh, t);
}
