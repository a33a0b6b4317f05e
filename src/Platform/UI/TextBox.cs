/*
 * Adds typing, Backspace and a blinking caret to a label; edits go through Text, so the layout is
 * renewed and TextChanged raised.
 */
namespace DownTheHatch.Platform.UI;

/// <summary>A label that the player can type at the end of.</summary>
public class TextBox : Label
{
    public TextBox()
    {
        Focusable = true;
        PointerDown += _ => TakeFocus();
        KeyDown += Edit;
    }

    public int MaxLength { get; init; } = 500;

    protected internal override void Type(string text)
    {
        // Input that would pass the limit is refused whole, not cut: at 498 of 500, three more
        // characters add nothing.
        if (Text.Length + text.Length <= MaxLength)
        {
            Text += text;
        }
    }

    protected internal override void Paint(IPainter painter)
    {
        base.Paint(painter);
        if (HasFocus && Clock.RealTime % 1 < 0.5f)
        {
            var end = Layout.End(TextArea, TextAlign);
            painter.Fill(new Rect(end.X + 2, end.Y, 2, Layout.LineHeight), Colour);
        }
    }

    private void Edit(KeyEvent press)
    {
        if (press.Key == Key.Backspace && Text.Length > 0)
        {
            // A character stored as a surrogate pair goes whole.
            Text = Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
            press.Use();
        }
    }
}
