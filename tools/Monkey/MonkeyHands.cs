/*
 * Turns random rolls into input for a rig, one action for each call to Act, weighted by the ranges
 * of a roll from 0 to 99. Controls and screen size are read afresh at each use, since any action
 * may change them. Monkey.Play keeps one instance for a whole stint, so the dice and the trail run
 * on through restarts, and the trail is printed when the stint fails.
 */
namespace DownTheHatch.Tools;

/// <summary>A player who does anything at all: clicks, drags, keys, the wheel, typing, idling, leaving the window and resizing it.</summary>
public sealed class MonkeyHands(Random dice)
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.Other)];

    private static readonly Vector2[] Windows = [new(1920, 1080), new(1280, 720), new(320, 200), new(5120, 1440), new(1024, 768), new(800, 1280)];

    private const int TrailLength = 30;

    private readonly Queue<string> _trail = [];

    /// <summary>The last things done, with the scene each was done in, oldest first.</summary>
    public string Trail => string.Join("\n", _trail);

    /// <summary>Does one thing, over as many frames as it takes.</summary>
    public void Act(Rig rig)
    {
        var roll = dice.Next(100);
        // With nothing to click, a roll under 35 falls through to the next branch, so "click
        // anywhere" then takes 0 to 44 instead of 35 to 44.
        if (roll < 35 && Clickable() is { Count: > 0 } controls)
        {
            var control = controls[dice.Next(controls.Count)];
            // Noted before the click, so that if the click throws, the trail already ends with its
            // cause.
            Note($"click {control.Name}");
            rig.Click(control.ScreenBounds.Centre);
        }
        else if (roll < 45)
        {
            Note("click anywhere");
            rig.Click(Anywhere());
        }
        else if (roll < 55)
        {
            Note("drag");
            rig.Drag(Anywhere(), Anywhere(), frames: dice.Next(2, 40));
        }
        else if (roll < 75)
        {
            var key = Keys[dice.Next(Keys.Length)];
            Note($"key {key}");
            Hold(rig, key, frames: dice.Next(1, 90));
        }
        else if (roll < 80)
        {
            Note("wheel");
            InputQueue.Wheel(dice.Next(-3, 4));
            rig.Step();
        }
        else if (roll < 82)
        {
            Note("type");
            InputQueue.Text(dice.Next(3) == 0 ? "ğİış,5" : $"{(char)dice.Next('a', 'z' + 1)}");
            rig.Step();
        }
        else if (roll < 90)
        {
            Note("idle");
            rig.Wait(dice.NextSingle() * 20);
        }
        else if (roll < 94)
        {
            Note("leave the window");
            // Focus has to come back before the next action, and the extra step lets the game run
            // a frame with it.
            rig.Runtime.SetFocus(false);
            rig.Wait(dice.NextSingle() * 5);
            rig.Runtime.SetFocus(true);
            rig.Step();
        }
        else if (roll < 98)
        {
            // The upper bounds of Next are exclusive, so random sizes run from 320x200 to
            // 5120x2880.
            Screen.Pixels = dice.Next(2) == 0 ? Windows[dice.Next(Windows.Length)] : new Vector2(dice.Next(320, 5121), dice.Next(200, 2881));
            Note($"resize to {Screen.Pixels}");
            rig.Step();
        }
        else
        {
            rig.Step(dice.Next(1, 10));
        }
    }

    private void Note(string action)
    {
        _trail.Enqueue($"{Stage.SceneName}: {action}");
        // Dropping one entry for each one added keeps the trail at 30 or fewer.
        if (_trail.Count > TrailLength)
        {
            _trail.Dequeue();
        }
    }

    private static List<Control> Clickable() => Stage.FindAll<Control>().FindAll(control => control.IsInteractive && Rig.CanClick(control));

    /// <summary>
    /// Two fractions below 1 scale to a pixel inside the present window, which is then converted to
    /// the units that clicks take.
    /// </summary>
    private Vector2 Anywhere() => Screen.ToUnits(new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Pixels);

    private static void Hold(Rig rig, Key key, int frames)
    {
        InputQueue.KeyDown(key);
        rig.Step(frames);
        InputQueue.KeyUp(key);
        rig.Step();
    }
}
