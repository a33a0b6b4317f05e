/*
 * Input handlers change only TargetDirection and TargetRotation; OnUpdate eases the current values
 * towards them and moves the capsule. The move comes before the easing, so each frame travels by
 * the direction and rotation of the one before. Move chooses between walking and running, and
 * StopMovement ends the running animation and the trails. Other code can limit speed through
 * EnableLimitedMove or halt everything through Block.
 */
namespace DownTheHatch.Scavenge;

/// <summary>Turns drags on the stick and the rotation panel into walking, running and turning.</summary>
public sealed partial class PlayerMovement(CharacterCapsule capsule, Animator animator) : Component
{
    /// <summary>
    /// The longest TargetDirection. Dividing by it brings CurrentDirection to a length of about 1
    /// at full stick.
    /// </summary>
    private const float JoysticClamp = 4;
    private const float StickFactor = 0.125f;
    private const float RotationFactor = 0.5f;
    /// <summary>
    /// Compared with a squared length, so the dead zone ends at a length of about 0.32.
    /// </summary>
    private const float DeadZoneSquared = 0.1f;

    private bool _limitSpeed = true;
    private bool _blocked;
    /// <summary>
    /// Remembers the state of the trails, so that Play and Stop are called only when it changes.
    /// </summary>
    private bool _trailing;
    private float _joysticSensitivity;
    private Vector2 _directionVelocity;
    private Vector2 _speedVelocity;
    private float _rotationVelocity;

    public float ForwardMoveSpeed { get; init; } = 10;

    /// <summary>The walking speed, forward as well as back.</summary>
    public float BackMoveSpeed { get; init; } = 5;

    public float SideMoveSpeed { get; init; } = 4;

    /// <summary>Roughly the seconds from a walk to a run.</summary>
    public float Acceleration { get; init; } = 5;

    public float DirectionSmoothTime { get; init; } = 0.1f;

    public float RotationSmoothTime { get; init; } = 0.2f;

    public SceneObject? GameCameraController { get; init; }

    public IReadOnlyList<ParticleEffect> RunTrails { get; init; } = [];

    /// <summary>Degrees to the right; it keeps counting past a full turn.</summary>
    public float TargetRotation { get; set; }

    public float CurrentRotation { get; set; }

    /// <summary>Like every direction and speed here: x to the right, y forward.</summary>
    public Vector2 TargetDirection { get; set; }

    public Vector2 CurrentDirection { get; set; }

    public Vector2 Speed { get; set; }

    public Vector2 MainSpeed { get; set; }

    public Vector2 RunSpeed { get; set; }

    private static float Sensitivity => Settings.Data.ControlModeRotationSensitivity;

    private Spatial Body => (Spatial)Owner;

    public void EnableLimitedMove(bool enableSpeedLimit, bool enablePush) => (_limitSpeed, _pushEnabled) = (enableSpeedLimit, enablePush);

    public void Block(bool block)
    {
        _blocked = block;
        if (block)
        {
            StopMovement(false, false);
        }
    }

    public void StopMovement(bool forward, bool strafe)
    {
        // With forward set nothing stops; with strafe alone the trails stop but the running
        // animation goes on. Direction and speed are untouched in each case.
        if (forward)
        {
            return;
        }

        if (!strafe)
        {
            animator.SetBool(Tags.RUNNING, false);
        }

        ActivateSmokeTrail(false);
    }

    public void EnableGameCameraController(bool enable) => GameCameraController?.Active = enable;

    public void ActivateSmokeTrail(bool activate)
    {
        if (_trailing == activate)
        {
            return;
        }

        _trailing = activate;
        for (var i = 0; i < RunTrails.Count; i++)
        {
            if (activate)
            {
                RunTrails[i].Play();
            }
            else
            {
                RunTrails[i].Stop();
            }
        }
    }

    protected override void OnStart()
    {
        StartColliding();
        // Drags add up until the stick is released: at a sensitivity of 1, 32 units one way give
        // 32 * 0.125 = 4, the full length.
        InputController.OnJoysticDrag += Steer;
        InputController.OnJoysticEndDrag += _ => TargetDirection = Vector2.Zero;
        InputController.OnRotationDrag += movement => TargetRotation += movement.X * Sensitivity * RotationFactor;

        MainSpeed = new Vector2(SideMoveSpeed, BackMoveSpeed);
        RunSpeed = new Vector2(SideMoveSpeed, ForwardMoveSpeed);
        // Both start at the body's own heading, so the player does not turn on the first frames.
        TargetRotation = CurrentRotation = Angles.YawOf(Body.Forward);
        // Read once, so a later change of the setting affects rotation drags but not the stick.
        _joysticSensitivity = Sensitivity * StickFactor;
    }

    protected override void OnUpdate()
    {
        if (_blocked || GlobalTools.GetController<GameFlow>() is { Paused: true })
        {
            // Clears the stick on each blocked frame. TargetRotation is left alone, so a turn
            // dragged meanwhile is carried out afterwards.
            TargetDirection = CurrentDirection = Vector2.Zero;
            return;
        }

        if (CurrentDirection.LengthSquared() <= DeadZoneSquared)
        {
            StopMovement(false, false);
            // The next run thus builds up from walking speed again.
            Speed = MainSpeed;
        }
        else if (!animator.GetBool(Tags.GRABBING) && !animator.GetBool(Tags.DROPPING))
        {
            // Skipped during a grab or drop, though turning and easing below go on.
            Move();
        }

        // Plain damping works because the angles do not wrap: going from 350 to 370 turns 20
        // degrees to the right.
        CurrentRotation = Smoothing.Damp(CurrentRotation, TargetRotation, ref _rotationVelocity, RotationSmoothTime, Clock.Delta);
        Body.Rotation = Angles.Yaw(CurrentRotation);
        CurrentDirection =
            Smoothing.Damp(CurrentDirection, TargetDirection / JoysticClamp, ref _directionVelocity, DirectionSmoothTime, Clock.Delta);
    }

    /// <summary>Up the screen is forward.</summary>
    private void Steer(Vector2 movement) =>
        TargetDirection = (TargetDirection + movement with { Y = -movement.Y } * _joysticSensitivity).ClampLength(JoysticClamp);

    private void Move()
    {
        // Backward and purely sideways movement stays at a walk even without the limit.
        var runs = !_limitSpeed && CurrentDirection.Y > 0;
        // Running speed builds up gradually, but falling back to a walk takes effect at once.
        Speed = runs ? Smoothing.Damp(Speed, RunSpeed, ref _speedVelocity, Acceleration, Clock.Delta) : MainSpeed;
        // The threshold is the mean of the squared speeds. With the defaults it is (41 + 116) / 2
        // = 78.5, passed when the forward speed exceeds about 7.9.
        ActivateSmokeTrail(Speed.LengthSquared() > (MainSpeed.LengthSquared() + RunSpeed.LengthSquared()) / 2);
        animator.SetBool(Tags.RUNNING, true);

        var velocity = CurrentDirection * Speed;
        // The velocity is in the player's own frame, so it is turned by the body's rotation before
        // the move.
        capsule.Move(Vector3.Transform(new Vector3(velocity.X, 0, velocity.Y), Body.Rotation));
    }
}
