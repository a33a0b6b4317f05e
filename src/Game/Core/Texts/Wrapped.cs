namespace DownTheHatch.Core;

/// <summary>
/// A label that passes its text through the word wrapper as it is set. The width it names is in pixels, so little more than the
/// markers goes; the label's own layout breaks what is still too long.
/// </summary>
public class Wrapped : Label
{
    public override string Text
    {
        get => base.Text;
        set
        {
            var wrapper = WordWrapper.GetInstance();
            var pixels = Box().X * Screen.PixelsPerUnit;
            base.Text = wrapper.IsInUse && float.IsFinite(pixels) ? wrapper.WrapText(value, (int)pixels) : value;
        }
    }
}
