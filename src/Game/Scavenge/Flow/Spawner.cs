namespace DownTheHatch.Scavenge;

/// <summary>A place where something may appear as the level is built.</summary>
/// <param name="create">Makes an object from a template's name.</param>
public sealed class Spawner(Func<string, Spatial> create) : Component
{
    public string? Template { get; set; }

    /// <summary>The spawn point goes in its first frame, used or not.</summary>
    public bool SelfRemoval { get; init; } = true;

    /// <summary>The largest extra turn about each axis, in degrees.</summary>
    public Vector3 RandomRotation { get; init; }

    /// <summary>Makes the given template, or else its own. A spawner without one of its own makes nothing.</summary>
    public bool Spawn(string? template = null)
    {
        if (Template is null)
        {
            return false;
        }

        var point = (Spatial)Owner;
        var turn = new Vector3(Dice.Range(0, RandomRotation.X), Dice.Range(0, RandomRotation.Y), Dice.Range(0, RandomRotation.Z));
        var spawned = create(template ?? Template);
        (spawned.Position, spawned.Rotation) = (point.Position, point.Rotation * Angles.Turn(turn));
        Stage.Scene.Add(spawned);
        return true;
    }

    protected override void OnUpdate()
    {
        if (SelfRemoval)
        {
            Owner.Destroy();
        }
    }
}
