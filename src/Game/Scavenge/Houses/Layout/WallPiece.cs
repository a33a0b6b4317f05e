namespace DownTheHatch.Scavenge;

/// <summary>A solid stretch of wall: a box with its edges along the axes.</summary>
public readonly record struct WallPiece(Vector3 Centre, Vector3 Size);
