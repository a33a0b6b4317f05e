/*
 * Builds the intro as one nine-second tween whose Pose sets the whole picture from the elapsed
 * time alone, keeping no state between frames. SimpleIntro receives that tween, plays it, and
 * leaves for the menu when it stops or is skipped.
 */
namespace DownTheHatch.Core;

/// <summary>Pellam Falls at dusk, two lines to set the scene, and the title.</summary>
public static class IntroScene
{
    private const float Length = 9;

    public static SceneDefinition Definition { get; } = new(SceneNames.Intro, Build) { Art = ["intro"] };

    private static void Build(SceneObject scene)
    {
        var canvas = scene.Add(new Canvas());
        canvas.Add(new Sprite("intro_scene") { Dock = Align.Centre });
        var frame = canvas.Add(Panel.Frame());
        var place = frame.Add(Caption("intro_place"));
        var whistle = frame.Add(Caption("intro_whistle"));
        var logo = frame.Add(new Sprite("logo") { Dock = Align.Centre, Position = new(-400, -270) });
        // Added last, so that it covers the picture, both captions and the logo.
        var curtain = canvas.Add(new Iris { Stretch = true, Colour = Colour.Black });

        var animation = scene.Attach(new Tween(Length, t => Pose(t * Length)));
        scene.Attach(new AudioCollectionLoader(IntroSounds.Collection));
        scene.Attach(new SimpleIntro(animation));

        void Pose(float time)
        {
            // Opens during the first second and closes from 8.4 s to 8.95 s, so the screen is
            // black just before the scene is left.
            curtain.Radius = Ease.OutQuad(Between(0, 1)) - Ease.InQuad(Between(Length - 0.6f, Length - 0.05f));
            place.Opacity = Between(0.5f, 1) - Between(2.7f, 3);
            whistle.Opacity = Between(3.1f, 3.5f) - Between(6.2f, 6.5f);
            logo.Opacity = Between(6.5f, 6.7f);
            logo.Scale = new Vector2(float.Lerp(0.75f, 1, Ease.OutBack(Between(6.5f, 7))));

            // Progress through a time window, held at 0 before it and 1 after. A rise minus a
            // later rise fades in and out: for the place at 2.85 s, 1 - 0.5 leaves half opacity.
            float Between(float start, float end) => Math.Clamp((time - start) / (end - start), 0, 1);
        }
    }

    private static Label Caption(string key) => new()
    {
        TextKey = key,
        Dock = Align.Bottom,
        Position = new(0, -10),
        Size = new(1820, 130),
        Font = Font.Heading,
        FontSize = 56,
        MinFontSize = 36,
        TextAlign = Align.Centre,
        Colour = Palette.Paper,
    };
}
