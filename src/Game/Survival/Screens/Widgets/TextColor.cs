namespace DownTheHatch.Survival;

/// <summary>Gives a button's words the button's own pressed colour while it is held.</summary>
public sealed class TextColor(TextControl text, Button button) : Component
{
    protected override void OnCreate()
    {
        button.PointerDown += _ => Tint(button.PressedColour);
        button.PointerUp += _ => Tint(button.NormalColour);
        button.PointerLeft += () => Tint(button.NormalColour);
    }

    private void Tint(Colour colour)
    {
        if (button.Enabled)
        {
            text.Colour = colour;
        }
    }
}
