using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace DownTheHatch.Platform.Physics;

/// <summary>
/// Walks a <see cref="Spatial"/> over a level floor, sliding along whatever is in the way. It has no body in the simulation:
/// it takes short strides and is pushed back out after each, so it can neither tunnel nor be flung.
/// </summary>
public sealed class CharacterCapsule(float radius, float height) : Component
{
    private const float LongestStride = 0.1f;

    /// <summary>The share of a stride that loose things can cost. A chair wedged in a corner slows a runner but never traps one.</summary>
    private const float LooseResistance = 0.4f;

    private const int PushOutPasses = 4;
    private const float Tolerance = 0.0005f;

    private readonly List<Trigger> _inside = [];
    private readonly List<Bump> _bumps = [];

    /// <summary>Raised after every stride for each collider that it ran into.</summary>
    public event Action<Bump>? Bumped;

    public event Action<Trigger>? TriggerEntered;

    /// <summary>Raised on walking out of a trigger; not when the trigger or the capsule is switched off.</summary>
    public event Action<Trigger>? TriggerExited;

    public float Radius => radius;

    private Spatial Place => (Spatial)Owner;

    /// <summary>Moves at that velocity for the length of this frame.</summary>
    public void Move(Vector3 velocity)
    {
        var way = Floor.Flatten(velocity) * Clock.Delta;
        var strides = (int)MathF.Ceiling(way.Length() / LongestStride);
        for (var i = 0; i < strides; i++)
        {
            Stride(way / strides);
        }
    }

    /// <summary>Whether the capsule could stand there with a margin between it and everything immovable.</summary>
    public bool FitsAt(Vector3 position, float margin = 0)
    {
        foreach (RigidBodyShape shape in ShapesAround(position, radius + margin))
        {
            if (Collider.Of(shape).IsOn(Layers.Immovable) && Overlaps(shape, position, radius + margin, out _, out _))
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnUpdate()
    {
        _inside.RemoveAll(static trigger => !trigger.IsLive);
        var triggers = PhysicsWorld.Current.Triggers;
        for (var i = 0; i < triggers.Count; i++)
        {
            Visit(triggers[i]);
        }
    }

    private void Visit(Trigger trigger)
    {
        var inside = trigger.Contains(Place.Position);
        if (inside == _inside.Contains(trigger))
        {
            return;
        }

        if (inside)
        {
            _inside.Add(trigger);
            TriggerEntered?.Invoke(trigger);
        }
        else
        {
            _inside.Remove(trigger);
            TriggerExited?.Invoke(trigger);
        }

        trigger.Report(this, inside);
    }

    private void Stride(Vector3 stride)
    {
        var direction = Vector3.Normalize(stride);
        var position = Place.Position + stride;

        _bumps.Clear();
        var yielded = PushOut(position, Layers.Loose, direction) - position;
        position += yielded.ClampLength(stride.Length() * LooseResistance);

        // A gap too narrow to settle in is no place to stand.
        for (var pass = 0; pass < PushOutPasses; pass++)
        {
            var freed = PushOut(position, Layers.Immovable, direction);
            if (freed == position)
            {
                break;
            }

            position = freed;
        }

        if (FitsAt(position, margin: -0.02f) || !FitsAt(Place.Position, margin: -0.02f))
        {
            Place.Position = position;
        }

        foreach (var bump in _bumps)
        {
            if (bump.Collider.IsLive)
            {
                Bumped?.Invoke(bump);
            }
        }
    }

    private Vector3 PushOut(Vector3 position, Layers layers, Vector3 direction)
    {
        foreach (RigidBodyShape shape in ShapesAround(position, radius))
        {
            var collider = Collider.Of(shape);
            if (collider.IsOn(layers) && Overlaps(shape, position, radius, out var wayOut, out var point))
            {
                position += wayOut;
                Note(new Bump(collider, point, direction));
            }
        }

        return position;
    }

    private void Note(Bump bump)
    {
        foreach (var earlier in _bumps)
        {
            if (earlier.Collider == bump.Collider)
            {
                return;
            }
        }

        _bumps.Add(bump);
    }

    private List<IDynamicTreeProxy> ShapesAround(Vector3 position, float reach) =>
        PhysicsWorld.Current.ShapesWithin(position - new Vector3(reach, 0, reach), position + new Vector3(reach, height, reach));

    private bool Overlaps(RigidBodyShape shape, Vector3 position, float reach, out Vector3 wayOut, out Vector3 point)
    {
        // The round ends lie beyond the floor and the head, so that low things push sideways instead of up.
        var capsule = SupportPrimitives.CreateCapsule(reach, height / 2);
        var centre = position + new Vector3(0, height / 2, 0);
        var body = shape.RigidBody;
        var overlaps = NarrowPhase.MprEpa(
            shape, capsule, body.Orientation, JQuaternion.Identity, body.Position, centre,
            out var contact, out _, out var normal, out var depth, epaThreshold: 0);

        point = contact;
        wayOut = Floor.Flatten(normal) * depth;
        return overlaps && depth > Tolerance;
    }
}
