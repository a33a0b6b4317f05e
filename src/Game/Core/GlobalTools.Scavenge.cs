using DownTheHatch.Scavenge;

namespace DownTheHatch.Core;

// Each of these searches the whole scene, so callers keep the answer.
public static partial class GlobalTools
{
    public static ScavengePlayer? GetPlayer() => Stage.Find<ScavengePlayer>();

    public static PlayerInventory? GetPlayerInventory() => Stage.Find<PlayerInventory>();

    public static PlayerInteraction? GetPlayerInteraction() => Stage.Find<PlayerInteraction>();

    public static ShelterInventory? GetShelterInventory() => Stage.Find<ShelterInventory>();

    public static Shelter? GetShelter() => Stage.FindTagged(LevelTags.Exit)?.Get<Shelter>();
}
