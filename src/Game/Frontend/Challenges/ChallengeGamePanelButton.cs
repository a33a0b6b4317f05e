/*
 * Builds one slot of the challenge grid and switches it between its looks. AddTo makes the card
 * and its pictures, then the private constructor adds the record labels and the ribbon. Lock and
 * both UnLock forms go through Fill, which derives the slot's state from the setup: a null setup
 * means locked.
 */
namespace DownTheHatch.Frontend;

/// <summary>One slot of the challenge list: locked, open, or completed with a rosette, a date and a record.</summary>
public sealed class ChallengeGamePanelButton : GamePanelButton
{
    public static readonly Vector2 SlotSize = new(380, 222);

    private const string LockedSprite = "challenge_locked";
    private const string LockedTitle = "???";

    private readonly Sprite _doneRibbon;

    private ChallengeGamePanelButton(TinCard card, Label title, Sprite image) : base(card, title, image)
    {
        RecordTime = card.Face.Add(Theme.Text("", new Rect(40, 140, 170, 46), 25));
        RecordDate = card.Face.Add(Theme.Text("", new Rect(214, 140, 126, 46), 21));
        (RecordTime.TextAlign, RecordDate.TextAlign) = (Align.Left, Align.Right);
        RecordTime.Colour = RecordDate.Colour = Palette.Plum;
        _doneRibbon = card.Face.Add(new Sprite("challenge_ribbon") { Scale = new Vector2(0.72f), Rotation = -10 });
    }

    public Label RecordDate { get; }

    public Label RecordTime { get; }

    /// <summary>
    /// Reads the ribbon's visibility rather than a flag of its own; Fill sets it, so the answer
    /// holds only after the first Fill.
    /// </summary>
    public bool IsDone => _doneRibbon.Visible;

    public static ChallengeGamePanelButton AddTo(Control parent, Vector2 centre)
    {
        var card = parent.Add(new TinCard("", SlotSize) { Position = centre });
        var image = card.Face.Add(Theme.Picture(LockedSprite, new Rect(28, 32, 135, 90)));
        var title = card.Face.Add(Theme.Heading("", new Rect(176, 24, 178, 108), 31));
        card.Face.Add(Theme.Well(new Rect(28, 138, 322, 50)));
        return card.Attach(new ChallengeGamePanelButton(card, title, image));
    }

    public void Lock() => Fill(LockedTitle, null);

    public void UnLock(string modeTitle, GameSetup setup) => Fill(modeTitle, setup);

    public void UnLock(string modeTitle, string recordDate, string recordTime, GameSetup setup)
    {
        Fill(modeTitle, setup, done: true);
        (RecordDate.Text, RecordTime.Text) = (recordDate, recordTime);
    }

    /// <summary>
    /// Sets the slot up afresh on each call, since slots are reused from page to page. Record texts
    /// are only hidden, not cleared, when done is false.
    /// </summary>
    private void Fill(string title, GameSetup? setup, bool done = false)
    {
        GameSetup = setup;
        GameModeTitle = title;
        // A null setup yields a null type, which falls to the default arm and its locked picture.
        GameModeSprite = setup?.GameType switch
        {
            EGameType.CHALLENGE_SCAVENGE => "challenge_scavenge",
            EGameType.CHALLENGE_SURVIVAL => "challenge_survival",
            _ => LockedSprite,
        };
        Button.Name = setup?.SetupName ?? LockedTitle;
        Button.Enabled = setup is not null;
        Button.Face.Opacity = setup is null ? 0.5f : 1;
        _doneRibbon.Visible = RecordDate.Visible = RecordTime.Visible = done;
    }
}
