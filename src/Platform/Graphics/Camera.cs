namespace DownTheHatch.Platform.Graphics;

/// <summary>An eye on the 3D world, looking along its own +Z.</summary>
public class Camera : Spatial
{
    private const float Nearest = 0.5f;
    private const float Farthest = 80;

    private static readonly PerRun<List<Camera>> Live = new(() => []);

    public Camera(string name = "Camera") : base(name) => Attach(new Registration(this));

    /// <summary>The live camera that was activated last. Without one there is no 3D picture.</summary>
    public static Camera? Main => Live.Value is [.., var latest] ? latest : null;

    /// <summary>From the top of the picture to its bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>What must stay in sight: walls that come between are cut away.</summary>
    public Spatial? Focus { get; set; }

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Position, Forward, Vector3.Transform(Vector3.UnitY, Rotation))
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Nearest, Farthest);

    private static float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>Where a point of the world is, in units from the screen's top left. False when it is behind the camera.</summary>
    public bool TryProject(Vector3 point, out Vector2 onScreen)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        onScreen = clip.W > 0 ? (Vector2.One + new Vector2(clip.X, -clip.Y) / clip.W) * Screen.Size / 2 : default;
        return clip.W > 0;
    }

    private sealed class Registration(Camera camera) : Component
    {
        protected override void OnEnable() => Live.Value.Add(camera);

        protected override void OnDisable() => Live.Value.Remove(camera);
    }
}
