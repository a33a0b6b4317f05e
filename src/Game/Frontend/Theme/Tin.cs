namespace DownTheHatch.Frontend;

/// <summary>A button made of a tin: it lights up under the pointer or the focus, sinks when pressed and dulls when disabled.</summary>
public abstract class Tin : Button
{
    private const float PressDepth = 6;

    private readonly string _picture;

    protected Tin(string picture) : base(picture)
    {
        _picture = picture;
        Pivot = Align.Centre;
        HoverColour = PressedColour = DisabledColour = Colour.White;
        Face = Add(new Control("Face") { Stretch = true });
        Attach(new ControlNavigation { FocusOnMouseEnter = true });
        StateChanged += Restyle;
    }

    /// <summary>Holds what is printed on the lid, which sinks with it.</summary>
    public Control Face { get; }

    /// <summary>The focus follows the mouse, so one tin is lit at a time.</summary>
    protected bool IsLit => Enabled && (Focusable ? HasFocus : IsHovered);

    /// <summary>The colour of print that reads well on the lid as it is now.</summary>
    protected Colour PrintColour => !Enabled ? Palette.Ink with { A = 0.4f } : IsLit ? Palette.Cream : Palette.Ink;

    protected virtual void Restyle()
    {
        PictureName = _picture + (!Enabled ? "_off" : IsPressed ? "_down" : IsLit ? "_lit" : "");
        Face.Position = new Vector2(0, Enabled && IsPressed ? PressDepth : 0);
        Scale = new Vector2(Enabled && IsHovered ? 1.03f : 1);
    }
}
