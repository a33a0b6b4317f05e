/*
 * Keeps the lists that drive components and routines through a frame. A component queues here each
 * time it becomes live; StartNewcomers starts it and, if its type overrides an update method, puts
 * it on the list that Update and LateUpdate walk. Routines have their own list, which StepRoutines
 * walks and prunes at the end of the frame.
 */
using System.Reflection;

namespace DownTheHatch.Platform.Scenes;

/// <summary>Gives components their start and updates, and routines their steps. Any of them may add or remove others meanwhile.</summary>
internal sealed class Scheduler
{
    private static readonly PerRun<Scheduler> Run = new(() => new Scheduler());
    private static readonly Dictionary<Type, bool> UpdatingTypes = [];

    private readonly Queue<Component> _newcomers = [];
    private readonly List<Component> _updating = [];
    private readonly List<Routine> _routines = [];

    public static Scheduler Current => Run.Value;

    public void Add(Routine routine) => _routines.Add(routine);

    public void Add(Component component) => _newcomers.Enqueue(component);

    public void StartNewcomers()
    {
        // Runs until the queue is empty, so whatever an OnStart brings to life is started in this
        // same pass.
        while (_newcomers.TryDequeue(out var component))
        {
            if (!component.IsLive)
            {
                continue;
            }

            component.StartOnce();
            if (!component.IsScheduled && Updates(component.GetType()))
            {
                component.IsScheduled = true;
                _updating.Add(component);
            }
        }
    }

    public void Update()
    {
        StartNewcomers();
        // Add only fills the queue, so a component enabled during this loop does not alter the
        // list being walked.
        foreach (var component in _updating)
        {
            if (component.IsLive)
            {
                component.Update();
            }
        }
    }

    public void LateUpdate()
    {
        StartNewcomers();
        foreach (var component in _updating)
        {
            if (component.IsLive)
            {
                component.LateUpdate();
            }
        }

        // The predicate also clears IsScheduled, so a dropped component can be listed again. One
        // switched off and on before this point keeps its flag and is not listed twice.
        _updating.RemoveAll(static component => !(component.IsScheduled = component.IsLive));
    }

    public void StepRoutines(bool endOfFrame)
    {
        // The count is taken first, so routines started during this pass wait for the next.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].StepWhenDue(endOfFrame);
        }

        if (endOfFrame)
        {
            _routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }

    /// <summary>Most components never update; leaving them off the list keeps a frame cheap.</summary>
    private static bool Updates(Type type)
    {
        if (!UpdatingTypes.TryGetValue(type, out var updates))
        {
            UpdatingTypes[type] = updates = Overrides(type, "OnUpdate") || Overrides(type, "OnLateUpdate");
        }

        return updates;
    }

    /// <summary>
    /// GetMethod finds the most derived override, so Component as declaring type means there is
    /// none.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
