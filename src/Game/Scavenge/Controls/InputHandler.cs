namespace DownTheHatch.Scavenge;

/// <summary>Looks keys up by the names that the settings' key bindings give them.</summary>
public sealed class InputHandler : Component
{
    private static readonly PerRun<InputHandler?> First = new();

    private readonly Dictionary<string, Key> _activeControlSetup = [];

    public static InputHandler? Instance => First.Value;

    /// <summary>Takes up the bindings of one tag: for "walk", the binding "walk_left" becomes "left".</summary>
    public void LoadSetup(string tag)
    {
        _activeControlSetup.Clear();
        foreach (var (name, keyName) in Settings.Data.Controls)
        {
            if (name.Contains(tag) && name.Length > tag.Length && Enum.TryParse<Key>(keyName, out var key))
            {
                _activeControlSetup[name[(tag.Length + 1)..]] = key;
            }
        }
    }

    public bool IsDown(string name) => Keyboard.WentDown(_activeControlSetup[name]);

    public bool IsUp(string name) => Keyboard.WentUp(_activeControlSetup[name]);

    public float GetAxis(string positive, string negative) => IsDown(positive) ? 1 : IsDown(negative) ? -1 : 0;

    protected override void OnCreate()
    {
        if (First.Value is null)
        {
            First.Value = this;
            Owner.KeepAcrossScenes();
        }
    }
}
