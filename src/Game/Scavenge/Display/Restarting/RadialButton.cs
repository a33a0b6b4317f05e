namespace DownTheHatch.Scavenge;

/// <summary>Restarts the level once it has been held long enough that it cannot have been a slip.</summary>
/// <param name="time">How long that is, in seconds.</param>
public sealed class RadialButton(Button button, float time) : Component
{
    /// <summary>With the share of the hold that is done, as it rises and as it runs back.</summary>
    public event Action<float>? onProgress;

    public event Action? onMouseDown;

    public event Action? onMouseUp;

    public float CurrentTime { get; private set; }

    protected override void OnCreate()
    {
        button.PointerDown += _ => Press();
        button.PointerUp += _ => Release();
    }

    private void Press()
    {
        StopRoutines();
        Run(Hold());
        onMouseDown?.Invoke();
        GlobalTools.PlaySound(ScavengeSounds.RestartPressed);
    }

    private void Release()
    {
        StopRoutines();
        Run(RunBack());
        onMouseUp?.Invoke();
    }

    private IEnumerator<Wait> Hold()
    {
        while (CurrentTime <= time)
        {
            Advance(Clock.Delta);
            yield return Wait.Frame;
        }

        onMouseUp?.Invoke();
        GlobalTools.GetController<GameFlow>()?.PauseMenuControl?.RestartLevel();
    }

    private IEnumerator<Wait> RunBack()
    {
        while (CurrentTime > 0)
        {
            Advance(-2 * Clock.Delta);
            yield return Wait.Frame;
        }
    }

    private void Advance(float seconds)
    {
        CurrentTime = MathF.Max(CurrentTime + seconds, 0);
        onProgress?.Invoke(CurrentTime / time);
    }
}
