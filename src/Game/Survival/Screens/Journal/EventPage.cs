/*
 * Lays out the day's text on the left page and, on the right, a drawing above one of the choice
 * panels. The page starts hidden, as do its item and expedition panels. The heading and the
 * drawing follow the event manager's current event type and the expedition panel's visibility
 * through bindings, so they need no call when the event changes.
 */
namespace DownTheHatch.Survival;

/// <summary>What happened today, on the left; a drawing of it and whatever there is to decide, on the right.</summary>
public sealed class EventPage : Control
{
    /// <summary>
    /// ChoiceCard also reads this: a row with fewer cards is spaced 204 apart, and a full one 170.
    /// </summary>
    public const int MostItems = 4;

    /// <summary>The ruled line on which the question is asked.</summary>
    public const int QuestionLine = 10;

    private readonly List<Sprite> _doodles;

    public EventPage(SurvivalControl control) : base("EventPage")
    {
        Visible = false;
        TextLabel = Add(Stationery.Writing(Stationery.LeftText));
        (TextLabel.FontSize, TextLabel.MinFontSize, TextLabel.KeepsLineHeight) = (35, 20, true);
        Add(Keepsake.Under(TextLabel, turn: 3));
        if (Settings.Data.DoesCurrentLanguageWordwrap())
        {
            // Ordinary text is 35; languages that need word wrapping get 33, and Japanese 31.
            TextLabel.FontSize = Settings.Data.CurrentLanguageCode == Tags.JAPANESE_CODE ? 31 : TextLabel.FontSize - 2;
        }

        var illustration = Add(new Control("Illustration"));
        _doodles = Survival.Doodles.AddTo(illustration, Survival.Doodles.ForEvents, Vector2.Zero);
        // The snapshot stands in whenever no doodle is visible.
        illustration.Add(new FamilySnapshot { Scale = new Vector2(0.76f) }).ShownWhen(() => !_doodles.Exists(static doodle => doodle.Visible));

        YesNo = Add(new YesNoChoice(control));
        // Counts start at 1, so the panel for three items is ItemChoices[2].
        ItemChoices = [.. Enumerable.Range(1, MostItems).Select(count => Add(new ItemChoice(count)))];
        Expedition = Add(new ExpeditionChoice(control.TheSurvivalGUI));

        var events = control.TheEventManager;
        Add(Stationery.Heading()).Says(() => events.SurvivalEventType switch
        {
            ESurvivalEventType.EXPEDITION_EVENT => "journal_expedition",
            ESurvivalEventType.YES_NO_EVENT or ESurvivalEventType.ITEM_EVENT => "journal_decision",
            _ => "journal_evening",
        });
        illustration.Bind(_ =>
        {
            // A peace event leaves nothing to decide, so the drawing moves down from 310 to 470
            // and grows by a tenth.
            var hasThePageToItself = events.SurvivalEventType == ESurvivalEventType.PEACE_EVENT;
            illustration.Visible = !Expedition.Visible;
            illustration.Position = new Vector2(Stationery.RightMiddle, hasThePageToItself ? 470 : 310);
            illustration.Scale = new Vector2(hasThePageToItself ? 1.1f : 1);
        });
    }

    public RichText TextLabel { get; }

    public IReadOnlyList<Sprite> Doodles => _doodles;

    public YesNoChoice YesNo { get; }

    /// <summary>One for each number of items that an event can ask for.</summary>
    public IReadOnlyList<ItemChoice> ItemChoices { get; }

    public ExpeditionChoice Expedition { get; }
}
