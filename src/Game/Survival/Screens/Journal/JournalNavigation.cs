/*
 * Builds the foot of the right-hand page once and then leaves it to events and bindings. The
 * control's show and hide events set whether Back and Next can be seen, while the captions, Next's
 * picture and the dots follow the control's state and page numbers. Clicks and the Enter key only
 * call PullState and PushState; the page itself changes elsewhere.
 */
using static DownTheHatch.Survival.SurvivalControl.ESurvivalState;

namespace DownTheHatch.Survival;

/// <summary>The foot of the right-hand page: Back, Next, and a dot for each of today's pages.</summary>
public sealed class JournalNavigation : Control
{
    private const float Y = 944;
    private const int MostDots = 12;
    private const float DotsWidth = 132;

    public JournalNavigation(SurvivalControl control) : base("Navigation")
    {
        var back = Add(Stationery.Button("Back", "journal_back", new Vector2(1156, Y)));
        back.Add(Stationery.Caption(new Rect(42, 14, 156, 58), Palette.Ink, "journal_back"));
        back.Visible = false;
        back.Clicked += control.PullState;
        control.ShowBackButton += () => back.Visible = true;
        control.HideBackButton += () => back.Visible = false;

        var next = Add(Stationery.Button("Next", "journal_next", new Vector2(1578, Y)));
        next.Bind(_ => next.PictureName = control.State is JOURNAL_EVENT ? "journal_sleep" : "journal_next");
        // The order of the arms matters: the event page ends the day even where it is also the
        // last page of a finished game. PageNumber counts from 0, so of five pages the last is 4.
        next.Add(Stationery.Caption(new Rect(22, 14, 190, 58), Palette.Cream)).Says(() => control switch
        {
            { State: JOURNAL_EVENT } => "journal_end_day",
            { IsOver: true } when control.PageNumber >= control.PageCount - 1 => "journal_close",
            _ => "journal_next",
        });
        next.Clicked += control.PushState;
        next.Attach(new KeyShortcut(control.PushState, Key.Enter));
        control.ShowNextButton += () => next.Visible = true;
        control.HideNextButton += () => next.Visible = false;

        // Takes its cue from Next itself, so the two never show together and the note needs no
        // event of its own.
        Add(Stationery.Note(new Rect(1440, Y - 40, 276, 80), 30, Stationery.RedPen, Align.Centre, "journal_answer_first"))
            .ShownWhen(() => !next.Visible);

        foreach (var index in Enumerable.Range(0, MostDots))
        {
            Add(Stationery.Centred("journal_dot", Vector2.Zero)).Bind(dot => PlaceDot(dot, index, control.PageNumber, control.PageCount));
        }
    }

    private static void PlaceDot(Sprite dot, int index, int page, int count)
    {
        // Up to four dots stand 28 apart; more share the 132. Twelve pages give a pitch of 11, and
        // the scale below becomes 11 / 22, or half size. A count of 0 divides to infinity, which
        // Min turns into 28, and the dot is hidden anyway.
        var pitch = MathF.Min(28, DotsWidth / count);
        dot.Visible = index < count && count is > 1 and <= MostDots;
        // Centres the row on 1350: three dots lie at -28, 0 and 28 from it. The 2f keeps the half
        // step that an even count needs.
        dot.Position = new Vector2(1350 + (index - (count - 1) / 2f) * pitch, Y - 2);
        dot.Scale = new Vector2(MathF.Min(1, pitch / 22));
        dot.PictureName = index == page ? "journal_dot_on" : "journal_dot";
    }
}
