/*
 * Checks generated meshes, clip animation and particle effects. Shapes are judged by the volume
 * their triangles enclose, which depends on every face being present and turned the right way. The
 * animation tests share a small definition with two clips: a wave tied to a flag and a looping
 * rest that plays otherwise. They collect the raised events in one list and read the direction of
 * a single animated arm.
 */
namespace DownTheHatch.Tests;

public sealed class ModelTests : IDisposable
{
    /// <summary>
    /// The last pose comes at .3 while the clip lasts .4, so there is a stretch in which the arm
    /// has to hold. Done at .39 falls just before the end, where a long frame could step past it.
    /// </summary>
    private const string Waver = """
        clips:
          wave:
            when: waving
            length: .4
            events: { Halfway: .2, Done: .39 }
            poses: [{ time: 0, turn: { arm: 0 } }, { time: .3, turn: { arm: 90 } }]
          rest: { loop: true, length: 1, events: { Sigh: .5 } }
        """;

    private readonly Rig _rig = new();
    private readonly List<string> _events = [];

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The volumes follow from plain geometry: the mirrored unit box makes four, repeated twice for
    /// 8, and the rod is a cylinder of length 4 with two half balls, 16.76. A negative scale would
    /// turn faces inside out unless their order is reversed. The two slabs are one L-shaped outline
    /// given in opposite directions.
    /// </summary>
    [Theory]
    [InlineData("{ box: 1 2 3, round: 0 }", 6)]
    [InlineData("{ box: 2 2 2, round: .1, turn: 20 30 40 }", 7.92)]
    [InlineData("{ box: 1 1 1, round: 0, at: 2 0 2, mirror: xz, repeat: 2, step: 0 3 0 }", 8)]
    [InlineData("{ cylinder: 1 2, scale: -1 1 1 }", 6.28)]
    [InlineData("{ ball: 1 2 3 }", 25.1)]
    [InlineData("{ rod: 0 0 0  0 2 0  0 4 0, radius: 1 }", 16.7)]
    [InlineData("{ slab: 0 0 0 2 1 2 1 1 2 1 2 0, depth: 1 }", 3)]
    [InlineData("{ slab: 1 1 1 2 0 2 0 0 2 0 2 1, depth: 1 }", 3)]
    public void ShapesAreClosedAndFaceOutwardsAndTheirHullsInwards(string shape, double volume)
    {
        var mesh = Models.Of("test", Content.Parse<ModelShape>(shape)).Mesh;

        // Curved surfaces are built from flat faces and enclose slightly less than the true
        // volume, so more room is left below than above.
        Assert.InRange(Enclosed(Finish.Paint) / volume, 0.96, 1.01);
        Assert.Equal(-Enclosed(Finish.Paint), Enclosed(Finish.Hull), 0.01);

        // Measured from a point well outside, so that a missing or overlapping face cannot cancel out.
        double Enclosed(Finish finish) => mesh.Sections.Where(section => section.Finish == finish)
            .SelectMany(section => mesh.Indices.Skip(section.First).Take(section.Count))
            .Select(index => mesh.Vertices[index].Position + new Vector3(5, 7, 11))
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6.0);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void AClipRaisesEachEventOnceAndHoldsItsLastPoseUntilItsFlagDrops(int framesPerSecond)
    {
        _rig.FrameTime = 1f / framesPerSecond;
        var (animator, arm) = Animated();

        animator.SetBool("waving", true);
        _rig.Wait(2);
        Assert.Equal(["Halfway", "Done"], _events);
        Assert.Equal(-1, arm.Forward.Y, 0.001);

        animator.SetBool("waving", false);
        _rig.Wait(2);
        // Two seconds of the one-second rest loop pass its event at .5 and 1.5, so Sigh comes
        // twice.
        Assert.Equal(["Halfway", "Done", "Sigh", "Sigh"], _events);
        Assert.Equal(1, arm.Forward.Z, 0.001);
    }

    [Fact]
    public void ATriggerPlaysOnceAndAFlagSetAgainWithinAFramePlaysAgain()
    {
        var (animator, _) = Animated();

        animator.SetTrigger("waving");
        _rig.Wait(1);
        // The wave ends at .4 and rest then reaches its event at about .9, just inside the second
        // waited.
        Assert.Equal(["Halfway", "Done", "Sigh"], _events);

        for (var time = 0; time < 2; time++)
        {
            // The flag is down for no whole frame, so the animator has to notice the change itself
            // and not compare values frame by frame.
            animator.SetBool("waving", false);
            animator.SetBool("waving", true);
            _rig.Wait(0.5f);
        }

        Assert.Equal(3, _events.Count(name => name == "Done"));
    }

    [Fact]
    public void AnEffectPlayedOnceClearsItselfAwayWithoutRollingTheGamesDice()
    {
        Dice.Script(7);
        var effect = Stage.Scene.Add(new ParticleEffect("water"));

        effect.PlayOnce();
        _rig.Wait(0.3f);
        Assert.True(effect.IsPlaying);

        _rig.WaitUntil(() => effect.IsDestroyed, seconds: 2);
        // The scripted 7 is still there to be rolled only if the effect took its random numbers
        // from elsewhere.
        Assert.Equal(7, Dice.Range(0, 1000));
    }

    private (Animator, Spatial Arm) Animated()
    {
        var arm = Stage.Scene.Add(new Spatial("arm"));
        var animator = arm.Attach(new Animator([.. Content.Parse<ModelDefinition>(Waver)[0].Clips.Values], [arm]));
        animator.EventRaised += _events.Add;
        return (animator, arm);
    }
}
