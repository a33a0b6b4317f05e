namespace DownTheHatch.Survival;

// What the rules need of the expedition page.
public sealed partial class SurvivalGUI
{
    public event Action? ExpeditionCustomLabelChanged;

    /// <summary>The key of an event's own question in place of the usual one, or "none" for no question at all.</summary>
    public string? ExpeditionCustomLabel { get; private set; }

    /// <summary>Empties the kit slots and hands over what was in them.</summary>
    public Func<IEnumerable<Item>> TakeKit { get; set; } = () => [];

    public void SetExpeditionCustomLabel(string? text)
    {
        ExpeditionCustomLabel = text;
        ExpeditionCustomLabelChanged?.Invoke();
    }
}
