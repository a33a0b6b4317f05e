namespace DownTheHatch.Core;

/// <summary>Holds the full-screen panel that the transitions colour.</summary>
public sealed class Obscurer(Panel image) : Component
{
    public Panel Image { get; } = image;

    /// <summary>Covers what the canvas holds so far, once it is activated.</summary>
    public static Obscurer AddTo(Canvas canvas)
    {
        var panel = canvas.Add(new Panel(nameof(Obscurer)) { Stretch = true, Colour = Colour.Black, Active = false });
        return panel.Attach(new Obscurer(panel));
    }
}
