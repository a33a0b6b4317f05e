/*
 * Stores place, turn and scale relative to the parent, and works out world values on each read by
 * walking up the parents. The walk ends at the first parent that is not a Spatial, below which
 * local values count as world ones. Setters convert the other way, so moving a parent carries its
 * children along.
 */
namespace DownTheHatch.Platform.Scenes;

/// <summary>A scene object with a place in the 3D world. Y is up, and it faces along its own +Z.</summary>
public class Spatial(string name = "") : SceneObject(name)
{
    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is Spatial parent ? Vector3.Transform(LocalPosition, parent.ToWorld) : LocalPosition;
        // When the parent's matrix has no inverse, as with a zero scale, the world value is stored
        // unconverted.
        set => LocalPosition = Parent is Spatial parent && Matrix4x4.Invert(parent.ToWorld, out var toParent)
            ? Vector3.Transform(value, toParent)
            : value;
    }

    public Quaternion Rotation
    {
        get => Parent is Spatial parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is Spatial parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>
    /// The left matrix applies first. Under an unrotated parent at x = 10 with scale 2, a local x
    /// of 1 becomes 1 * 2 + 10 = 12.
    /// </summary>
    public Matrix4x4 ToWorld => Parent is Spatial parent ? ToParent * parent.ToWorld : ToParent;

    public Matrix4x4 ToParent
    {
        get
        {
            var local = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return local;
        }
    }

    public void LookAt(Vector3 point) => Rotation = Angles.Facing(point - Position);
}
