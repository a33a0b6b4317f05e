/*
 * Keeps the list of items near the player and picks the one to mark. Trigger events add and remove
 * entries, and UpdateTargets prunes them by distance, marks the closest reachable one and
 * publishes it as CurrentTarget and Aimed. GrabItem calls ClosestItemInSight again, so marking and
 * grabbing follow the same rules.
 */
namespace DownTheHatch.Scavenge;

// Which of the things within reach a tap would grab.
public sealed partial class PlayerInteraction
{
    private static readonly Vector3 Head = Vector3.UnitY;

    private readonly List<Item> _objectsInSight = [];

    public float TargetUpdateTime { get; init; } = 0.05f;

    public float MaxInteractionDistance { get; init; } = 5;

    /// <summary>What cannot be reached through.</summary>
    public Layers LayerMask { get; init; } = Layers.Wall;

    public Colour HighlightColor { get; init; } = Colour.White;

    public Colour TargetHighlightColor { get; init; } = new(1, 0, 0);

    public Colour TargetHighlightColorInventoryFull { get; init; } = new(1, 0, 0);

    /// <summary>The item that was last marked as the target. It may since have gone out of reach.</summary>
    public Item? CurrentTarget { get; private set; }

    /// <summary>What a tap would grab now, if anything.</summary>
    public Item? Aimed { get; private set; }

    /// <summary>
    /// The limit applies to each side, so a MaxAngle of 45 gives a cone 90 degrees wide.
    /// </summary>
    private bool IsFacing(Vector3 point) => Floor.Angle(Body.Forward, point - Body.Position) < MaxAngle;

    private void OnTriggerEntered(Trigger trigger)
    {
        // The Contains test keeps an item from being listed twice when it enters again.
        if (trigger.Owner.Tag == Tags.COLLECTABLE && trigger.Owner.Get<Item>() is { } item && !_objectsInSight.Contains(item))
        {
            _objectsInSight.Add(item);
        }
        else if (trigger.Owner == Shelter?.Owner)
        {
            _isNearShelter = true;
            GameFlow?.ReportNearShelter(true);
        }
    }

    private void OnTriggerExited(Trigger trigger)
    {
        if (trigger.Owner.Get<Item>() is { } item)
        {
            _objectsInSight.Remove(item);
        }
        else if (trigger.Owner == Shelter?.Owner)
        {
            _isNearShelter = false;
            GameFlow?.ReportNearShelter(false);
        }
    }

    private IEnumerator<Wait> UpdateTargets()
    {
        Predicate<Item> isTooFar = item => Floor.Distance(item.Place.Position, Body.Position) > MaxInteractionDistance;
        Item? marked = null;
        while (true)
        {
            // An item dropped here comes back only through another trigger entry.
            _objectsInSight.RemoveAll(isTooFar);
            var closest = ClosestItemInSight();
            if (closest != marked)
            {
                marked?.TargetHighlight(false);
                // If an item comes up while grabbing is off, marked stays null and still differs
                // from it, so it gets marked on the first pass after grabbing is allowed.
                marked = _canGrab ? closest : null;
                marked?.TargetHighlight(true);
                // The old target is kept when nothing is marked, which is why GrabItem checks it
                // again.
                CurrentTarget = marked ?? CurrentTarget;
            }

            Aimed = _canGrab ? marked : null;

            yield return Wait.Seconds(TargetUpdateTime);
        }
    }

    private Item? ClosestItemInSight()
    {
        Item? closest = null;
        var best = float.MaxValue;
        foreach (var item in _objectsInSight)
        {
            var place = item.Place.Position;
            var distance = Floor.Distance(place, Body.Position);
            // The line test comes last, so it is made only for items that pass the rest. On equal
            // distances the earlier entry wins.
            if (item.CanBePickedUp && distance < best && IsFacing(place) && HasClearLineTo(place))
            {
                (closest, best) = (item, distance);
            }
        }

        return closest;
    }

    private bool HasClearLineTo(Vector3 place)
    {
        var head = Body.Position + Head;
        // The line starts up to 0.1 beyond the item, seen from the head: with the head at z = 0
        // and the item level with it at z = 2, it starts at z = 2.1.
        return !PhysicsWorld.Current.IsLineBlocked(place + (place - head).ClampLength(0.1f), head, LayerMask);
    }
}
