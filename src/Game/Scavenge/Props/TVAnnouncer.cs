namespace DownTheHatch.Scavenge;

/// <summary>An announcer with a screen, which shows its pictures in turn and stays on the last.</summary>
public sealed class TVAnnouncer(Model screen) : Announcer
{
    private Routine? _display;

    public IReadOnlyList<string> DisplayPictures { get; init; } = [];

    public required string OffPicture { get; init; }

    /// <summary>How long each picture stays, in seconds.</summary>
    public float DisplayTimeout { get; init; }

    public void TurnOn()
    {
        _display?.Stop();
        _display = Run(Display());
    }

    public void TurnOff()
    {
        _display?.Stop();
        screen.Picture = OffPicture;
    }

    protected override void OnActivation(string? customItem)
    {
        base.OnActivation(customItem);
        if (Running)
        {
            TurnOn();
        }
    }

    protected override void OnDeactivation()
    {
        base.OnDeactivation();
        TurnOff();
    }

    private IEnumerator<Wait> Display()
    {
        foreach (var picture in DisplayPictures)
        {
            screen.Picture = picture;
            yield return Wait.Seconds(DisplayTimeout);
        }
    }
}
