/*
 * Checks how keys and mouse move the player, and that input respects the siren, pauses and changes
 * of level. Speed tests stand him on open ground, hold a key and compare positions over measured
 * time. Input goes through InputQueue and takes effect as the Rig steps, so a wait follows before
 * anything is read. The last two tests look at memory use per frame and at how key bindings are
 * grouped.
 */
using DownTheHatch.Scavenge;

namespace DownTheHatch.Tests;

public sealed class MovementTests : InAHouse
{
    /// <summary>Out beyond the garden there is nothing to run into.</summary>
    private static readonly Vector3 OpenGround = new(-100, 0, -100);

    [Theory]
    [InlineData(false, Key.W, 0, 3.6f)]
    [InlineData(true, Key.Up, 0, 6.6f)]
    [InlineData(true, Key.S, 0, -3.6f)]
    [InlineData(true, Key.D, 3.2f, 0)]
    public void The_player_runs_only_forward_and_only_after_the_siren(bool afterSiren, Key key, float speedEast, float speedNorth)
    {
        // Twenty seconds of preparation outlast the roughly seven used here, so the first case
        // stays before the siren throughout.
        Enter(Mode(prepareTime: afterSiren ? 0 : 20));
        Rig.GetPastTheHint();
        Rig.Wait(3);
        Stand(OpenGround);

        InputQueue.KeyDown(key);
        // Lets the player reach full speed first; the distance covered in the next second then
        // equals the speed.
        Rig.Wait(3);
        var from = Player.Body.Position;
        Rig.Wait(1);

        Assert.Equal(0, Vector3.Distance(new Vector3(speedEast, 0, speedNorth), Player.Body.Position - from), 0.05f);
        // Of the four cases only the run at 6.6 exceeds 5, so only there should the trails play.
        Assert.All(Player.PlayerMovement.RunTrails, trail => Assert.Equal(speedNorth > 5, trail.IsPlaying));
    }

    [Fact]
    public void The_mouse_steers_on_the_left_and_turns_on_the_right()
    {
        Begin();
        Stand(OpenGround);
        // On the right half, 300 pixels across turn the player by 90 degrees; the 200 down have no
        // effect.
        Rig.Drag(new Vector2(1200, 500), new Vector2(1500, 700));
        Rig.Wait(1);
        Assert.Equal(90, Player.PlayerMovement.CurrentRotation, 0.1f);

        InputQueue.Press(new Vector2(200, 900));
        // Twelve pixels are too few to count as steering, so the player must not move at all.
        InputQueue.Move(new Vector2(200, 888));
        Rig.Wait(0.5f);
        Assert.Equal(OpenGround, Player.Body.Position);

        InputQueue.Move(new Vector2(200, 700));
        Rig.Wait(0.5f);
        InputQueue.Release(new Vector2(200, 700));
        Rig.Wait(0.3f);
        var stopped = Player.Body.Position;
        Rig.Wait(0.3f);
        Assert.Equal(stopped, Player.Body.Position);
        // He was turned to face east before, so going forward changes X.
        Assert.InRange(stopped.X - OpenGround.X, 1.5f, 4);
    }

    [Fact]
    public void A_key_held_through_a_pause_moves_the_player_again_afterwards()
    {
        Begin();
        Stand(OpenGround);
        // Pressed once and not released, so moving again after the pause depends on the key still
        // being known as held.
        InputQueue.KeyDown(Key.W);
        Rig.Wait(0.5f);
        Rig.Press(Key.Escape);
        var pausedAt = Player.Body.Position;
        Rig.Wait(1);
        Assert.Equal(pausedAt, Player.Body.Position);

        Rig.Press(Key.Escape);
        Rig.Wait(0.5f);
        Assert.True(Player.Body.Position.Z > pausedAt.Z + 1);
    }

    [Fact]
    public void The_last_level_s_player_hears_nothing_of_the_next_level_s_controls()
    {
        Begin();
        // Keeps the first level's movement, since the second Begin replaces Player.
        var first = Player.PlayerMovement;
        var heading = first.TargetRotation;
        Begin();
        Hold(Key.Left, seconds: 0.5f);

        Assert.Equal(heading, first.TargetRotation);
        Assert.NotEqual(heading, Player.PlayerMovement.TargetRotation);
    }

    [Fact]
    public void Running_about_the_house_allocates_nothing_in_most_frames()
    {
        Begin(GameSetup.LoadGameSetup(EGameType.FULL)![0]);
        InputQueue.KeyDown(Key.W);
        InputQueue.KeyDown(Key.E);
        var quietFrames = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Rig.Step();
            // A frame is quiet if the thread's allocation counter has not moved. Up to 100 of the
            // 600 may allocate.
            quietFrames += GC.GetAllocatedBytesForCurrentThread() == before ? 1 : 0;
        }

        Assert.InRange(quietFrames, 500, 600);
    }

    [Fact]
    public void Key_bindings_are_looked_up_without_their_tag()
    {
        var handler = Stage.Scene.Add(new SceneObject()).Attach(new InputHandler());
        (Settings.Data.Controls["walk_on"], Settings.Data.Controls["walk_back"], Settings.Data.Controls["menu_ok"]) = ("W", "S", "Enter");
        handler.LoadSetup("walk");
        InputQueue.KeyDown(Key.S);
        Rig.Step();

        // The names lose their "walk_" when loaded. The first name given is the positive end, so
        // S, bound to back, yields -1.
        Assert.Equal(-1, handler.GetAxis("on", "back"));
        // The binding exists, but under the menu tag, which was not loaded.
        Assert.Throws<KeyNotFoundException>(() => handler.IsDown("ok"));
    }
}
