/*
 * Photographs two games in the same house. In the first, Scavenger plays while handlers on the
 * flow and the inventory take pictures at their moments, and it ends with everyone home in time.
 * OverreachAndBeLate then enters the house afresh and drives a Runner by hand into a full
 * inventory, the restart button, the pause screen and a late finish.
 */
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
        // These handlers and timers must be in place before Play, which returns only once the
        // timed phase is over or its wait runs out.
        flow.LevelStart += () => ShootOnce("scavenge_siren", delay: 1.6f);
        // Coming near with empty hands passes null, which uses up no name, so a later approach
        // with a load still gets its picture.
        flow.NearShelter += () => ShootOnce(inventory.IsInventoryEmpty() ? null : "scavenge_drop", delay: 0.35f);
        inventory.InvokeFull += () => ShootOnce("scavenge_hands_full", delay: 0.3f);
        flow.After(22, () => studio.Shoot("scavenge_announcement"));
        flow.After(58, () => studio.Shoot("scavenge_last_seconds"));
        new Scavenger(studio).Play();
        studio.Wait(0.4f);
        studio.Shoot("scavenge_made_it");

        OverreachAndBeLate(studio);

        void ShootOnce(string? name, float delay)
        {
            // The name is taken when the shot is scheduled, not when it is made, so a repeat of
            // the event during the delay adds no second shot.
            if (name is not null && taken.Add(name))
            {
                flow.After(delay, () => studio.Shoot(name));
            }
        }
    }

    private static void OverreachAndBeLate(Studio studio)
    {
        var mode = GameSetup.LoadGameSetup(EGameType.FULL)![0];
        mode.CollectItems.AddRange(mode.LevelItems.Skip(2).Take(20));
        var flow = studio.EnterHouse("level_house_1", mode, parent: ECharacter.MOM);
        studio.GetPastTheHint();
        studio.WaitUntil(() => flow.GameRunning);

        var runner = new Runner(studio);
        var family = Stage.FindAll<Item>().FindAll(item => item.IsCharacter);
        runner.Grab(family.Find(member => member.Character == ECharacter.DAD)!);
        // Attached after the first Grab, so it answers only to the second: when there is no room,
        // GivesUp turns true and the runner can stop trying.
        runner.Player.PlayerInventory.InvokeNoRoom += () => runner.GivesUp = () => true;
        runner.Grab(family.Find(member => member.Character == ECharacter.SON)!);
        studio.Wait(0.4f);
        studio.Shoot("scavenge_no_room");

        // Pressed without a release, so the button is still held when the picture is taken; the
        // release below comes at the origin, away from the button.
        InputQueue.Press(Rig.Shown("RestartButton")!.ScreenBounds.Centre);
        studio.Wait(0.6f);
        studio.Shoot("scavenge_hold_to_restart");
        InputQueue.Release(Vector2.Zero);
        studio.Press(Key.Escape);
        studio.Wait(0.5f);
        studio.Shoot("scavenge_paused");
        // The second Escape leaves the pause screen before the flow is ended.
        studio.Press(Key.Escape);

        flow.Terminate();
        studio.WaitUntil(() => !flow.GameRunning);
        studio.Wait(1.3f);
        studio.Shoot("scavenge_too_late");
    }
}
