namespace DownTheHatch.Core;

/// <summary>One of the pictures that the loading scene may show.</summary>
public sealed record SLoadingScreen(SceneObject GuiPanel, Colour BackColor, IReadOnlyList<Sprite> Images)
{
    public void SetActive(bool active)
    {
        GuiPanel.Active = active;
        foreach (var image in Images)
        {
            image.Visible = active;
        }
    }
}
