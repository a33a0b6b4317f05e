namespace DownTheHatch.Scavenge;

/// <summary>A place on the floor that the class asks the player to walk to. It knows who stands in it.</summary>
public sealed class Marker : Component
{
    public delegate void Report(SceneObject visitor, Marker marker);

    /// <summary>Someone has stepped in.</summary>
    public event Report? OnEnter;

    /// <summary>What grows, shrinks, turns and throbs; the marker does nothing visible without one.</summary>
    public Spatial? MarkerVisual { get; init; }

    public IReadOnlyList<EMarkerAnimation> Animations { get; init; } = [];

    public float ScaleTime { get; init; } = 1;

    public float RotationTime { get; init; } = 1;

    public float ShowTime { get; init; } = 0.5f;

    /// <summary>Degrees about each axis, once each <see cref="RotationTime"/>.</summary>
    public Vector3 Rotation { get; init; }

    public Vector3 NominalScale { get; init; }

    /// <summary>How much bigger the pulse makes it.</summary>
    public Vector3 Scale { get; init; }

    public SceneObject? CurrentUser { get; private set; }

    public enum EMarkerAnimation
    {
        NONE,
        ROTATION,
        PULSE,
    }

    public void Show(bool show)
    {
        if (MarkerVisual is not { } visual)
        {
            return;
        }

        StopAnimations();
        visual.ScaleTo(show ? NominalScale : Vector3.Zero, ShowTime, Ease.InOutSine);
    }

    public void Animate()
    {
        if (MarkerVisual is not { } visual || Animations.Count == 0)
        {
            return;
        }

        StopAnimations();
        foreach (var animation in Animations)
        {
            if (Looping(animation, visual) is { } tween)
            {
                visual.Attach(tween).Play();
            }
        }
    }

    protected override void OnCreate()
    {
        if (Owner.Get<Trigger>() is { } trigger)
        {
            trigger.Entered += Enter;
            trigger.Exited += Leave;
        }
    }

    private void Enter(CharacterCapsule visitor)
    {
        OnEnter?.Invoke(visitor.Owner, this);
        CurrentUser = visitor.Owner;
    }

    private void Leave(CharacterCapsule visitor)
    {
        if (visitor.Owner == CurrentUser)
        {
            CurrentUser = null;
        }
    }

    /// <summary>Goes on from where the visual stands.</summary>
    private Tween? Looping(EMarkerAnimation animation, Spatial visual)
    {
        var (turned, sized) = (visual.LocalRotation, visual.Scale);
        return animation switch
        {
            EMarkerAnimation.ROTATION => new Tween(RotationTime, t => visual.LocalRotation = turned * Angles.Turn(Rotation * t))
            {
                Loop = TweenLoop.Repeat,
            },
            EMarkerAnimation.PULSE => new Tween(ScaleTime, t => visual.Scale = sized + Scale * t)
            {
                Easing = Ease.InOutSine,
                Loop = TweenLoop.PingPong,
            },
            _ => null,
        };
    }

    /// <summary>Whatever the visual was doing, growing, shrinking, turning or throbbing, it stops where it is.</summary>
    private void StopAnimations()
    {
        foreach (var tween in MarkerVisual!.Components.OfType<Tween>().ToList())
        {
            tween.Destroy();
        }
    }
}
