namespace DownTheHatch.Platform.UI;

/// <summary>A box of one colour with a round hole in its middle.</summary>
public sealed class Iris(string name = "") : Panel(name)
{
    /// <summary>At 0 there is no hole; at 1 the hole reaches the corners.</summary>
    public float Radius { get; set; }

    protected internal override void Paint(IPainter painter)
    {
        if (Radius < 1)
        {
            painter.Iris(Rect.Of(Size), Radius * Size.Length() / 2, Colour);
        }
    }
}
