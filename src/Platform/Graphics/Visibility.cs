namespace DownTheHatch.Platform.Graphics;

/// <summary>Tells when its object comes into the main camera's picture and when it leaves it.</summary>
public sealed class Visibility : Component
{
    private static readonly Vector3 Reach = new(2);

    public event Action? Appeared;

    public event Action? Vanished;

    public bool IsSeen { get; private set; }

    protected override void OnLateUpdate()
    {
        var place = ((Spatial)Owner).Position;
        var seen = Camera.Main is { } camera && new Frustum(camera.ViewProjection).Touches(new Bounds(place - Reach, place + Reach));
        if (seen == IsSeen)
            return;

        IsSeen = seen;
        (seen ? Appeared : Vanished)?.Invoke();
    }
}
