/*
 * Puts a centred caption and a key picture on the Face from Tin, so both sink with the lid. Tin
 * calls Restyle on each state change; this override then recolours the caption and shows the key
 * while the button is enabled and focused.
 */
namespace DownTheHatch.Frontend;

/// <summary>A sardine tin with a caption. The key that would open it marks the focus.</summary>
public sealed class TinButton : Tin
{
    private readonly Label _caption;
    private readonly Sprite _key;

    public TinButton(string textKey, float width = 280) : base("tin_button")
    {
        Name = textKey;
        Size = new Vector2(width, 100);
        Corners = new Vector2(48, 44);
        _caption = Face.Add(Theme.Heading(textKey, new Rect(34, 17, width - 84, 56), 39));
        _caption.TextAlign = Align.Centre;
        _key = Face.Add(new Sprite("tin_key") { Dock = Align.BottomRight, Position = new Vector2(-2, -4), Visible = false });
    }

    protected override void Restyle()
    {
        base.Restyle();
        _caption.Colour = PrintColour;
        _key.Visible = Enabled && HasFocus;
    }
}
