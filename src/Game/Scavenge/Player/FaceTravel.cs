namespace DownTheHatch.Scavenge;

/// <summary>Turns the player's figure the way it is going, so that a sidestep looks like one. The heading stays as it is.</summary>
public sealed class FaceTravel(PlayerMovement movement, Animator animator) : Component
{
    private const float SmoothTime = 0.07f;

    private float _yaw;
    private float _yawVelocity;

    protected override void OnLateUpdate()
    {
        var travel = movement.CurrentDirection * movement.Speed;
        var wanted = animator.GetBool(Tags.RUNNING) ? Angles.YawOf(new Vector3(travel.X, 0, travel.Y)) : 0;
        _yaw = Smoothing.DampAngle(_yaw, wanted, ref _yawVelocity, SmoothTime, Clock.Delta);
        ((Spatial)Owner).LocalRotation = Angles.Yaw(_yaw);
    }
}
