namespace DownTheHatch.Scavenge;

/// <summary>The tags and names by which a level's objects find each other.</summary>
public static class LevelTags
{
    public const string Player = "Player";
    public const string PlayerSpawnPoint = "PlayerSpawnPoint";
    public const string SpawnPoint = "SpawnPoint";
    public const string Exit = "Exit";
    public const string JumpPoint = "JumpPoint";
    public const string DuckPoint = "DuckPoint";
    public const string MainCamera = "MainCamera";

    public const string ControlsName = "Canvas";
    public const string BubblesName = "InGame";
    public const string GuiderName = "pointer";
}
