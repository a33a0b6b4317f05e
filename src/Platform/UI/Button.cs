namespace DownTheHatch.Platform.UI;

/// <summary>A picture to press. It tints itself by its state; listen to <see cref="Control.StateChanged"/> to do more.</summary>
public class Button : Sprite
{
    public Button(string picture = "") : base(picture)
    {
        BlocksPointer = true;
        Focusable = true;
    }

    public Colour NormalColour { get; set; } = Colour.White;

    /// <summary>Under the pointer, or focused by the keys.</summary>
    public Colour HoverColour { get; set; } = new(1, 0.95f, 0.8f);

    public Colour PressedColour { get; set; } = new(0.8f, 0.76f, 0.7f);

    public Colour DisabledColour { get; set; } = new(0.7f, 0.7f, 0.7f, 0.6f);

    /// <summary>The words on the button, centred and shrunk to fit. Made when first asked for.</summary>
    public Label Caption => field ??= Add(new Label { Name = "Caption", Stretch = true, TextAlign = Align.Centre, MinFontSize = 16 });

    protected override Colour Tint => Colour * this switch
    {
        { IsEnabledThroughout: false } => DisabledColour,
        { IsPressed: true } => PressedColour,
        { IsHovered: true } or { ShowsFocus: true } => HoverColour,
        _ => NormalColour,
    };
}
