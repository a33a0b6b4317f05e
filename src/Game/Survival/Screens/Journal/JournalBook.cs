namespace DownTheHatch.Survival;

/// <summary>The exercise book, open flat, with all its pages lying on top of each other.</summary>
public sealed class JournalBook : Control
{
    /// <summary>How far the book still reaches into the frame where its touch controller puts it aside.</summary>
    public const float Overhang = 482;

    private const float PageFadeTime = 0.3f;

    public JournalBook(SurvivalControl control) : base("Journal")
    {
        // No wider than the book and its tab, so that it covers no hot spot when it is put aside.
        (Dock, Size, Position, Visible) = (Align.Centre, new Vector2(1800, 1080), new Vector2(Screen.Frame.X, 0), false);
        var frame = Add(Panel.Frame());
        AddTab(frame, control);
        frame.Add(new Sprite("journal_pencil") { Position = new Vector2(1786, 430) }).ShownWhen(() => !control.TheSurvivalGUI.JournalHiddenTemp);
        var background = frame.Add(new Sprite("journal_book") { Position = new Vector2(120, 14) });

        Title = frame.Add(Stationery.Embolden(Stationery.Note(new Rect(302, 84, 350, 110), 92, Palette.Ink, Align.Left)));
        frame.Add(new DayTally(control));
        StatusSheets = [frame.Add(new StatusSheet("StatusPage1")), frame.Add(new StatusSheet("StatusPage2") { Visible = false })];
        RationPage = frame.Add(new RationPage(control));
        ExpeditionPage = frame.Add(new ExpeditionPage());
        EventPage = frame.Add(new EventPage(control));
        frame.Add(new PageLeaf(control));
        frame.Add(new JournalNavigation(control));

        BindPages(control);
        Attach(new JournalPageTouchController(control)
        {
            Background = background,
            Hands = AddHint(frame, control),
            TurnPageThreshold = 0.15f,
            PageHeightAdjust = 0.75f,

            // There is no sideways panning, so the book grows no further than its writing stays in the window.
            MinScale = 0.7f,
            MaxScale = 1.25f,
            SmallScreenDefaultZoom = 1.06f,
        });
    }

    public Label Title { get; }

    public IReadOnlyList<StatusSheet> StatusSheets { get; }

    public RationPage RationPage { get; }

    public ExpeditionPage ExpeditionPage { get; }

    public EventPage EventPage { get; }

    private static void AddTab(Control frame, SurvivalControl control)
    {
        var view = control.TheSurvivalGUI;
        var tab = frame.Add(new Button("journal_tab_look") { Name = "JournalTab", Position = new Vector2(1760, 220), Focusable = false });
        tab.Bind(_ => tab.PictureName = view.JournalHiddenTemp ? "journal_tab_read" : "journal_tab_look");
        tab.Clicked += () =>
        {
            if (!view.JournalHidden)
            {
                control.ToggleJournalTemp();
            }
        };
    }

    private static Control AddHint(Control frame, SurvivalControl control)
    {
        var hint = frame.Add(new Control("Hands") { Position = new Vector2(76, 900) });
        hint.Add(Stationery.Centred("journal_hint_arrows", new Vector2(0, -58), 0.85f));
        var hand = hint.Add(Stationery.Centred("journal_hint_hand", Vector2.Zero, 0.85f));

        // A few strokes as the book opens; any more would tug at the reader's eye.
        var strokes = hand.Attach(new Tween(4.5f, t => hand.Position = new Vector2(8 + 14 * MathF.Sin(t * 3 * MathF.Tau), 0)));
        control.ShowTheJournal += strokes.Play;
        return hint;
    }

    private static SurvivalControl.InvokeGUI Show(Control page) => () =>
    {
        (page.Visible, page.Opacity) = (true, 0);
        page.FadeTo(1, PageFadeTime, Ease.InQuad);
    };

    private static SurvivalControl.InvokeGUI Hide(Control page) => () => page.Visible = false;

    private void BindPages(SurvivalControl control)
    {
        control.ShowStatusPage1 += Show(StatusSheets[0]);
        control.HideStatusPage1 += Hide(StatusSheets[0]);
        control.ShowStatusPage2 += Show(StatusSheets[1]);
        control.HideStatusPage2 += Hide(StatusSheets[1]);
        control.ShowRationPage += Show(RationPage);
        control.HideRationPage += Hide(RationPage);
        control.ShowExpeditionPage += Show(ExpeditionPage);
        control.HideExpeditionPage += Hide(ExpeditionPage);
        control.ShowEventPage += Show(EventPage);
        control.HideEventPage += Hide(EventPage);
    }
}
