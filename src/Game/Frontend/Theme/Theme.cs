namespace DownTheHatch.Frontend;

/// <summary>The pieces that every menu is put together from, all of them by-products of the cannery.</summary>
public static class Theme
{
    /// <summary>The folder of the pieces' pictures, for a scene's list of art.</summary>
    public const string Art = "theme";

    private const float SmallestPrint = 16;

    /// <summary>The lid of a very large tin, in the middle of its parent. About 60 units all round are rim.</summary>
    public static Sprite Sheet(Vector2 size) => new("tin_panel") { Size = size, Corners = new Vector2(100), Dock = Align.Centre };

    /// <summary>Hangs a ribbon over the top edge of a control and answers its label.</summary>
    public static Label Banner(Control over, string textKey, float width = 760)
    {
        var ribbon = over.Add(new Sprite("tin_banner")
        {
            Size = new Vector2(width, 110),
            Corners = new Vector2(90, 50),
            Anchor = Align.Top,
            Pivot = Align.Centre,
            Position = new Vector2(0, 20),
        });
        var title = ribbon.Add(Heading(textKey, new Rect(70, 16, width - 140, 60), 46));
        title.Colour = Palette.Cream;
        title.TextAlign = Align.Centre;
        return title;
    }

    /// <summary>A slightly darker patch of paper that sets a row or a group apart.</summary>
    public static Sprite Well(Rect box) => new("tin_well") { Position = box.Min, Size = box.Size, Corners = new Vector2(24) };

    /// <summary>A picture fitted into a box.</summary>
    public static Sprite Picture(string name, Rect box) => new(name) { Position = box.Min, Size = box.Size, KeepsAspect = true };

    /// <summary>Printed words, which shrink to fit their box.</summary>
    public static Label Heading(string textKey, Rect box, float fontSize = 32) => Words(Font.Heading, textKey, box, fontSize, Align.Left);

    /// <summary>Handwritten words, which shrink to fit their box.</summary>
    public static Label Text(string textKey, Rect box, float fontSize = 32) => Words(Font.HandBold, textKey, box, fontSize, Align.TopLeft);

    /// <summary>A row with its title on the left and a tin of soup that slides along the rest.</summary>
    public static Slider Slider(Control parent, string name, string titleKey, Rect row, float min = 0)
    {
        var titleWidth = row.Size.X * 0.38f;
        var title = parent.Add(Heading(titleKey, new Rect(row.Min.X, row.Min.Y, titleWidth - 30, row.Size.Y)));
        var slider = parent.Add(new Slider
        {
            Name = name,
            Min = min,
            Position = row.Min + new Vector2(titleWidth, 0),
            Size = row.Size - new Vector2(titleWidth + 24, 0),
        });
        slider.Add(Groove("tin_track", slider.Width));
        var filled = slider.Add(Groove("tin_fill", 0));
        var knob = slider.Add(new Sprite("tin_knob") { Pivot = Align.Centre });
        slider.Knob = knob;
        slider.Changed += value => filled.Size = filled.Size with { X = slider.Width * (value - min) / (slider.Max - min) };
        LightUp(slider, knob, title);
        return slider;

        static Sprite Groove(string picture, float width) =>
            new(picture) { Dock = Align.Left, Size = new Vector2(width, 32), Corners = new Vector2(20, 14) };
    }

    /// <summary>A box to tick, with its words beside it. The whole row takes the click.</summary>
    public static Toggle Toggle(string textKey, Rect row)
    {
        var toggle = new Toggle { Name = textKey, Position = row.Min, Size = row.Size };
        var box = toggle.Add(new Sprite("tin_box") { Dock = Align.Left });
        var words = toggle.Add(Heading(textKey, new Rect(76, 0, row.Size.X - 76, row.Size.Y)));
        toggle.Mark = box.Add(new Sprite("tin_tick"));
        LightUp(toggle, box, words);
        return toggle;
    }

    private static Label Words(Font font, string textKey, Rect box, float fontSize, Vector2 align) => new()
    {
        TextKey = textKey,
        Font = font,
        FontSize = fontSize,
        MinFontSize = SmallestPrint,
        Colour = Palette.Ink,
        TextAlign = align,
        Position = box.Min,
        Size = box.Size,
    };

    private static void LightUp(Control control, Sprite part, Label words)
    {
        var (plain, lit) = (part.PictureName, part.PictureName + "_lit");
        control.Attach(new ControlNavigation { FocusOnMouseEnter = true });
        control.StateChanged += () =>
        {
            part.PictureName = control.HasFocus ? lit : plain;
            part.Scale = new Vector2(control.IsPressed ? 0.92f : control.IsHovered ? 1.08f : 1);
            words.Colour = control.HasFocus ? Palette.Coral : Palette.Ink;
        };
    }
}
