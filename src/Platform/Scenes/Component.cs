namespace DownTheHatch.Platform.Scenes;

/// <summary>
/// Behaviour attached to a scene object. It is created when its object first comes to life, and started before its
/// first update, by when every other component of its scene has been created.
/// </summary>
public abstract class Component
{
    private bool _created;
    private bool _started;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Off, the component gets no updates. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>Enabled, on a live object.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A routine belongs to the era it was started in, so a new era ends them all.</summary>
    internal int RoutineEra { get; private set; }

    internal bool IsScheduled { get; set; }

    private bool OwnerIsLive => !IsDestroyed && Owner is { IsLive: true };

    /// <summary>Starts a routine and takes its first step at once. On an object that is not live it never runs.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (OwnerIsLive)
        {
            Scheduler.Current.Add(routine);
            routine.Step();
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    /// <summary>Does something after a delay in game time.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => RoutineEra++;

    /// <summary>Removes the component from its object.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshLife();
        if (_created)
        {
            Guard(static component => component.OnDestroy());
        }

        Owner?.Detach(this);
    }

    internal void RefreshLife()
    {
        if (!OwnerIsLive)
        {
            StopRoutines();
        }
        else if (!_created)
        {
            _created = true;
            Guard(static component => component.OnCreate());
        }

        if (IsLive == (Enabled && OwnerIsLive))
        {
            return;
        }

        IsLive = !IsLive;
        if (IsLive)
        {
            Scheduler.Current.Add(this);
            Guard(static component => component.OnEnable());
        }
        else
        {
            Guard(static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (!_started)
        {
            _started = true;
            Guard(static component => component.OnStart());
        }
    }

    internal void Update() => Guard(static component => component.OnUpdate());

    internal void LateUpdate() => Guard(static component => component.OnLateUpdate());

    internal void NotifyFocus(bool focused) => Guard(component => component.OnAppFocus(focused));

    internal void NotifyQuit() => Guard(static component => component.OnAppQuit());

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update and routine of the frame: the place for cameras and whatever follows something.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnAppFocus(bool focused) { }

    /// <summary>The application is ending, by request or because its window was closed. Everything still exists.</summary>
    protected virtual void OnAppQuit() { }

    private void Guard(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
