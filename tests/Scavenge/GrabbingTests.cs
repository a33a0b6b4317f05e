/*
 * Exercises picking things up and dropping them at the hatch: which item is targeted, how far the
 * player reaches, what blocks a grab and how a full inventory answers. The tests place items at
 * measured offsets from the player, tap, and wait for the grab to finish before looking at
 * outlines, slots or the shelter. Most begin far from the hatch, so that nothing is dropped into
 * it by chance.
 */
using DownTheHatch.Scavenge;

namespace DownTheHatch.Tests;

public sealed class GrabbingTests : InAHouse
{
    [Fact]
    public void The_target_is_the_nearest_on_the_floor_of_what_lies_ahead()
    {
        Begin();
        StandFarAway();
        var far = Put("food", new Vector3(0, 0, 2));
        // On the floor this is about 1.08 away against 2 for the food, but with its height counted
        // it would be about 2.10 and lose. The map below is nearer still, but lies behind the
        // player.
        var nearButHigh = Put("water", new Vector3(0.4f, 1.8f, 1));
        Put("map", new Vector3(0, 0, -0.5f));

        Assert.Equal(Player.PlayerInteraction.TargetHighlightColor, nearButHigh.Owner.Get<Outline>()!.Colour);
        Assert.Equal(Player.PlayerInteraction.HighlightColor, far.Owner.Get<Outline>()!.Colour);
        Rig.Click(new Vector2(700, 500));
        Rig.Wait(0.5f);
        Assert.Same(nearButHigh, Player.PlayerInventory.LastItemAdded);
        Assert.False(nearButHigh.Owner.Active);
    }

    [Fact]
    public void A_tag_names_what_a_tap_would_grab_and_goes_with_it()
    {
        Begin();
        StandFarAway();
        var tag = Stage.Find<TargetTag>()!;
        Assert.Null(tag.Naming);

        var water = Put("water", Vector3.UnitZ * 1.5f);
        Rig.Wait(0.3f);
        Assert.Same(water, tag.Naming);
        Assert.Equal(water.Name, tag.NameShown);
        Assert.True(tag.ShowsKey);

        Rig.Press(Key.Space);
        Rig.Wait(0.3f);
        Assert.Null(tag.Naming);

        // What would not fit is named without the key.
        Rig.Wait(1);
        // With the water already held, the son leaves too little room for the suitcase.
        Grab("son");
        var suitcase = Put("suitcase", Vector3.UnitZ * 1.5f);
        Rig.Wait(1);
        Assert.Same(suitcase, tag.Naming);
        Assert.False(tag.ShowsKey);

        // When the watch rings, what is still in view is no longer on offer.
        Player.PlayerInteraction.EnableInteraction(false, false, false);
        Rig.Wait(0.3f);
        Assert.Null(tag.Naming);
    }

    [Fact]
    public void What_the_camera_shows_behind_the_players_shoulders_is_in_reach_and_no_further()
    {
        Begin();
        StandFarAway();
        // The food is about 2.35 away and the water 2.9, so the limit of reach must lie between
        // them.
        var (beyond, behindHim) = (Put("water", Vector3.UnitZ * 2.9f), Put("food", new Vector3(0.5f, 0, 2.3f)));

        Assert.Equal(Player.PlayerInteraction.TargetHighlightColor, behindHim.Owner.Get<Outline>()!.Colour);
        // The second tap matters: with the food gone the water is the only candidate left, and it
        // must still stay where it is.
        for (var tap = 0; tap < 2; tap++)
        {
            Rig.Press(Key.Space);
            Rig.Wait(0.8f);
        }

        Assert.Same(behindHim, Player.PlayerInventory.LastItemAdded);
        Assert.True(beyond.Owner.Active);
    }

    [Fact]
    public void Nothing_is_grabbed_before_the_siren_while_paused_or_through_a_wall()
    {
        Enter(Mode(prepareTime: 2));
        Rig.GetPastTheHint();
        StandFarAway();
        // This tap comes during the two seconds before the siren, so the food stays in front of
        // the player for the next attempt.
        Grab("food");
        Rig.WaitUntil(() => Flow.GameRunning);
        Rig.Step(6);

        Rig.Press(Key.Escape);
        // The food is still in reach, so a click that got through the pause would pick it up.
        Stage.Find<InputController>()!.Click();
        Rig.Press(Key.Escape);

        var wall = Stage.Find<House>()!.Layout.Walls.MaxBy(piece => piece.Size.X);
        // The player faces north from 0.7 south of the wall's centre, so water put 1.4 ahead lies
        // 0.7 beyond it. That is closer than the 1.5 at which other tests grab, so only the wall
        // can prevent it.
        Stand(Floor.Flatten(wall.Centre) - Vector3.UnitZ * 0.7f);
        Put("water", Vector3.UnitZ * 1.4f);
        Rig.Press(Key.Space);

        Assert.True(Player.PlayerInventory.IsInventoryEmpty());
    }

    [Fact]
    public void What_does_not_fit_is_refused_at_most_once_a_second_and_a_full_load_is_announced_once()
    {
        Begin();
        var (inventory, refusals, fulls) = (Player.PlayerInventory, 0, 0);
        inventory.InvokeNoRoom += () => refusals++;
        inventory.InvokeFull += () => fulls++;
        StandFarAway();
        Grab("mom");

        var axe = Put("axe", Vector3.UnitZ * 1.5f);
        // Six taps a quarter of a second apart span about a second and a half, which leaves time
        // for a refusal at the first tap and one more after a full second.
        for (var tap = 0; tap < 6; tap++)
        {
            Rig.Press(Key.Space);
            Rig.Wait(0.25f);
        }

        Assert.Equal(2, refusals);
        Assert.Equal(Player.PlayerInteraction.TargetHighlightColorInventoryFull, axe.Owner.Get<Outline>()!.Colour);

        Grab("food");
        // Leaves time for a second announcement, which would raise the count above one.
        Rig.Wait(2);
        var mom = ItemCatalogue.Get("mom").IconName;
        Assert.Equal(1, fulls);
        // The mother takes three of the four slots, one with her icon and two marked as held, so
        // the food fills the last.
        Assert.Equal(
            [(mom, 1), (InventoryItem.HeldIcon, 1), (InventoryItem.HeldIcon, 1), (Tags.FOOD_ICON, 1)],
            Stage.Find<Inventory>()!.Items.Select(slot => (slot.ImageName, slot.Opacity)));
    }

    [Fact]
    public void At_the_hatch_everything_goes_down_as_soon_as_the_player_turns_to_it()
    {
        Begin();
        StandFarAway();
        Grab("son", "food");
        // Standing close is not enough: with the back turned, a whole second passes and nothing
        // drops.
        StandAtHatch(facingIt: false);
        Rig.Wait(1);
        Assert.Empty(InShelter);

        Hold(Key.Right, seconds: 0.6f);
        Rig.Wait(1);
        // Things arrive in the order in which they were grabbed.
        Assert.Equal(["son", "food"], InShelter);
        Assert.All(Stage.Find<Inventory>()!.Items, slot => Assert.Equal(InventoryItem.FreeIcon, slot.ImageName));
    }

    [Theory]
    [InlineData(2.6f, true)]
    [InlineData(2.9f, false)]
    public void A_foot_on_the_hatchs_ring_is_at_the_hatch(float fromHatch, bool goesDown)
    {
        Begin();
        StandFarAway();
        Grab("food");
        // Heading 0 from south of the hatch faces it, so only the distance decides between the two
        // cases.
        Stand(Flow.Shelter!.Position - Vector3.UnitZ * fromHatch, 0);
        Rig.Wait(1.5f);
        Assert.Equal(goesDown ? ["food"] : [], InShelter);
    }
}
