namespace DownTheHatch.Scavenge;

/// <summary>Turns the player's figure the way it is going or reaching. The heading, and so the camera, stays as it is.</summary>
public sealed class FaceTravel(PlayerMovement movement, PlayerInteraction interaction, Animator animator) : Component
{
    private const float SmoothTime = 0.07f;

    private float _yaw;
    private float _yawVelocity;

    protected override void OnLateUpdate()
    {
        var figure = (Spatial)Owner;
        var travel = movement.CurrentDirection * movement.Speed;
        var wanted = interaction.ReachingFor is { } point ? Angles.YawOf(point - figure.Position) - movement.CurrentRotation
            : animator.GetBool(Tags.RUNNING) ? Angles.YawOf(new Vector3(travel.X, 0, travel.Y))
            : 0;
        _yaw = Smoothing.DampAngle(_yaw, wanted, ref _yawVelocity, SmoothTime, Clock.Delta);
        figure.LocalRotation = Angles.Yaw(_yaw);
    }
}
