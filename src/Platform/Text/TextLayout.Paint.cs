using System.Runtime.InteropServices;

namespace DownTheHatch.Platform.Text;

public sealed partial class TextLayout
{
    /// <summary>Half the height of a capital letter, as a share of the font size: the baseline lies this far below a line's middle.</summary>
    public const float BaselineDrop = 0.35f;

    /// <param name="window">When given, only lines whose middle lies within its height are painted.</param>
    /// <param name="spread">Above 0, only the glyphs are painted, fattened and all in one colour: an outline.</param>
    public void Paint(IPainter painter, Rect area, Rect? window, Vector2 align, Colour colour, float spread)
    {
        for (var index = 0; index < _lines.Count; index++)
        {
            var pen = Start(index, area, align);
            var middle = pen.Y + LineHeight / 2;
            if (middle < window?.Min.Y || middle >= window?.Max.Y)
            {
                continue;
            }

            foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_pieces)[_lines[index].Start.._lines[index].End])
            {
                if (piece is { Glyph: { } glyph, IsSpace: false })
                {
                    var origin = new Vector2(pen.X, middle + FontSize * BaselineDrop);
                    painter.Glyph(glyph, origin, FontSize, spread, spread > 0 ? colour : piece.Colour ?? colour);
                }
                else if (piece.Picture is { } picture && spread == 0)
                {
                    var size = piece.PictureSize;
                    painter.Picture(picture, Rect.Unit, new Rect(pen.X, middle - size.Y / 2, size.X, size.Y), piece.Colour ?? Colour.White);
                }

                pen.X += piece.Width(FontSize);
            }
        }
    }

    /// <summary>The top right corner of the last line.</summary>
    public Vector2 End(Rect area, Vector2 align) => _lines.Count == 0
        ? area.Min + (area.Size - new Vector2(0, LineHeight)) * align
        : Start(_lines.Count - 1, area, align) + new Vector2(_lines[^1].Width, 0);

    private Vector2 Start(int index, Rect area, Vector2 align)
    {
        var line = _lines[index];
        var spare = area.Size - new Vector2(line.Width, Size.Y);
        return area.Min + spare * new Vector2(_pieces[line.Start].Align ?? align.X, align.Y) + new Vector2(0, index * LineHeight);
    }
}
