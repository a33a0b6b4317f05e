namespace DownTheHatch.Platform.UI;

/// <summary>
/// Text with <see cref="Markup"/> and pictures in its lines. Every line is equally high, as on ruled paper, and only the
/// lines whose middle lies in the box are painted, so that scrolling never shows half of one.
/// </summary>
public class RichText : TextControl
{
    /// <summary>How far the text has moved up. It may go past the end.</summary>
    public float ScrollY { get; set; }

    /// <summary>Multiplies the heights that the mark-up gives its pictures.</summary>
    public float ImageScale { get; init; } = 1;

    /// <summary>Keeps line feeds and runs of spaces, which otherwise count as one space.</summary>
    public bool PreservesWhitespace
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    protected override void Compose(TextLayout layout)
    {
        foreach (var node in Markup.Parse(Text))
        {
            switch (node)
            {
                case Markup.Run run:
                    layout.AddText(run.Text, run.Bold ? Font.Bold : Font, run.Colour, PreservesWhitespace);
                    break;
                case Markup.Image image when Picture.Named(image.Source) is { } picture:
                    layout.AddImage(picture, (image.Height ?? FontSize) * ImageScale, image.Tint);
                    break;
                case Markup.LineBreak:
                    layout.AddLineBreak();
                    break;
                case Markup.Paragraph paragraph:
                    layout.StartParagraph(paragraph.Align);
                    break;
            }
        }
    }

    protected internal override void Paint(IPainter painter) => PaintText(painter, ScrollY, Rect.Of(Size));
}
