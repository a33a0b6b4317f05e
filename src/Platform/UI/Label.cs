namespace DownTheHatch.Platform.UI;

/// <summary>Plain text; a line feed starts a new line.</summary>
public class Label : TextControl
{
    protected override void Compose(TextLayout layout, (float Width, float FontSize)? wrap) =>
        layout.AddText(wrap is var (width, size) ? WrapAtMarkers(Text, width, size) : Text, Font, colour: null, keepWhitespace: true);

    protected internal override void Paint(IPainter painter) => PaintText(painter, scroll: 0, window: null);
}
