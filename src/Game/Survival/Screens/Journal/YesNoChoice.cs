namespace DownTheHatch.Survival;

/// <summary>The two cards of a yes-or-no event.</summary>
public sealed class YesNoChoice : Control
{
    public YesNoChoice(SurvivalControl control) : base("YesNoPanel")
    {
        Visible = false;
        Add(Stationery.RightLine(EventPage.QuestionLine, Stationery.Pen)).TextKey = "journal_ask_yes_no";
        ButtonYes = AddCard("Yes", -168, EYesAndNoDecision.YES, control.DecideYes);
        ButtonNo = AddCard("No", 168, EYesAndNoDecision.NO, control.DecideNo);

        Sprite AddCard(string name, float offset, EYesAndNoDecision answer, Action decide)
        {
            var key = $"journal_{name.ToLowerInvariant()}";
            var card = Add(Stationery.Button(name, "journal_wide_card", new Vector2(Stationery.RightMiddle + offset, 720)));
            card.Bind(_ => card.PictureName = IsChosen() ? "journal_wide_card_on" : "journal_wide_card");
            card.Add(Stationery.Embolden(Stationery.Note(new Rect(124, 44, 144, 90), 62, Palette.Ink, Align.Centre, key)));
            card.Add(new Sprite("journal_wide_ring") { Dock = Align.Centre }).ShownWhen(IsChosen);
            card.Clicked += () =>
            {
                if (!control.JournalLocked)
                {
                    decide();
                }
            };

            var mark = card.Add(Stationery.Centred(key, new Vector2(76, 92), 0.9f));
            mark.Name = $"Button{name}";
            return mark;

            bool IsChosen() => control.TheEventManager.LastDecisionYes == answer;
        }
    }

    /// <summary>The tick, which is faint until it is the answer.</summary>
    public Sprite ButtonYes { get; }

    public Sprite ButtonNo { get; }
}
