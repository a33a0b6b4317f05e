namespace DownTheHatch.Survival;

/// <summary>The measures of the exercise book, and the pens and paper that its pages are made with. Positions are the frame's.</summary>
public static class Stationery
{
    public const float LineHeight = 46;
    public const float FontSize = 33;
    public const int LinesPerSide = 16;
    public const float TextWidth = 622;
    public const float Spine = 960;

    /// <summary>The middle of the right-hand page, between its margin and its edge.</summary>
    public const float RightMiddle = 1382;

    /// <summary>What the mark-up asks for. The pictures have margins of their own, so they are drawn a whole line high.</summary>
    private const float InlinePictureHeight = 40;

    public static readonly Colour Pen = Colour.Hex(0x283457);
    public static readonly Colour RedPen = Colour.Hex(0xC8401C);
    public static readonly Colour Pencil = Colour.Hex(0x666D76);

    public static readonly Vector2 LeftText = new(302, 228);
    public static readonly Vector2 RightText = new(1052, 90);

    /// <summary>Handwriting that sits on the ruled lines.</summary>
    public static RichText Writing(Vector2 position, int lines = LinesPerSide) => new()
    {
        Name = "TextLabel",
        Position = position,
        Size = new Vector2(TextWidth, lines * LineHeight),
        Font = Font.HandBold,
        FontSize = FontSize,
        LineHeight = LineHeight,
        ImageScale = LineHeight / InlinePictureHeight,
        Colour = Pen,
    };

    /// <summary>A few words that shrink to fit their box.</summary>
    public static Label Note(Rect box, float size, Colour colour, Vector2 align, string textKey = "") => new()
    {
        Position = box.Min,
        Size = box.Size,
        Font = Font.HandBold,
        FontSize = size,
        MinFontSize = size / 2,
        Colour = colour,
        TextAlign = align,
        TextKey = textKey,
    };

    /// <summary>One line across the right-hand page, on the ruled line of that number.</summary>
    public static Label RightLine(int line, Colour colour, float size = FontSize) =>
        Note(new Rect(RightMiddle - 330, RightText.Y + line * LineHeight, 660, LineHeight), size, colour, Align.Centre);

    /// <summary>What the page is for, in red beside the date.</summary>
    public static Label Heading(string textKey = "") => Embolden(Note(new Rect(664, 116, 260, 66), 46, RedPen, Align.Right, textKey));

    /// <summary>Goes over the letters a second time.</summary>
    public static Label Embolden(Label label)
    {
        (label.OutlineWidth, label.OutlineColour) = (label.FontSize / 70, label.Colour);
        return label;
    }

    /// <summary>Printed letters, for a button.</summary>
    public static Label Caption(Rect box, Colour colour, string textKey = "")
    {
        var caption = Note(box, 36, colour, Align.Centre, textKey);
        caption.Font = Font.Heading;
        return caption;
    }

    public static Sprite Centred(string picture, Vector2 position, float scale = 1) =>
        new(picture) { Pivot = Align.Centre, Position = position, Scale = new Vector2(scale) };

    /// <summary>A picture in the middle of whatever it is added to.</summary>
    public static Sprite Inset(string picture, float size, float drop = 0) =>
        new(picture) { Dock = Align.Centre, Size = new Vector2(size), Position = new Vector2(0, drop) };

    /// <summary>A button that leans toward the pointer.</summary>
    public static Button Button(string name, string picture, Vector2 position)
    {
        var button = new Button(picture) { Name = name, Pivot = Align.Centre, Position = position, Focusable = false };
        button.DisabledColour = Colour.White;
        button.StateChanged += () => button.Scale = new Vector2(button.IsPressed ? 0.97f : button.IsHovered ? 1.04f : 1);
        return button;
    }
}
