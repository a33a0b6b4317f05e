namespace DownTheHatch.Tools;

// The player's hands. Everything goes through the input queue, exactly as the window's events do.
public partial class Rig
{
    /// <summary>Whether a click in the middle of the control would reach it.</summary>
    public static bool CanClick(Control control) =>
        control.IsInteractive && Canvas.ControlAt(control.ScreenBounds.Centre)?.IsWithin(control) == true;

    /// <summary>The shown control of that name.</summary>
    public static Control? Shown(string name) => Stage.FindAll<Control>().Find(control => control.Name == name && control.IsShown);

    public void Click(Vector2 point)
    {
        InputQueue.Press(point);
        InputQueue.Release(point);
        Step();
    }

    /// <summary>Waits until the control can be clicked, and clicks its middle.</summary>
    public void Click(Control control)
    {
        WaitUntil(() => CanClick(control), description: $"{control} to be clickable");
        Click(control.ScreenBounds.Centre);
    }

    public void Click(string name)
    {
        WaitUntil(() => Shown(name) is { } control && CanClick(control), description: $"'{name}' to be clickable");
        Click(Shown(name)!);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        InputQueue.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            InputQueue.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }

        InputQueue.Release(to);
        Step();
    }

    public void Press(Key key)
    {
        InputQueue.KeyDown(key);
        InputQueue.KeyUp(key);
        Step();
    }
}
