/*
 * Asks the player for a yes or a no on an event page. The constructor starts hidden and has
 * AddCard build both cards from one recipe. The choice is not stored here: a click goes to
 * SurvivalControl through DecideYes or DecideNo, and both cards read LastDecisionYes back from the
 * event manager, so picking one card unmarks the other.
 */
namespace DownTheHatch.Survival;

/// <summary>The two cards of a yes-or-no event.</summary>
public sealed class YesNoChoice : Control
{
    public YesNoChoice(SurvivalControl control) : base("YesNoPanel")
    {
        Visible = false;
        Add(Stationery.RightLine(EventPage.QuestionLine, Stationery.Pen)).TextKey = "journal_ask_yes_no";
        AddCard("Yes", -168, EYesAndNoDecision.YES, control.DecideYes);
        AddCard("No", 168, EYesAndNoDecision.NO, control.DecideNo);

        void AddCard(string name, float offset, EYesAndNoDecision answer, Action decide)
        {
            // The name gives the key for both the caption and the drawn mark: "Yes" becomes
            // "journal_yes". Invariant lowering keeps the key the same whatever the player's
            // culture.
            var key = $"journal_{name.ToLowerInvariant()}";
            var card = Add(Stationery.Button(name, "journal_wide_card", new Vector2(Stationery.RightMiddle + offset, 720)));
            card.Bind(_ => card.PictureName = IsChosen() ? "journal_wide_card_on" : "journal_wide_card");
            card.Add(Stationery.Embolden(Stationery.Note(new Rect(124, 44, 144, 90), 62, Palette.Ink, Align.Centre, key)));
            card.Add(new Sprite("journal_wide_ring") { Dock = Align.Centre }).ShownWhen(IsChosen);
            card.Clicked += () =>
            {
                // Tested at the moment of the click, so a lock set after the card was built still
                // counts.
                if (!control.JournalLocked)
                {
                    decide();
                }
            };

            // Only the tick or the cross goes faint: a faint card would look like one that cannot be chosen.
            card.Add(Stationery.Centred(key, new Vector2(76, 92), 0.9f)).Name = $"Button{name}";

            bool IsChosen() => control.TheEventManager.LastDecisionYes == answer;
        }
    }
}
