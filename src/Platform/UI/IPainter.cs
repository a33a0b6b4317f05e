namespace DownTheHatch.Platform.UI;

/// <summary>The seam between controls and whatever shows them. Coordinates are those of the control being painted.</summary>
public interface IPainter
{
    /// <summary>From the current control's coordinates to screen units.</summary>
    Matrix3x2 Transform { get; set; }

    float Opacity { get; set; }

    /// <summary>In screen units; nothing is painted outside it.</summary>
    Rect Clip { get; set; }

    /// <summary>Whether upright pictures land on whole pixels.</summary>
    bool SnapsToPixels { get; set; }

    void Fill(Rect area, Colour colour);

    /// <summary>Paints a part of a picture, given in fractions of its size, over an area.</summary>
    void Picture(Picture picture, Rect part, Rect area, Colour tint);

    /// <summary>Paints the slice of a picture that a clock hand sweeps from twelve; negative turns go anticlockwise.</summary>
    void Sector(Picture picture, Rect area, float turns, Colour tint);

    /// <param name="origin">The left end of the glyph's baseline.</param>
    /// <param name="spread">How far the glyph is fattened on every side, for outlines.</param>
    void Glyph(Glyph glyph, Vector2 origin, float size, float spread, Colour colour);

    /// <summary>Fills the area but for a round hole in its middle.</summary>
    void Iris(Rect area, float radius, Colour colour);
}
