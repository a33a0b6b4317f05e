namespace DownTheHatch.Frontend;

/// <summary>The region that every other <see cref="VisibleController"/> must overlap to be shown.</summary>
public sealed class VisibleControllerMain : VisibleController
{
    // The region is not one of the panels it culls, so it does not enlist.
    protected override void OnStart() { }

    protected override void OnLateUpdate()
    {
        if (!Pane.IsShown)
        {
            return;
        }

        var region = Bounds;
        for (var i = 0; i < Controllers.Count; i++)
        {
            Controllers[i].SetPanelActive(region.Overlaps(Controllers[i].Bounds));
        }
    }
}
