namespace DownTheHatch.Platform.Physics;

/// <summary>A circle on the floor around a <see cref="Spatial"/>, of any height, that notices a <see cref="CharacterCapsule"/>.</summary>
public sealed class Trigger(float radius) : Component
{
    private PhysicsWorld _world = null!;

    public event Action<CharacterCapsule>? Entered;

    public event Action<CharacterCapsule>? Exited;

    public float Radius => radius;

    internal bool Contains(Vector3 point) => Floor.Distance(((Spatial)Owner).Position, point) <= radius;

    internal void Report(CharacterCapsule visitor, bool inside) => (inside ? Entered : Exited)?.Invoke(visitor);

    protected override void OnEnable()
    {
        _world = PhysicsWorld.Current;
        _world.Triggers.Add(this);
    }

    protected override void OnDisable() => _world.Triggers.Remove(this);
}
