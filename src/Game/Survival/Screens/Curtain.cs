/*
 * Builds a full-screen dark panel and the title card that rises in it, then drives both from
 * events of SurvivalControl. The scene events fade the dark and the timer events fade the title,
 * so each pair runs without the other. Nothing is kept but Title, whose text is left for others to
 * set.
 */
namespace DownTheHatch.Survival;

/// <summary>The dark between two days, and the title that comes up in it.</summary>
public sealed class Curtain : Panel
{
    public Curtain(SurvivalControl control) : base("Curtain")
    {
        Stretch = true;
        var dark = Add(new Panel("Dark") { Stretch = true, Colour = Colour.Hex(0x141826) });
        var lamp = dark.Add(new Sprite("day_title_lamp") { Dock = Align.Top, Opacity = 0 });
        var card = Add(new Control("DayTitle") { Anchor = Align.Centre, Opacity = 0 });
        Title = card.Add(new Label
        {
            Pivot = Align.Centre,
            Size = new Vector2(1600, 220),
            TextAlign = Align.Centre,
            Font = Font.HandBold,
            FontSize = 170,
            MinFontSize = 80,
            Colour = Palette.Paper,
            OutlineWidth = 8,
            OutlineColour = dark.Colour,
        });
        card.Add(new Sprite("day_title_flourish") { Pivot = Align.Top, Position = new Vector2(0, 100) });

        // The targets run opposite to the event names: fading the scene in takes the dark to 0.
        control.SceneFadeIn += () => dark.FadeTo(0, 1, Ease.InOutSine);
        control.SceneFadeOut += () => dark.FadeTo(1, 1, Ease.InOutSine);
        control.TimerFadeIn += () => FadeTitle(1);
        control.TimerFadeOut += () => FadeTitle(0);

        // The lamp hangs from the dark and not from the card, so it needs its own fade to keep
        // step.
        void FadeTitle(float opacity)
        {
            card.FadeTo(opacity, 0.35f);
            lamp.FadeTo(opacity, 0.35f);
        }
    }

    public Label Title { get; }
}
