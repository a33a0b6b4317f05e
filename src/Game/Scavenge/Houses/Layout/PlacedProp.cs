namespace DownTheHatch.Scavenge;

/// <summary>A prop where it stands, or hangs, when the level begins.</summary>
public sealed record PlacedProp(string Name, PropKind Kind, Vector3 Position, float Yaw, string? Paint, Room Room);
