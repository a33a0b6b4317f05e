using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace DownTheHatch.Platform.Physics;

/// <summary>Makes a <see cref="Spatial"/> solid for as long as it is live. The shape stands on the object's origin and stays put.</summary>
public class Collider(Vector3 size, Layers layer) : Component
{
    public Vector3 Size => size;

    /// <summary>An upright cylinder as wide as the size, in place of a box.</summary>
    public bool IsRound { get; init; }

    internal RigidBody Solid { get; private set; } = null!;

    private protected PhysicsWorld World { get; private set; } = null!;

    private protected Spatial Place => (Spatial)Owner;

    public bool IsOn(Layers layers) => (layer & layers) != 0;

    internal static Collider Of(RigidBodyShape shape) => (Collider)shape.RigidBody.Tag!;

    /// <summary>From the object's origin to the middle of the shape.</summary>
    private protected Vector3 Rise(Quaternion rotation) => Vector3.Transform(new Vector3(0, size.Y / 2, 0), rotation);

    protected override void OnEnable()
    {
        World = PhysicsWorld.Current;
        Solid = World.Simulation.CreateRigidBody();
        Solid.Tag = this;
        Solid.Position = Place.Position + Rise(Place.Rotation);
        Solid.Orientation = Place.Rotation;
        Solid.AddShape(IsRound ? new CylinderShape(size.Y, size.X / 2) : new BoxShape(size));
        Solid.MotionType = layer == Layers.Loose ? MotionType.Dynamic : MotionType.Static;
        Solid.Friction = 0.55f;
    }

    protected override void OnDisable() => World.Simulation.Remove(Solid);
}
