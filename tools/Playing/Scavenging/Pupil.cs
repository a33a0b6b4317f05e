using DownTheHatch.Scavenge;

namespace DownTheHatch.Tools;

/// <summary>
/// Goes through a lesson in a house without knowing its script: it walks into whatever marker is showing, fetches whatever
/// may be picked up, and takes it to the hatch, until the lesson is over and the house has been left.
/// </summary>
public sealed class Pupil(Rig rig)
{
    /// <summary>A lesson that takes longer than this is stuck.</summary>
    private const float MostSeconds = 600;

    private const float MarkerReach = 0.6f;

    private readonly HashSet<Item> _givenUp = [];

    public Runner Runner { get; } = new(rig);

    public void Play()
    {
        var (house, started) = (Stage.SceneName, Clock.Time);
        Runner.GivesUp = () => Stage.SceneName != house || Runner.Flow.Terminated;
        while (Stage.SceneName == house && Loading.Loader.NextLevelName != SceneNames.Shelter)
        {
            if (Clock.Time - started > MostSeconds)
            {
                throw new TimeoutException($"The lesson in '{house}' was still going after {MostSeconds} s.");
            }

            var inventory = Runner.Player.PlayerInventory;
            if (Lying().MinBy(item => Runner.WalkTo(Runner.PlaceOf(item))) is { } item && inventory.CanAddItem(item))
            {
                if (!Runner.Grab(item))
                {
                    _givenUp.Add(item);
                }
            }
            else if (!inventory.IsInventoryEmpty())
            {
                Runner.GoHome();
            }
            else if (Markers().FirstOrDefault(marker => Floor.Distance(marker.Position, Runner.Position) > MarkerReach) is { } marker)
            {
                Runner.GoTo(marker.Position, MarkerReach);
            }

            // The guide's lines take their time, and a tap hurries none of them.
            rig.Wait(0.5f);
        }
    }

    private static IEnumerable<Spatial> Markers() =>
        Stage.FindAll<Spatial>().Where(thing => thing.Name.StartsWith("MoveMarker", StringComparison.Ordinal));

    private IEnumerable<Item> Lying() => Stage.FindAll<Item>().Where(item => item.CanBePickedUp).Except(_givenUp);
}
