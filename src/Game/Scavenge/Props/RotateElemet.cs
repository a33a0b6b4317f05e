namespace DownTheHatch.Scavenge;

/// <summary>Gives a loose prop one twist as the level starts, and leaves the rest to physics.</summary>
public sealed class RotateElemet(Vector3 speed) : Component
{
    protected override void OnStart() => Owner.Get<LooseBody>()?.AddTorque(speed);
}
