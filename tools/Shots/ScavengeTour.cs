using DownTheHatch.Scavenge;

namespace DownTheHatch.Tools;

/// <summary>A game in a house as the bot plays it, from the controls hint to both endings.</summary>
public static class ScavengeTour
{
    public static void Take(Studio studio)
    {
        studio.StartServices();
        var flow = studio.EnterHouse("level_house_1");
        studio.Wait(2);
        studio.Shoot("scavenge_hint");
        studio.GetPastTheHint();
        studio.Wait(1.5f);
        studio.Shoot("scavenge_look_round");

        var inventory = flow.ScavengePlayer!.PlayerInventory;
        var taken = new HashSet<string>();
        flow.LevelStart += () => ShootOnce("scavenge_siren", delay: 1.6f);
        flow.NearShelter += () => ShootOnce(inventory.IsInventoryEmpty() ? null : "scavenge_drop", delay: 0.35f);
        inventory.InvokeFull += () => ShootOnce("scavenge_hands_full", delay: 0.3f);
        flow.After(22, () => studio.Shoot("scavenge_announcement"));
        flow.After(58, () => studio.Shoot("scavenge_last_seconds"));
        new Scavenger(studio).Play();
        studio.Wait(0.4f);
        studio.Shoot("scavenge_made_it");

        flow = studio.EnterHouse("level_house_1", parent: ECharacter.MOM);
        studio.GetPastTheHint();
        studio.WaitUntil(() => flow.GameRunning);
        flow.Terminate();
        studio.Wait(3.2f);
        studio.Shoot("scavenge_too_late");

        void ShootOnce(string? name, float delay)
        {
            if (name is not null && taken.Add(name))
            {
                flow.After(delay, () => studio.Shoot(name));
            }
        }
    }
}
