/*
 * Puts the report from outside and the switch that plans a trip on the left page, and a portrait
 * with a forecast for each member on the right. The texts start empty and are exposed through
 * TextLabel and Forecasts, which is keyed by member name.
 */
namespace DownTheHatch.Survival;

/// <summary>How things look outside, how each member would fare there, and the box that plans a trip for tomorrow.</summary>
public sealed class ExpeditionPage : Control
{
    private const int LinesPerMember = 4;

    public ExpeditionPage() : base("ExpeditionPage")
    {
        Visible = false;
        Add(Stationery.Heading("journal_outside"));
        // The text is held to six lines, shrinking to 22 if need be, because the drawing and the
        // switch take the space below.
        TextLabel = Add(Stationery.Writing(Stationery.LeftText, lines: 6));
        (TextLabel.MinFontSize, TextLabel.KeepsLineHeight) = (22, true);
        Add(Stationery.Centred("doodle_house", new Vector2(606, 650), 0.7f));
        AddSwitch();
        Forecasts = Portrait.Members.Index().ToDictionary(member => member.Item, member => AddForecast(member.Item, member.Index));
    }

    public RichText TextLabel { get; }

    public IReadOnlyDictionary<string, Label> Forecasts { get; }

    private void AddSwitch()
    {
        var card = Add(Stationery.Button("PlanExpedition", "journal_strip", new Vector2(610, 890)));
        var confirm = card.Attach(new ExpeditionConfirm { Highlightable = false });
        // The strip and the tick both follow confirm.IsOn, so neither needs telling when it
        // changes.
        card.Bind(_ => card.PictureName = confirm.IsOn ? "journal_strip_on" : "journal_strip");
        card.Add(Stationery.Centred("journal_box", new Vector2(76, 76)));
        card.Add(Stationery.Centred("journal_tick", new Vector2(88, 62))).ShownWhen(() => confirm.IsOn);
        card.Add(Stationery.Note(new Rect(144, 22, 470, 104), 35, Palette.Ink, Align.Left, "journal_plan_expedition"));
    }

    private Label AddForecast(string member, int index)
    {
        // Each member has a block of four ruled lines, so the one at index 2 starts eight lines
        // down.
        var top = Stationery.RightText.Y + index * LinesPerMember * Stationery.LineHeight;
        Add(new Portrait(member, new Vector2(1120, top + 112), 144));

        // The box skips the block's first line and takes the other three, so it ends where the
        // next member's block begins.
        var box = new Rect(1208, top + Stationery.LineHeight, 500, (LinesPerMember - 1) * Stationery.LineHeight);
        var forecast = Add(Stationery.Note(box, 31, Stationery.Pen, Align.TopLeft));
        (forecast.LineHeight, forecast.KeepsLineHeight) = (Stationery.LineHeight, true);
        return forecast;
    }
}
