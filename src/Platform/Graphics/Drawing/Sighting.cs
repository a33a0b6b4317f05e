namespace DownTheHatch.Platform.Graphics;

/// <summary>A model at one place in this frame's picture.</summary>
public readonly record struct Sighting(Model Model, Matrix4x4 ToWorld, Bounds Bounds, Outline? Outline, float Distance);
