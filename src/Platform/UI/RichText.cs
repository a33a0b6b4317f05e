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

    /// <summary>Keeps line feeds and runs of spaces, which otherwise count as one space. Languages without spaces always do.</summary>
    public bool PreservesWhitespace
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    protected override void Compose(TextLayout layout, (float Width, float FontSize)? wrap)
    {
        foreach (var node in Markup.Parse(Text))
        {
            switch (node)
            {
                case Markup.Run run:
                    var font = run.Bold ? Font.Bold : Font;
                    var text = wrap is var (width, size) ? WrapRun(run.Text, font, width, size) : run.Text;
                    layout.AddText(text, font, run.Colour, PreservesWhitespace || WordWrapper.GetInstance().IsInUse);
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

    private static string WrapRun(string run, Font font, float width, float size)
    {
        if (!run.Contains(TextLayout.BreakMarker))
        {
            return string.Join('\n', run.Split('\n').Select(line => WordWrapper.CutToFit(line, width, part => font.Measure(part, size))));
        }

        return char.IsWhiteSpace(run[0]) ? run : WrapAtMarkers(run, width, size);
    }
}
