namespace DownTheHatch.Platform.Graphics;

/// <summary>The ways in which triangles are drawn.</summary>
public enum Finish
{
    Paint,
    Picture,

    /// <summary>A picture repeated over a floor or a wall.</summary>
    Tiles,

    /// <summary>The shapes turned inside out: pushed outwards a little, they show as an outline.</summary>
    Hull,

    /// <summary>Unseen, but hides the floor behind it.</summary>
    Hole,
}
