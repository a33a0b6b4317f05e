namespace DownTheHatch.Scavenge;

/// <summary>Keeps a piece of the display over something in the house, once the camera has moved for the frame.</summary>
public sealed class CameraFollower(Action<Camera> follow) : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            follow(camera);
        }
    }
}
