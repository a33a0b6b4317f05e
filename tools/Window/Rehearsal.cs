namespace DownTheHatch.Tools;

/// <summary>A headless walk through the game that notes where each control lies, so that a real window can be clicked in the same places.</summary>
public sealed class Rehearsal : Rig
{
    private readonly Dictionary<string, Vector2> _pixels = [];

    public Rehearsal(Vector2 window) => Screen.Pixels = window;

    public Vector2 this[string control] => _pixels[control];

    /// <summary>Clicks each control once it has come to rest.</summary>
    public void Walk(params string[] controls)
    {
        foreach (var name in controls)
        {
            Note(name);
            Click(name);
        }
    }

    public void Note(string name)
    {
        WaitUntil(() => Shown(name) is { } control && CanClick(control), description: name);
        Wait(1);
        _pixels[name] = Vector2.Transform(Shown(name)!.ScreenBounds.Centre, Screen.ToPixels);
    }
}
