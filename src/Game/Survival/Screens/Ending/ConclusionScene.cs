/*
 * Puts the ending screen together. The view is made first because ConclusionControl takes it in
 * its constructor, and the circle fader joins the same canvas for the wipes that the control runs
 * and waits on.
 */
namespace DownTheHatch.Survival;

/// <summary>Builds the scene that sums a game up.</summary>
public static class ConclusionScene
{
    public static SceneDefinition Definition => new(SceneNames.Conclusion, Build) { Art = ["ending"] };

    private static void Build(SceneObject scene)
    {
        scene.Attach(new AudioCollectionLoader(ConclusionSounds.Collection, musicAutoPlay: false));
        var canvas = scene.Add(new Canvas { KeysMoveFocus = false });
        var view = canvas.Add(new ConclusionView());
        scene.Add(new SceneObject("ConclusionControl") { Tag = Tags.GAME_CONTROLLER }).Attach(new ConclusionControl(view));
        CircleFader.AddTo(canvas);
    }
}
