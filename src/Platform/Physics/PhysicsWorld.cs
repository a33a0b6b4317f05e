using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace DownTheHatch.Platform.Physics;

/// <summary>A scene's solid things. Attach it to the scene's root, ahead of every collider.</summary>
public sealed class PhysicsWorld : Component
{
    private const float StepSeconds = 1f / 60;

    /// <summary>After a long hitch the props lose the time rather than the game another frame.</summary>
    private const float LongestCatchUp = 6 * StepSeconds;

    private static readonly PerRun<PhysicsWorld?> Latest = new();

    private readonly List<IDynamicTreeProxy> _candidates = [];
    private float _unsimulated;

    public static PhysicsWorld Current => Latest.Value.IfAlive() ?? throw new InvalidOperationException("The scene has no physics.");

    internal World Simulation { get; private set; } = null!;

    internal List<LooseBody> Bodies { get; } = [];

    internal List<Trigger> Triggers { get; } = [];

    /// <summary>Whether anything on those layers lies between the two points.</summary>
    public bool IsLineBlocked(Vector3 from, Vector3 to, Layers layers)
    {
        foreach (RigidBodyShape shape in ShapesWithin(Vector3.Min(from, to), Vector3.Max(from, to)))
        {
            if (Collider.Of(shape).IsOn(layers) && shape.RayCast(from, to - from, out _, out var share) && share <= 1)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The shapes whose bounds reach into a box, oldest first so that a seed repeats a game. Valid until the next call.</summary>
    internal List<IDynamicTreeProxy> ShapesWithin(Vector3 min, Vector3 max)
    {
        _candidates.Clear();
        Simulation.DynamicTree.Query(_candidates, new JBoundingBox(min, max));
        _candidates.Sort(static (a, b) => ((Shape)a).ShapeId.CompareTo(((Shape)b).ShapeId));
        return _candidates;
    }

    protected override void OnCreate()
    {
        // Twice the real pull: furniture this size would otherwise seem to drift down.
        Simulation = new World { SolveMode = SolveMode.Deterministic, Gravity = new JVector(0, -20, 0) };
        Latest.Value = this;
    }

    protected override void OnUpdate()
    {
        _unsimulated = MathF.Min(_unsimulated + Clock.Delta, LongestCatchUp);
        for (; _unsimulated >= StepSeconds; _unsimulated -= StepSeconds)
        {
            Bodies.ForEach(static body => body.PrepareForStep());
            Simulation.Step(StepSeconds, multiThread: false);
            Bodies.ForEach(static body => body.UndoStrayStep());
        }

        foreach (var body in Bodies)
        {
            body.PlaceOwner(_unsimulated / StepSeconds);
        }
    }

    protected override void OnDestroy() => Simulation.Dispose();
}
