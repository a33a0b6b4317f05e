namespace DownTheHatch.Scavenge;

/// <summary>A prop that breaks once it has been run into often enough.</summary>
public sealed class DestructionEffector(string effect) : Effector(effect)
{
    public string SoundName { get; init; } = "";

    public int StartHitpoints { get; init; } = 100;

    public int CurrentHitpoints { get; private set; }

    public void Hit(int points)
    {
        CurrentHitpoints = Math.Clamp(CurrentHitpoints - points, 0, StartHitpoints);
        if (CurrentHitpoints == 0)
        {
            Activate();
        }
    }

    public override void Activate()
    {
        base.Activate();
        if (SoundName != "")
        {
            // Not from the prop itself, which is about to go and would take the sound with it.
            GlobalTools.PlaySound(SoundName);
        }

        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        CurrentHitpoints = StartHitpoints;
        SpawnPointOffset = Vector3.UnitY;
    }
}
