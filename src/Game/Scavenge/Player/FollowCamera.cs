/*
 * Keeps a smoothed copy of the focused player's position and heading, and poses the camera from
 * that copy. OnStart sets the copy to the player outright, so the view does not glide in from the
 * origin; OnLateUpdate then eases it along and poses again.
 */
namespace DownTheHatch.Scavenge;

/// <summary>Keeps a camera behind and above the player, looking a little ahead. It trails just enough to soften a stop or a turn.</summary>
public sealed class FollowCamera(Camera camera) : Component
{
    private const float PlaceSmoothTime = 0.11f;
    private const float YawSmoothTime = 0.05f;

    private static readonly Vector3 Eye = new(0, 6.8f, -7.4f);
    private static readonly Vector3 Aim = new(0, 1, 1.7f);

    private Vector3 _place;
    private Vector3 _placeVelocity;
    private float _yaw;
    private float _yawVelocity;

    protected override void OnLateUpdate()
    {
        if (camera.Focus is { } player)
        {
            _place = Smoothing.Damp(_place, player.Position, ref _placeVelocity, PlaceSmoothTime, Clock.Delta);
            _yaw = Smoothing.DampAngle(_yaw, Angles.YawOf(player.Forward), ref _yawVelocity, YawSmoothTime, Clock.Delta);
            // Runs after both values are eased, since the pose is built from them alone.
            Pose();
        }
    }

    protected override void OnStart()
    {
        if (GlobalTools.GetPlayer()?.Body is { } player)
        {
            camera.Focus = player;
            (_place, _yaw) = (player.Position, Angles.YawOf(player.Forward));
            Pose();
        }
    }

    private void Pose()
    {
        var heading = Angles.Yaw(_yaw);
        camera.Position = _place + Vector3.Transform(Eye, heading);
        // Aim - Eye is (0, -5.8, 9.1), so the camera looks down by about 32 degrees whatever the
        // heading.
        camera.Rotation = heading * Angles.Facing(Aim - Eye);
    }
}
