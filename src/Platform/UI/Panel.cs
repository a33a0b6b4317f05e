namespace DownTheHatch.Platform.UI;

/// <summary>A box of one colour, clear unless given one.</summary>
public class Panel(string name = "") : Control(name)
{
    public Colour Colour { get; set; } = Colour.Clear;

    /// <summary>A clear panel over the middle 1920 × 1080 of its parent: the part of the screen that every window shows.</summary>
    public static Panel Frame(string name = "") => new(name) { Size = Screen.Frame, Dock = Align.Centre };

    protected internal override void Paint(IPainter painter)
    {
        if (Colour.A > 0)
        {
            painter.Fill(Rect.Of(Size), Colour);
        }
    }
}
