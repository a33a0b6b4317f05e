namespace DownTheHatch.Scavenge;

/// <summary>The parent who runs through the house: the way to the three things a player does.</summary>
public sealed class ScavengePlayer : Component, IDestroyable
{
    public event Action? onDestroy;

    public required PlayerInteraction PlayerInteraction { get; init; }

    public required PlayerInventory PlayerInventory { get; init; }

    public required PlayerMovement PlayerMovement { get; init; }

    public Spatial Body => (Spatial)Owner;

    protected override void OnDestroy() => onDestroy?.Invoke();
}
