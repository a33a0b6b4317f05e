namespace DownTheHatch.Platform.Physics;

/// <summary>A capsule ran into something: what, where, and the way the capsule was going.</summary>
public readonly record struct Bump(Collider Collider, Vector3 Point, Vector3 MoveDirection);
