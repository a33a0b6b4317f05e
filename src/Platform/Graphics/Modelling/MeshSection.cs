namespace DownTheHatch.Platform.Graphics;

/// <summary>A run of a mesh's indices that is drawn in one go.</summary>
public readonly record struct MeshSection(Finish Finish, string? Picture, int First, int Count);
