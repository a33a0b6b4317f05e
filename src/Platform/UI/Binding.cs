namespace DownTheHatch.Platform.UI;

/// <summary>Keeps a control in step with some state by asking again every frame, for as long as its parent is shown.</summary>
public sealed class Binding(Action refresh) : Component
{
    protected override void OnLateUpdate()
    {
        if (Owner is Control { ParentControl: null or { IsShown: true } })
        {
            refresh();
        }
    }
}
