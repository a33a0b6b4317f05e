namespace DownTheHatch.Desktop;

/// <summary>How a picture's pixels relate to the picture, once its empty margins are cut away.</summary>
/// <param name="FullSize">In pixels, margins included.</param>
/// <param name="Inked">The part that was kept, in fractions of the full size.</param>
public readonly record struct RasterShape(Vector2 FullSize, Rect Inked, bool IsOpaque);
