/*
 * Checks the life of scenes and components: creation and start order, background loading,
 * routines, failures, clean restarts, tweens and damping. Components written for the tests note
 * what happens to them in a shared list, and the tests compare its order. Time passes only when
 * the rig steps or waits, so a state between two frames can be examined exactly.
 */
namespace DownTheHatch.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AllOfASceneIsCreatedBeforeAnyOfItStartsAndOnlyKeepsakesOutliveIt()
    {
        Stage.Define(new SceneDefinition("first", scene =>
        {
            scene.Add(new SceneObject()).Attach(new Witness("kept", _calls) { Keep = true });
            scene.Add(new SceneObject()).Attach(new Witness("lost", _calls));
            // An object added inactive is neither created nor started, so "dormant" must be
            // missing from the list altogether.
            scene.Add(new SceneObject { Active = false }).Attach(new Witness("dormant", _calls));
        }));
        Stage.Define(new SceneDefinition("second", _ => { }));
        Stage.SceneLoaded += _calls.Add;

        _rig.Load("first");
        _rig.Load("second");

        // The load event comes between creation and start, so its listeners find the whole scene
        // in place before any component has started. The kept object is not destroyed by the
        // second load and can still be found.
        Assert.Equal(["kept created", "lost created", "first", "kept started", "lost started", "lost destroyed", "second"], _calls);
        Assert.NotNull(Stage.Find<Witness>());
    }

    [Fact]
    public void AHeldLoadStopsShortUntilItMayActivate()
    {
        // Stands in for the loading work, so that the test decides when it finishes.
        var preparation = new TaskCompletionSource();
        Stage.Define(new SceneDefinition("next", _ => { }));
        Stage.Prepare = _ => preparation.Task;
        var load = Stage.LoadInBackground("next");
        load.AllowActivation = false;
        _rig.Step();
        Assert.Equal(0, load.Progress);

        preparation.SetResult();
        _rig.Step();
        // The preparation is done, but the old scene, whose name is empty, stays until activation
        // is allowed.
        Assert.Equal((SceneLoad.ReadyProgress, ""), (load.Progress, Stage.SceneName));

        load.AllowActivation = true;
        _rig.Step();
        Assert.Equal((true, "next"), (load.IsDone, Stage.SceneName));
    }

    [Fact]
    public void RoutinesFollowTheirClockSurviveDisablingAndEndWithDeactivation()
    {
        // The component itself does nothing; it is there to own the routines.
        var owner = Stage.Scene.Add(new SceneObject()).Attach(new Ticker(() => { }));
        owner.Run(Count("game", () => Wait.Seconds(1)));
        owner.Run(Count("real", () => Wait.RealSeconds(1)));
        // Disabling must not end the routines, and with the game clock at zero just the one on
        // real time goes on: one entry after 1.5 seconds.
        owner.Enabled = false;
        Clock.Scale = 0;
        _rig.Wait(1.5f);
        Assert.Equal(["real"], _calls);

        Clock.Scale = 1;
        // Going inactive ends both routines for good. Were they merely paused, three more seconds
        // at normal speed would add further entries.
        owner.Owner.Active = false;
        owner.Owner.Active = true;
        _rig.Wait(3);
        Assert.Equal(["real"], _calls);

        IEnumerator<Wait> Count(string name, Func<Wait> wait)
        {
            while (true)
            {
                yield return wait();
                _calls.Add(name);
            }
        }
    }

    [Fact]
    public void AnExceptionInOneComponentFailsTheTestButNotTheFrame()
    {
        var faulty = Stage.Scene.Attach(new Ticker(() => throw new FormatException()));
        Stage.Scene.Attach(new Ticker(() => _calls.Add("ran")));

        // The rig throws only after the frame is over, with the component's own exception inside,
        // so the second component has had its turn.
        var reported = Assert.Throws<InvalidOperationException>(() => _rig.Step());

        Assert.IsType<FormatException>(reported.InnerException);
        Assert.Equal(["ran"], _calls);
        // Removed so that it cannot throw again in a later frame.
        faulty.Destroy();
    }

    [Fact]
    public void ANewRunStartsFromCleanStatics()
    {
        Stage.Scene.Add(new SceneObject("leftover")).KeepAcrossScenes();
        Clock.Scale = 0;
        Dice.Script(7);

        // The first rig is still undisposed here, so starting the second must itself clear the
        // kept object, the stopped clock and the scripted roll.
        using var next = new Rig();

        Assert.Equal((null, 1, 0), (Stage.Find("leftover"), Clock.Scale, Dice.ScriptedLeft));
    }

    [Fact]
    public void ALaterTweenTakesOverFromAnEarlierOneAndBothClearAway()
    {
        var box = Stage.Scene.Add(new Control());
        box.MoveTo(new Vector2(100, 0), seconds: 2);
        _rig.Wait(0.5f);
        box.MoveTo(new Vector2(0, 50), seconds: 0.5f, Ease.OutBack);
        // Long enough for the first move, due after 2 seconds, to have pulled the box to (100, 0)
        // if it were still running.
        _rig.Wait(3);

        Assert.Equal(new Vector2(0, 50), box.Position);
        // Tweens live as components on the control, so an empty list shows that both removed
        // themselves.
        Assert.Empty(box.Components);
    }

    [Theory]
    [InlineData(1 / 20f)]
    [InlineData(1 / 240f)]
    public void DampingArrivesWithoutOvershootingAtAnyFrameRate(float delta)
    {
        var (value, speed) = (0f, 0f);
        for (var time = 0f; time < 1; time += delta)
        {
            var next = Smoothing.Damp(value, 10, ref speed, time: 0.2f, delta);
            // The lower bound is the previous value, so a step backwards fails as well as one
            // beyond 10.
            Assert.InRange(next, value, 10);
            value = next;
        }

        Assert.Equal(10, value, tolerance: 0.01);
    }

    /// <summary>
    /// Writes each stage of its life into the list it is given, under its name. The wish to be kept
    /// is carried out on creation, before the scene can be replaced.
    /// </summary>
    private sealed class Witness(string name, List<string> calls) : Component
    {
        public bool Keep { get; init; }

        protected override void OnCreate()
        {
            calls.Add($"{name} created");
            if (Keep)
            {
                Owner.KeepAcrossScenes();
            }
        }

        protected override void OnStart() => calls.Add($"{name} started");

        protected override void OnDestroy() => calls.Add($"{name} destroyed");
    }
}
