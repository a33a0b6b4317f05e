/*
 * Lays out the ending picture at fixed places in the frame and starts the tweens that move it.
 * ConclusionControl does the rest: it sets the headline and who is visible, calls ShowDawn for the
 * light, and calls ClearFigures before it writes to Columns.
 */
namespace DownTheHatch.Survival;

/// <summary>The garden of 14 Alder Street afterwards, with the headline on the cannery's hoarding and the figures underground.</summary>
public sealed class ConclusionView : Control
{
    private const float FiguresTop = 728;

    private readonly Sprite _backdrop;

    public ConclusionView() : base("Ending")
    {
        (Size, Dock) = (Screen.Frame, Align.Centre);
        // It has no picture until ShowDawn names one.
        _backdrop = Add(new Sprite { Dock = Align.Centre });
        Orvan = Add(new Sprite("ending_orvan") { Pivot = Align.Bottom, Position = new Vector2(270, 700) });
        Mom = Add(new Sprite("ending_velmira") { Pivot = Align.Bottom, Position = new Vector2(1610, 700) });
        Rocket = Add(new Sprite("ending_rocket") { Pivot = Align.Bottom });
        // The tween alone places the rocket, which bobs between y 684 and 672, taking 1.4 seconds
        // each way.
        Rocket.Attach(new Tween(1.4f, t => Rocket.Position = new Vector2(230, 684 - 12 * t))
        {
            Easing = Ease.InOutSine,
            Loop = TweenLoop.PingPong,
            AutoPlay = true,
        });

        Headline = Add(Stationery.Note(new Rect(524, 96, 872, 230), 88, Colour.Clear, Align.Centre));
        (Headline.Font, Headline.LineHeight, Headline.Rotation) = (Font.Heading, 96, -0.4f);
        // Each step overwrites the whole colour, with t as its alpha, so the headline fades in
        // from clear and a colour set elsewhere would not last while this runs.
        Headline.Attach(new Tween(0.8f, t => Headline.Colour = Palette.Ink with { A = t }) { Delay = 0.8f, AutoPlay = true });

        Columns = [Add(new FigureColumn(new Vector2(56, FiguresTop))), Add(new FigureColumn(new Vector2(960, FiguresTop)))];
        var prompt = Add(Stationery.Note(new Rect(460, 1026, 1000, 46), 30, Palette.Paper, Align.Centre, "conclusion_continue"));
        prompt.Attach(new Tween(1.2f, t => prompt.Opacity = float.Lerp(0.45f, 1, t)) { Loop = TweenLoop.PingPong, AutoPlay = true });
    }

    public Label Headline { get; }

    public Sprite Orvan { get; }

    public Sprite Mom { get; }

    public Sprite Rocket { get; }

    public IReadOnlyList<FigureColumn> Columns { get; }

    public void ShowDawn(bool dawn)
    {
        _backdrop.PictureName = dawn ? "ending_dawn" : "ending_dusk";
        Orvan.Colour = Mom.Colour = dawn ? Colour.White : Colour.Hex(0x9A94BC);
    }

    public void ClearFigures(string languageCode)
    {
        // These are places in the frame, from which LayOut takes the column's own x: 75 becomes 19
        // in the first column and 975 becomes 15 in the second. Other languages keep the boxes
        // that FigureColumn made.
        if (languageCode is Tags.JAPANESE_CODE or Tags.CHINESE_CODE)
        {
            Columns[0].LayOut(labelLeft: 75, valueLeft: 275, valueWidth: 650);
            Columns[1].LayOut(labelLeft: 975, valueLeft: 1155, valueWidth: 650);
        }

        foreach (var label in Columns.SelectMany(column => new[] { column.Label, column.Value }))
        {
            label.Text = "";
            label.FontSize = languageCode == Tags.JAPANESE_CODE ? 43 : label.FontSize;
        }
    }
}
