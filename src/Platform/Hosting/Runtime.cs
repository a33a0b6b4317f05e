namespace DownTheHatch.Platform.Hosting;

/// <summary>One run of the application. A window or a test creates it, steps it frame by frame and disposes of it.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    public Runtime(RunOptions options)
    {
        _current?.Dispose();
        Number++;
        _current = this;
        Options = options;
        Dice.Seed(options.Seed ?? Environment.TickCount);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("The application is not running.");

    public RunOptions Options { get; }

    public bool WantsToQuit { get; internal set; }

    internal static int Number { get; private set; }

    public void Step(float seconds)
    {
        var scheduler = Scheduler.Current;
        Clock.Advance(seconds);
        Stage.ChangeSceneWhenDue();
        scheduler.StartNewcomers();
        InputQueue.PlayBack();
        scheduler.Update();
        scheduler.StepRoutines(endOfFrame: false);
        scheduler.LateUpdate();
        scheduler.StepRoutines(endOfFrame: true);
    }

    /// <summary>Tells every component that the window gained or lost the player's attention.</summary>
    public void SetFocus(bool focused)
    {
        if (!focused)
        {
            InputQueue.LetGo();
        }

        Stage.Broadcast(component => component.NotifyFocus(focused));
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Stage.Broadcast(component => component.NotifyQuit());
        Stage.Clear();
        Preferences.Flush();
        _current = null;
    }
}
