using DownTheHatch.Scavenge;

namespace DownTheHatch.Tools;

/// <summary>Gets the player about a house. It may look at anything, but all it ever does is hold and press keys.</summary>
public sealed class Runner
{
    private const float SecondsUntilStuck = 3;
    private const int CellsLookedAhead = 12;

    /// <summary>A little inside the real reach, so that arriving means being there.</summary>
    private const float Slack = 0.3f;

    private readonly Rig _rig;
    private readonly FloorMap _map;
    private readonly Dictionary<(Vector3, float), float[]> _routes = [];
    private readonly HashSet<Key> _held = [];

    public Runner(Rig rig)
    {
        _rig = rig;
        Flow = GlobalTools.GetController<GameFlow>()!;
        Player = Flow.ScavengePlayer!;
        Hatch = Flow.Shelter!.Position;
        _map = new FloorMap(Stage.Find<House>()!.Layout.Rooms, Player.Owner.Get<CharacterCapsule>()!);
    }

    public GameFlow Flow { get; }

    public ScavengePlayer Player { get; }

    public Vector3 Hatch { get; }

    public Vector3 Position => Player.Body.Position;

    /// <summary>Where it stood each time that it made no headway and gave up.</summary>
    public List<Vector3> StuckAt { get; } = [];

    /// <summary>Whatever it is doing is abandoned as soon as this holds.</summary>
    public Func<bool> GivesUp { get; set; } = () => false;

    public static Vector3 PlaceOf(Item item) => item.Place.Position;

    /// <summary>How far it is to walk until a place is within grabbing reach; infinite when it never is.</summary>
    public float WalkTo(Vector3 place) => RouteTo(place, Templates.GrabReach)[_map.CellAt(Position)];

    public float WalkHomeFrom(Vector3 place) =>
        RouteTo(place, Templates.GrabReach).Zip(RouteTo(Hatch, ScavengeLevel.HatchReach)).Where(cell => cell.First == 0)
            .Select(cell => cell.Second).DefaultIfEmpty(float.PositiveInfinity).Min();

    /// <summary>Runs until the place is within that reach, with no wall between.</summary>
    public bool GoTo(Vector3 place, float reach = Templates.GrabReach) =>
        Travel(place, reach, RouteTo(place, reach), () => IsWithin(Position, place, reach - Slack / 2));

    public bool Grab(Item item)
    {
        var (inventory, interaction) = (Player.PlayerInventory, Player.PlayerInteraction);
        var before = inventory.LastItemAdded;
        return Travel(PlaceOf(item), Templates.GrabReach, RouteToOnly(item), () =>
        {
            var isInReach = IsWithin(Position, PlaceOf(item), Templates.GrabReach);
            Hold(Key.Space, isInReach && interaction.CurrentTarget == item && !_held.Contains(Key.Space));
            return inventory.LastItemAdded != before;
        });
    }

    /// <summary>Runs to the hatch, and faces it until everything carried has gone down.</summary>
    public bool GoHome() => Travel(Hatch, ScavengeLevel.HatchReach, RouteTo(Hatch, ScavengeLevel.HatchReach),
        () => IsWithin(Position, Hatch, ScavengeLevel.HatchReach - Slack / 2) && Player.PlayerInventory.IsInventoryEmpty());

    private static bool IsWithin(Vector3 from, Vector3 place, float reach) =>
        Floor.Distance(from, place) <= reach && !PhysicsWorld.Current.IsLineBlocked(place, from + Vector3.UnitY, Layers.Wall);

    private static float Bearing(Vector3 direction, float heading) => MathF.IEEERemainder(Angles.YawOf(direction) - heading, 360);

    private float[] RouteTo(Vector3 place, float reach)
    {
        if (!_routes.TryGetValue((place, reach), out var route))
        {
            // Nothing can be grabbed from beside the hatch with a load in one's arms.
            var keepsOffHatch = Floor.Distance(place, Hatch) > ScavengeLevel.HatchTrigger;
            _routes[(place, reach)] = route = _map.DistancesTo(spot =>
                IsWithin(spot, place, reach - Slack) && !(keepsOffHatch && Floor.Distance(spot, Hatch) < ScavengeLevel.HatchTrigger + Slack));
        }

        return route;
    }

    /// <summary>
    /// The spots from which this item, and not another lying nearer, would be grabbed; the plain route when there are
    /// none yet, as when it stands behind another on a shelf.
    /// </summary>
    private float[] RouteToOnly(Item item)
    {
        var place = PlaceOf(item);
        var others = Stage.FindAll<Item>().Where(other => other != item && other.Owner.Active).Select(PlaceOf).ToList();
        var plain = RouteTo(place, Templates.GrabReach);
        var only = _map.DistancesTo(spot => plain[_map.CellAt(spot)] == 0
            && others.TrueForAll(other => Floor.Distance(spot, other) > Floor.Distance(spot, place)));
        return float.IsFinite(only[_map.CellAt(Position)]) ? only : plain;
    }

    private bool Travel(Vector3 place, float reach, float[] route, Func<bool> isDone)
    {
        var (nearest, since) = (float.PositiveInfinity, Clock.Time);
        var done = false;
        while (!Player.IsDestroyed && !GivesUp() && float.IsFinite(route[_map.CellAt(Position)]) && !(done = isDone()))
        {
            var cell = _map.CellAt(Position);
            if (route[cell] < nearest)
            {
                (nearest, since) = (route[cell], Clock.Time);
            }
            else if (Clock.Time - since > SecondsUntilStuck)
            {
                StuckAt.Add(Position);
                break;
            }

            // Arrived, it presses on toward the thing itself, so that this and not a neighbour becomes the target.
            var way = (route[cell] > 0 ? Waypoint(route, cell) : place) - Position;
            var moves = route[cell] > 0 || (Floor.Distance(Position, place) > reach / 2 && Floor.Angle(Player.Body.Forward, way) < 45);
            Steer(moves ? way : null, route[cell] < 1.5f ? place - Position : way);
            _rig.Step();
        }

        foreach (var key in _held.ToArray())
        {
            Hold(key, false);
        }

        return done;
    }

    /// <summary>The furthest point along the route that can be run to in a straight line.</summary>
    private Vector3 Waypoint(float[] route, int cell)
    {
        var waypoint = _map.PlaceOf(cell);
        for (var step = 0; step < CellsLookedAhead && route[cell] > 0; step++)
        {
            cell = _map.Neighbours(cell).MinBy(next => route[next]);
            if (step > 1 && !_map.IsStraightWayOpen(Position, _map.PlaceOf(cell)))
            {
                break;
            }

            waypoint = _map.PlaceOf(cell);
        }

        return waypoint;
    }

    private void Steer(Vector3? way, Vector3 look)
    {
        var turn = Bearing(look, Player.PlayerMovement.TargetRotation);
        var tolerance = MathF.Max(4, 120 * _rig.FrameTime);
        Hold(Key.Left, turn < -tolerance);
        Hold(Key.Right, turn > tolerance);

        var bearing = way is { } direction ? Bearing(direction, Player.PlayerMovement.CurrentRotation) : float.NaN;
        Hold(Key.W, MathF.Abs(bearing) < 65);
        Hold(Key.S, MathF.Abs(bearing) > 115);
        Hold(Key.A, bearing is < -18 and > -160);
        Hold(Key.D, bearing is > 18 and < 160);
    }

    private void Hold(Key key, bool down)
    {
        if (down && _held.Add(key))
        {
            InputQueue.KeyDown(key);
        }
        else if (!down && _held.Remove(key))
        {
            InputQueue.KeyUp(key);
        }
    }
}
