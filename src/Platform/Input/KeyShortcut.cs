namespace DownTheHatch.Platform.Input;

/// <summary>Lets a key stand in for a control, whenever that control could be clicked.</summary>
public sealed class KeyShortcut(Action action, params Key[] keys) : Component
{
    protected override void OnUpdate()
    {
        if (Keyboard.AnyWentDown && Array.Exists(keys, Keyboard.WentDown) && Owner is Control { IsInteractive: true })
        {
            action();
        }
    }
}
