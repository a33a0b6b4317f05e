/*
 * Lays out the loading scene from back to front: paper, rays, three tip pages, the turning wheel,
 * the tap prompt and the wipe. LoadingSetup then picks one page, tints the rays with its colour
 * and runs the wipe, while Loading finds the wheel and the prompt by their tags.
 */
namespace DownTheHatch.Core;

/// <summary>A page of Warden Plume's pamphlet, to look at while the next scene is made ready.</summary>
public static class LoadingScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Loading, Build) { Art = ["loading"] };

    private static void Build(SceneObject scene)
    {
        var canvas = scene.Add(new Canvas());
        canvas.Add(new Panel { Stretch = true, Colour = Palette.Paper });
        var rays = canvas.Add(new Sprite("loading_rays") { Dock = Align.Centre, Position = new(0, -70), Size = new(3000), Opacity = 0.55f });
        SLoadingScreen[] screens =
        [
            Page(canvas, "loading_1", "loading_tip_1", Palette.Mustard),
            Page(canvas, "loading_2", "loading_tip_2", Palette.Teal),
            Page(canvas, "loading_3", "loading_tip_3", Palette.Coral),
        ];
        // Loading hides this by its tag once a loaded scene waits for a tap.
        canvas.Add(LoadingIcon.Build()).Tag = Loading.ProcessTag;
        // Stretched over the canvas so that a tap anywhere counts, and hidden until Loading shows
        // it and listens for the click.
        var prompt = canvas.Add(new Button { Tag = Loading.ReadyTag, Stretch = true, Visible = false });
        (prompt.Caption.TextKey, prompt.Caption.TextAlign, prompt.Caption.Padding) = ("loading_ready", Align.BottomRight, new(40, 20));
        // Must follow the rest, since it covers only what the canvas already holds.
        CircleFader.AddTo(canvas);
        scene.Attach(new LoadingSetup(screens, rays));
    }

    private static SLoadingScreen Page(Canvas canvas, string picture, string tip, Colour rays)
    {
        var page = canvas.Add(Panel.Frame(picture));
        // Pages start inactive, so only the one that LoadingSetup picks is seen.
        page.Active = false;
        var image = page.Add(new Sprite(picture) { Dock = Align.Centre, Position = new(0, -100) });
        var strip = page.Add(new Sprite("loading_strip") { Dock = Align.Bottom, Position = new(0, -56) });
        strip.Add(new Label
        {
            TextKey = tip,
            Stretch = true,
            Padding = new(90, 26),
            Font = Font.Heading,
            FontSize = 46,
            MinFontSize = 28,
            TextAlign = Align.Centre,
        });
        return new SLoadingScreen(page, rays, [image, strip]);
    }
}
