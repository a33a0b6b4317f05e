namespace DownTheHatch.Scavenge;

/// <summary>Makes the keys into the drags and taps that a finger would make. Nothing beyond it knows of a keyboard.</summary>
public sealed class KeyGestures(InputController controller) : Component
{
    /// <summary>Drags add up to a limit, so one far beyond the rim sets the stick's direction outright.</summary>
    private const float StickThrow = 4000;

    /// <summary>Layout units a second: half a turn, at the usual sensitivity.</summary>
    private const float TurnSpeed = 600;

    /// <summary>A turn starts gently and is at full speed after this long, so that a tap of the key is a fine adjustment.</summary>
    private const float TurnRampSeconds = 0.15f;

    private bool _steering;
    private bool _turning;
    private float _turnTime;

    protected override void OnUpdate()
    {
        var listens = ((Control)Owner).IsInteractive;
        var stick = new Vector2(Axis(Key.A, Key.D), Axis(Key.W, Key.S) + Axis(Key.Up, Key.Down));
        var turn = Math.Sign(Axis(Key.Left, Key.Right) + Axis(Key.Q, Key.E));
        _turnTime = _turning ? _turnTime + Clock.Delta : 0;
        var pace = float.Lerp(0.4f, 1, MathF.Min(_turnTime / TurnRampSeconds, 1));

        Hold(controller.JoysticPanel, listens ? stick * StickThrow : Vector2.Zero, ref _steering);
        Hold(controller.RotationPanel, listens ? new Vector2(turn * pace * TurnSpeed * Clock.Delta, 0) : Vector2.Zero, ref _turning);
        if (listens && Keyboard.WentDown(Key.Space))
        {
            controller.Click();
        }
    }

    private static int Axis(Key negative, Key positive) => (Keyboard.IsDown(positive) ? 1 : 0) - (Keyboard.IsDown(negative) ? 1 : 0);

    /// <summary>Keeps a drag going for as long as there is movement.</summary>
    private static void Hold(InputPanel panel, Vector2 movement, ref bool held)
    {
        var wasHeld = held;
        held = movement != Vector2.Zero;
        if (held && !wasHeld)
        {
            panel.BeginDrag(panel.Area.ScreenBounds.Centre);
        }

        if (held)
        {
            panel.Drag(movement);
        }
        else if (wasHeld)
        {
            panel.EndDrag(panel.Area.ScreenBounds.Centre);
        }
    }
}
