namespace DownTheHatch.Scavenge;

/// <summary>The lettering of the house's display: centred on its parent, and shrunk when a language needs the room.</summary>
public static class HudText
{
    public static Label Printed(string textKey, Vector2 box, float fontSize) => new()
    {
        TextKey = textKey,
        Font = Font.Heading,
        FontSize = fontSize,
        MinFontSize = 16,
        Size = box,
        Dock = Align.Centre,
        TextAlign = Align.Centre,
    };

    /// <summary>Pale letters with an ink edge, which can be read over anything.</summary>
    public static Label Shouted(string textKey, Vector2 box, float fontSize)
    {
        var label = Printed(textKey, box, fontSize);
        (label.Colour, label.OutlineWidth) = (Palette.Cream, MathF.Max(3, fontSize / 14));
        return label;
    }

    public static Label Written(string textKey, Vector2 box, float fontSize)
    {
        var label = Printed(textKey, box, fontSize);
        label.Font = Font.Hand;
        return label;
    }
}
