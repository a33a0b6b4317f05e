namespace DownTheHatch.Frontend;

/// <summary>Holds the sheet of colour that the transitions lay over the whole screen.</summary>
public sealed class Obscurer(Panel image) : Component
{
    public Panel Image { get; } = image;

    /// <summary>Covers what the canvas holds so far. It starts out clear.</summary>
    public static Obscurer AddTo(Control canvas)
    {
        var image = canvas.Add(new Panel(nameof(Obscurer)) { Stretch = true });
        return image.Attach(new Obscurer(image));
    }
}
