/*
 * Checks character movement, loose bodies, triggers and line tests in one small walled room. The
 * constructor builds the room and the runner on the rig's scene, and each test adds its own
 * obstacles. Movement goes through one helper that steps the whole runtime and then moves the
 * capsule, so physics and runner advance together at the chosen frame rate. The fixed seed makes
 * the random choices repeat from run to run.
 */
namespace DownTheHatch.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Rig _rig = new(seed: 1);
    private readonly Spatial _runner;
    private readonly CharacterCapsule _capsule;

    /// <summary>A room ten across with thin walls, and a runner in the middle who kicks whatever is loose.</summary>
    public PhysicsTests()
    {
        // The world joins the scene before any collider is placed.
        Stage.Scene.Attach(new PhysicsWorld());
        Place(new Collider(new Vector3(40, 1, 40), Layers.Floor), 0, 0, y: -1);
        foreach (var side in new[] { -5f, 5f })
        {
            Place(new Collider(new Vector3(0.3f, 4, 10), Layers.Wall), side, 0);
            Place(new Collider(new Vector3(10, 4, 0.3f), Layers.Wall), 0, side);
        }

        _runner = Place(_capsule = new CharacterCapsule(0.45f, 2.1f), 0, 0);
        _capsule.Bumped += bump => (bump.Collider as LooseBody)?.Push(bump.MoveDirection * 4, bump.Point);
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// At 20 frames a second a speed of 10 covers 0.5 per frame, more than the wall's thickness of
    /// 0.3, so the runner could jump through if only end positions were tested.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void A_runner_slides_along_a_wall_into_the_corner_at_any_frame_rate(int framesPerSecond)
    {
        Run(new Vector3(2, 0, 10), seconds: 1, framesPerSecond);
        Assert.Equal(2, _runner.Position.X, 0.05f);
        // The wall's inner face is at 5 less half of 0.3, and the capsule's radius of 0.45 keeps
        // the runner's centre at 4.4.
        Assert.Equal(4.4f, _runner.Position.Z, 0.02f);

        Run(new Vector3(10, 0, 10), seconds: 1, framesPerSecond);
        Assert.Equal(0, Vector3.Distance(new Vector3(4.4f, 0, 4.4f), _runner.Position), 0.03f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void Charging_about_a_cluttered_room_leaves_everything_inside_it_and_the_runner_free(int framesPerSecond)
    {
        // The turned block stands close to the wall and leaves a narrowing gap, into which every
        // third dash is aimed.
        var wedge = Place(new Collider(new Vector3(3, 0.4f, 1), Layers.Fixture), 3, 3.6f, yaw: 0.3f);
        Place(new Collider(new Vector3(1.8f, 1, 1.8f), Layers.Fixture) { IsRound = true }, -3, -3);
        var chairs = Enumerable.Range(-3, 7).Select(x => Place(new LooseBody(new Vector3(0.6f, 1.2f, 0.6f), 2), x, 1.5f)).ToList();

        for (var dash = 0; dash < 60; dash++)
        {
            var target = dash % 3 == 0 ? wedge : Dice.Pick(chairs)!;
            Run(Vector3.Normalize(Floor.Flatten(target.Position - _runner.Position)) * 10, seconds: 0.8f, framesPerSecond);
            // The negative margin allows an overlap of 0.03; anything deeper means that the runner
            // has been pushed into something.
            Assert.True(_capsule.FitsAt(_runner.Position, margin: -0.03f));
            Assert.All(chairs.Append(_runner), thing => Assert.True(thing.Position is { X: > -5 and < 5, Z: > -5 and < 5 }));
        }

        // Guards the test itself: if no chair had moved more than 1 from its row, the dashes would
        // have proved nothing.
        Assert.Contains(chairs, chair => MathF.Abs(chair.Position.Z - 1.5f) > 1);
    }

    [Fact]
    public void A_trigger_is_left_by_walking_out_and_not_by_vanishing()
    {
        List<string> heard = [];
        var trigger = new Trigger(1);
        Place(trigger, 0, 2, y: 3);
        trigger.Entered += _ => heard.Add("in");
        trigger.Exited += _ => heard.Add("out");

        // Four units forward take the runner through the trigger and out on the far side, and two
        // back bring it to the middle again. It is then switched off and moved away while inside,
        // which must not count as leaving.
        Run(Vector3.UnitZ * 4, seconds: 1);
        Run(Vector3.UnitZ * -2, seconds: 1);
        _runner.Active = false;
        _runner.Position = Vector3.Zero;
        Run(Vector3.Zero, seconds: 1);

        Assert.Equal(["in", "out", "in"], heard);
    }

    [Fact]
    public void A_line_is_blocked_only_by_the_given_layers_between_its_ends()
    {
        // The block stands across the line but is a fixture, so a test against walls alone has to
        // ignore it.
        Place(new Collider(new Vector3(1, 2, 1), Layers.Fixture), 0, 2);
        var world = PhysicsWorld.Current;

        // The end at 4.8 stops just short of the wall's inner face at 4.85; the last line, ending
        // at 6, goes through it.
        Assert.False(world.IsLineBlocked(Vector3.UnitY, new Vector3(0, 1, 4.8f), Layers.Wall));
        Assert.True(world.IsLineBlocked(Vector3.UnitY, new Vector3(0, 1, 4.8f), Layers.Immovable));
        Assert.True(world.IsLineBlocked(Vector3.UnitY, new Vector3(0, 1, 6), Layers.Wall));
    }

    /// <summary>
    /// Position and rotation are set and the component attached before the object enters the scene,
    /// so it starts out in its final place.
    /// </summary>
    private static Spatial Place(Component component, float x, float z, float y = 0, float yaw = 0)
    {
        var thing = new Spatial { Position = new Vector3(x, y, z), Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw) };
        thing.Attach(component);
        return Stage.Scene.Add(thing);
    }

    /// <summary>
    /// Move is given no time of its own, so each call has to follow one step of the runtime.
    /// </summary>
    private void Run(Vector3 velocity, float seconds, int framesPerSecond = 60)
    {
        for (var frame = 0; frame < seconds * framesPerSecond; frame++)
        {
            Runtime.Current.Step(1f / framesPerSecond);
            _capsule.Move(velocity);
        }
    }
}
