namespace DownTheHatch.Platform.Input;

/// <summary>
/// Where the window, a test or a bot reports what the player does. Everything is played back in order at the start of the
/// next frame, so a click that comes and goes between two frames is never lost.
/// </summary>
public static class InputQueue
{
    private static readonly PerRun<Queue<Report>> Reports = new(() => new Queue<Report>());

    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
        LetGo,
    }

    public static void Press(Vector2 point, long pointer = PointerEvent.Mouse) => Post(new Report(Kind.Press, point, pointer));

    public static void Move(Vector2 point, long pointer = PointerEvent.Mouse) => Post(new Report(Kind.Move, point, pointer));

    public static void Release(Vector2 point, long pointer = PointerEvent.Mouse) => Post(new Report(Kind.Release, point, pointer));

    /// <param name="notches">Positive is away from the player.</param>
    public static void Wheel(float notches) => Post(new Report(Kind.Wheel, new Vector2(0, notches)));

    /// <summary>Reporting a key that is already down is a repeat.</summary>
    public static void KeyDown(Key key) => Post(new Report(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Post(new Report(Kind.KeyUp, Key: key));

    public static void Text(string text) => Post(new Report(Kind.Text, Text: text));

    /// <summary>Lifts every key and pointer without clicking anything: their releases will go to another window.</summary>
    internal static void LetGo() => Post(new Report(Kind.LetGo));

    internal static void PlayBack()
    {
        Keyboard.StartFrame();
        Pointers.StartFrame();
        while (Reports.Value.TryDequeue(out var report))
        {
            try
            {
                Play(report);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    private static void Post(Report report) => Reports.Value.Enqueue(report);

    private static void Play(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Press:
                Pointers.Press(report.Pointer, report.Point);
                break;
            case Kind.Move:
                Pointers.Move(report.Pointer, report.Point);
                break;
            case Kind.Release:
                Pointers.Release(report.Pointer, report.Point);
                break;
            case Kind.Wheel:
                Pointers.TurnWheel(report.Point.Y);
                break;
            case Kind.KeyDown:
                Keyboard.Press(report.Key);
                break;
            case Kind.KeyUp:
                Keyboard.Release(report.Key);
                break;
            case Kind.Text when Focus.Current is { IsInteractive: true } focused:
                focused.Type(report.Text);
                break;
            case Kind.LetGo:
                Keyboard.ReleaseAll();
                Pointers.CancelAll();
                break;
        }
    }

    private readonly record struct Report(Kind Kind, Vector2 Point = default, long Pointer = 0, Key Key = Key.Other, string Text = "");
}
