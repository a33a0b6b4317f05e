using DownTheHatch.Scavenge;

namespace DownTheHatch.Tools;

/// <summary>Plays a house as someone who knows it would: what matters first, full loads, and home before the bell.</summary>
public sealed class Scavenger(Rig rig)
{
    /// <summary>Units a second, allowing for corners and chairs.</summary>
    private const float Pace = 4.5f;

    private const float SecondsToSpare = 2;

    private readonly HashSet<Item> _givenUp = [];

    public Runner Runner { get; } = new(rig);

    private static bool HasList => GameSessionData.Instance.Setup!.AreSpecificItemsToBeCollected();

    private GameFlow Flow => Runner.Flow;

    /// <summary>From the look round, which it spends getting into position, until the watch rings.</summary>
    public void Play()
    {
        Runner.GivesUp = () => Flow.GameRunning;
        if (Wanted().MaxBy(item => Runner.WalkHomeFrom(Runner.PlaceOf(item))) is { } furthest)
        {
            Runner.GoTo(Runner.PlaceOf(furthest));
        }

        rig.WaitUntil(() => Flow.GameRunning, seconds: 120);
        Gather();
        rig.WaitUntil(() => !Flow.GameRunning, seconds: 300);
    }

    /// <summary>Fetches things while the timed phase lasts, and ends at the hatch.</summary>
    public void Gather()
    {
        Runner.GivesUp = () => !Flow.GameRunning;
        while (Flow.GameRunning && !Flow.Terminated)
        {
            if (Choose() is { } item)
            {
                if (!Runner.Grab(item))
                {
                    _givenUp.Add(item);
                }
            }
            else if (Runner.Player.PlayerInventory.IsInventoryEmpty() && Runner.Player.PlayerInteraction.IsPlayerNearShelter())
            {
                return;
            }
            else if (!Runner.GoHome())
            {
                return;
            }
        }
    }

    private IEnumerable<Item> Lying() => Stage.FindAll<Item>().Where(item => item.CanBePickedUp).Except(_givenUp);

    /// <summary>What a challenge lists, or else the family.</summary>
    private IEnumerable<Item> Wanted() => Lying().Where(item => HasList
        ? Flow.ItemsToCollect.Any(listed => listed.SurvivalName == item.SurvivalName)
        : item.IsCharacter);

    private Item? Choose()
    {
        var inventory = Runner.Player.PlayerInventory;
        var wanted = Wanted().ToList();
        var candidates = HasList || (wanted.Count > 0 && inventory.IsInventoryEmpty()) ? wanted : Lying();
        var walkHome = Runner.WalkHomeFrom(Runner.Position);
        return candidates
            .Where(inventory.CanAddItem)
            .Select(item => (Item: item, There: Runner.WalkTo(Runner.PlaceOf(item)), Back: Runner.WalkHomeFrom(Runner.PlaceOf(item))))
            .Where(trip => (trip.There + trip.Back) / Pace + SecondsToSpare < Flow.Watch.TimeLeft)
            .Where(trip => inventory.IsInventoryEmpty() || wanted.Contains(trip.Item) || trip.There + trip.Back - walkHome < 14)
            .OrderBy(trip => trip.There + trip.Back / 4 - (wanted.Contains(trip.Item) ? 12 : 0))
            .FirstOrDefault().Item;
    }
}
