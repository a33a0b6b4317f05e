namespace DownTheHatch.Scavenge;

/// <summary>A place where one item, known by its survival name, may be found.</summary>
public sealed record SpawnPoint(string Item, Vector3 Position, float Yaw);
