/*
 * Moves the focus on two occasions: at once when the component is enabled, if the control is
 * shown, and at the end of the frame in which its owner becomes visible.
 */
namespace DownTheHatch.Frontend;

/// <summary>Gives one of a screen's controls the focus whenever the screen is shown.</summary>
public sealed class SetDefaultControl(Control? defaultControl) : Component
{
    public Control? DefaultControl { get; set; } = defaultControl;

    protected override void OnCreate() => ((Control)Owner).VisibleChanged += visible => Run(OnIsVisibleChanged(visible));

    protected override void OnEnable()
    {
        if (DefaultControl is { IsShown: true })
        {
            DefaultControl.TakeFocus();
        }
    }

    private IEnumerator<Wait> OnIsVisibleChanged(bool visible)
    {
        if (visible)
        {
            // DefaultControl is read after the wait, so a change made in the same frame still
            // counts.
            yield return Wait.EndOfFrame;
            DefaultControl?.TakeFocus();
        }
    }
}
