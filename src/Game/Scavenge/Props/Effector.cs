namespace DownTheHatch.Scavenge;

/// <summary>Sets off a particle effect at a place, and forgets about it.</summary>
public class Effector(string effect) : Component
{
    /// <summary>The effector's own object, unless another is given.</summary>
    public Spatial? SpawnPoint { get; init; }

    public Vector3 SpawnPointOffset { get; set; }

    public virtual void Activate()
    {
        var place = SpawnPoint ?? (Spatial)Owner;
        Stage.Scene.Add(new ParticleEffect(effect) { Position = place.Position + SpawnPointOffset, Rotation = place.Rotation }).PlayOnce();
    }
}
