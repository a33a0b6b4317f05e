using Jitter2.LinearMath;

namespace DownTheHatch.Platform.Physics;

/// <summary>A collider that can be knocked about, and carries its object along. It lies asleep until something disturbs it.</summary>
public sealed class LooseBody(Vector3 size, float mass) : Collider(size, Layers.Loose)
{
    private const float TopSpeed = 11;
    private const float TopSpin = 12;

    private (Vector3 Position, Quaternion Rotation) _beforeStep;

    /// <summary>A sudden shove at a point in the world; off centre it sets the body tumbling.</summary>
    public void Push(Vector3 impulse, Vector3 at) => Solid.ApplyImpulse(impulse, at);

    /// <summary>A twist that lasts for the next step.</summary>
    public void AddTorque(Vector3 torque)
    {
        Solid.Torque += torque;
        Solid.SetActivationState(true);
    }

    internal void PrepareForStep()
    {
        _beforeStep = (Solid.Position, Solid.Orientation);
        if (Solid.IsActive)
        {
            Solid.Velocity = VectorLimits.ClampLength((Vector3)Solid.Velocity, TopSpeed);
            Solid.AngularVelocity = VectorLimits.ClampLength((Vector3)Solid.AngularVelocity, TopSpin);
        }
    }

    /// <summary>Enough shoving can squeeze a body into a thin wall. It is put back on the side it came from.</summary>
    internal void UndoStrayStep()
    {
        if (Solid.IsActive && World.IsLineBlocked(_beforeStep.Position, Solid.Position, Layers.Wall | Layers.Floor))
        {
            (Solid.Position, Solid.Orientation) = _beforeStep;
            Solid.Velocity = Solid.AngularVelocity = JVector.Zero;
        }
    }

    /// <summary>Shows the body part of the way through its last step, so that it moves smoothly at any frame rate.</summary>
    internal void PlaceOwner(float share)
    {
        if (!Solid.IsActive)
        {
            return;
        }

        var rotation = Quaternion.Lerp(_beforeStep.Rotation, Solid.Orientation, share);
        Place.Rotation = rotation;
        Place.Position = Vector3.Lerp(_beforeStep.Position, Solid.Position, share) - Rise(rotation);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Solid.SetMassInertia(mass);
        Solid.Restitution = 0.2f;
        Solid.Damping = (0.008f, 0.03f);
        Solid.SetActivationState(false);
        _beforeStep = (Solid.Position, Solid.Orientation);
        World.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        World.Bodies.Remove(this);
        base.OnDisable();
    }
}
