namespace DownTheHatch.Platform.UI;

/// <summary>Plain text; a line feed starts a new line.</summary>
public class Label : TextControl
{
    protected override void Compose(TextLayout layout) => layout.AddText(Text, Font, colour: null, keepWhitespace: true);

    protected internal override void Paint(IPainter painter) => PaintText(painter, scroll: 0, window: null);
}
