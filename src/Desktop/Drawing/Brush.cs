namespace DownTheHatch.Desktop;

/// <summary>What triangles must share to be drawn in one call. Without a graphics card, each shortcut here is worth a lot.</summary>
/// <param name="Texture">None for flat colour.</param>
/// <param name="Opaque">Nothing shows through, so there is nothing to blend.</param>
/// <param name="Exact">Texels fall on pixels, so there is nothing to filter.</param>
/// <param name="Untinted">The colour is plain white, so there is nothing to multiply.</param>
public readonly record struct Brush(Texture? Texture, bool Opaque = false, bool Exact = false, bool Untinted = false);
