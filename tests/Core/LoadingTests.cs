/*
 * Drives scene changes through the loader and checks the order of events, the circular wipe and
 * the canvas scaling. The constructor starts the services, defines two small scenes and records
 * each loaded scene's name in a shared list, to which the first test adds the loader's own events.
 * Time passes only as the rig steps or waits, so the tests can look at a wipe halfway through.
 */
namespace DownTheHatch.Tests;

public sealed class LoadingTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly List<string> _events = [];

    public LoadingTests()
    {
        _rig.StartServices();
        Stage.Define(new SceneDefinition("next", scene => CompactLoading.AddTo(scene.Add(new Canvas()))));
        Stage.Define(new SceneDefinition("other", _ => { }));
        Stage.SceneLoaded += _events.Add;
    }

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(true, true, "loading next done")]
    [InlineData(false, true, "loading done next")]
    [InlineData(false, false, "loading done ready next done")]
    public void EachWayOfLoadingAnnouncesItselfInOrder(bool autoLoad, bool waitForFadeOut, string expected)
    {
        var loader = Stage.Scene.Add(new SceneObject()).Attach(new Loading { AutoLoad = autoLoad, WaitForFadeOut = waitForFadeOut });
        loader.OnLoadDone += (_, _, _) => _events.Add("done");
        loader.OnLoadReady += (_, _, _) => _events.Add("ready");

        GoTo("next");
        if (!waitForFadeOut)
        {
            // The button carrying ReadyTag is looked up only after "ready" has been raised, and
            // this mode goes on to "next" only after the click.
            _rig.WaitUntil(() => _events.Contains("ready"));
            _rig.Click((Control)Stage.FindTagged(Loading.ReadyTag)!);
        }

        _rig.Wait(5);

        Assert.Equal(expected, string.Join(' ', _events));
        Assert.Single(_rig.Logged, entry => LoadTimer.Read(entry.Message) is not null);
    }

    [Fact]
    public void TheNextSceneArrivesOnlyBehindAClosedWipeAndASecondRequestIsRefused()
    {
        GoTo("next");
        _rig.Wait(0.8f);
        // This reference stays with the loading scene's wipe, where radius 1 is open. The 0 read
        // after "next" has arrived shows that the wipe had closed first.
        var wipe = Stage.Find<Iris>()!;
        Assert.Equal(1, wipe.Radius);

        // Asked for while "next" is still on its way, so "other" must not show up in the events.
        GoTo("other");
        _rig.WaitForScene("next");
        _rig.Wait(3);

        Assert.Equal(0, wipe.Radius);
        Assert.Equal(["loading", "next"], _events);
    }

    [Fact]
    public void SkippingTheLoadingSceneShowsTheOverlayInstead()
    {
        _rig.Load("next");
        _rig.Step(3);
        Assert.Null(Stage.Find<LoadingIcon>());

        GoTo("other", skipLoadingLevel: true);
        // Checked before any step, so the overlay must appear within the call itself. No "loading"
        // entry is expected in the events either.
        Assert.NotNull(Stage.Find<LoadingIcon>());
        _rig.Wait(0.2f);

        Assert.Equal(["next", "other"], _events);
    }

    [Fact]
    public void AWipeBlocksInputStandsStillInAPauseAndIsNotSwallowedByALongFrame()
    {
        var canvas = Stage.Scene.Add(new Canvas());
        var fader = CircleFader.AddTo(canvas);
        var wipe = (Iris)fader.Owner;
        fader.Run(GUIHelper.DoCircleFade(fadeIn: true, time: 1));
        _rig.Step(10);
        // A single five-second frame would finish this one-second wipe if it counted in full. The
        // radius grows from 0 towards 1 and must still be no more than 0.3 afterwards.
        _rig.Runtime.Step(5);
        _rig.Step();
        Assert.InRange(wipe.Radius, 0.1f, 0.3f);

        Clock.Scale = 0;
        // With the clock stopped, the wipe stays active and the canvas input stays disabled,
        // however long the wait.
        _rig.Wait(5);
        Assert.Equal((true, false), (CircleFader.IsActive, canvas.Input!.Enabled));

        Clock.Scale = 1;
        _rig.Wait(1);
        Assert.Equal((false, true, false), (CircleFader.IsActive, canvas.Input.Enabled, wipe.Visible));
    }

    [Fact]
    public void AWipeWithoutAFaderEndsAtOnce()
    {
        Loading.Loader.Run(GUIHelper.DoCircleFade(fadeIn: false, time: 1));

        Assert.False(CircleFader.IsActive);
    }

    [Theory]
    [InlineData(2100, "next", 1f, 1.78f)]
    [InlineData(2000, "next", 0.95f, 1.78f)]
    [InlineData(1995, "next", 0.93f, 1.78f)]
    [InlineData(1310, "next", null, 1.33f)]
    [InlineData(2100, SceneNames.Loading, null, 1.78f)]
    public void TheCanvasAndTheProfileFollowTheShapeOfTheWindow(float width, string scene, float? match, float profile)
    {
        _rig.Load(scene);
        // The height stays at 1000, so the width gives the ratio: 2100 is 2.1 and picks the 1.78
        // profile, while 1310 is 1.31 and picks 1.33. A null match is expected for the narrow
        // window and also for the loading scene at 2.1.
        Screen.Pixels = new Vector2(width, 1000);

        Assert.Equal(match, Stage.Find<Canvas>()!.MatchHeight);
        Assert.Equal(profile, Stage.Find<ResolutionHandler>()!.SelectedAspectRatio.AspectRatio, tolerance: 0.01);
    }

    private static void GoTo(string scene, bool skipLoadingLevel = false)
    {
        Loading.Loader.NextLevelName = scene;
        Loading.Loader.GoToLoading(skipLoadingLevel);
    }
}
