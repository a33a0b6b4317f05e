/*
 * Fills the level in a fixed order: the player first, then the items, then a wait until
 * ScavengePlayer is set, after which the pre-game starts. Spawn points are matched to items by the
 * template of their spawner. Points that were used, and those that match no wanted item, are
 * destroyed.
 */
namespace DownTheHatch.Scavenge;

// Putting the player and this game's items into the house.
public sealed partial class GameFlow
{
    /// <summary>Every house is ready-made; none is generated.</summary>
    public bool ForcedHouse => true;

    private void BuildLevel()
    {
        SpecialLevelItems = Setup.LevelItems.FindAll(item => item.SpecialItem);
        InitializeNewLevel(Session.GetPlayerTemplate(), spawnItems: !string.IsNullOrEmpty(Setup.LevelData.FlowData) && !IsTutorial);
        LevelPreStart += Watch.ShowAnim.Play;
        Run(WaitForPlayer());
    }

    private static void InitializeNewLevel(string? playerTemplate, bool spawnItems)
    {
        GlobalTools.DebugLog(nameof(InitializeNewLevel));
        Setup.SetItemsForCharacter(Session.Character);
        // Without a template no player is spawned here, and WaitForPlayer goes on waiting until
        // ScavengePlayer is set some other way.
        if (playerTemplate is not null)
        {
            SpawnPlayer(playerTemplate);
        }

        if (spawnItems)
        {
            SpawnItems();
        }
    }

    private static void SpawnPlayer(string template)
    {
        if (Stage.FindTagged(LevelTags.PlayerSpawnPoint) is not { } point)
        {
            GlobalTools.DebugLogError("Player spawn point missing");
            return;
        }

        var spawner = point.Get<Spawner>();
        // A point without a spawner skips this and ends in the error branch below; the point is
        // destroyed only after a successful spawn.
        spawner?.Template = template;
        if (spawner?.Spawn() == true)
        {
            point.Destroy();
        }
        else
        {
            GlobalTools.DebugLogError("Player spawning failed");
        }
    }

    private static void SpawnItems()
    {
        var names = Setup.LevelItems.ConvertAll(item => item.SurvivalName);
        // Distinct because ToDictionary throws on a repeated key; names itself keeps its repeats,
        // so an item listed twice is placed twice if it has the points.
        var spawnersByItem = names.Distinct().ToDictionary(name => name, _ => new List<Spawner>());
        // Reverse copies the points before handing out the first, so destroying some does not
        // disturb the walk.
        foreach (var point in Enumerable.Reverse(Stage.FindAllTagged(LevelTags.SpawnPoint)))
        {
            if (point.Get<Spawner>() is { Template: { } template } spawner && spawnersByItem.TryGetValue(template, out var spawners))
            {
                spawners.Add(spawner);
            }
            else
            {
                point.Destroy();
            }
        }

        foreach (var name in names)
        {
            if (Dice.Pick(spawnersByItem[name]) is not { } spawner)
            {
                // An item with no point to go to is left out without a log entry.
                continue;
            }

            if (spawner.Spawn(name))
            {
                // Keeps a second item of the same name from picking this point. After a failed
                // spawn the point stays in the list, and the loop goes on to the next name.
                spawnersByItem[name].Remove(spawner);
                spawner.Owner.Destroy();
            }
            else
            {
                GlobalTools.DebugLogError($"Error spawning item {name}, spawning aborted");
            }
        }
    }

    private IEnumerator<Wait> WaitForPlayer()
    {
        while (ScavengePlayer is null)
        {
            yield return Wait.Frame;
        }

        // Only logged: the pre-game still starts, and SubmitResults then counts no items.
        if (ShelterInventory is null)
        {
            GlobalTools.DebugLogError("Shelter Inventory not set! (GameFlow)");
        }

        Shelter?.SetGuider();
        StartPreGame(ScavengePlayer);
    }
}
