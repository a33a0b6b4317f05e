/*
 * Fills the ration, expedition and event pages of the journal and shows the choices on them.
 * OpenEventPage starts from the type of the day's event and opens the yes/no, item or expedition
 * panel. When the player then picks something, the item and expedition methods are called again
 * with the choice, and reset the other widgets so that one choice stands. The item panel is found
 * by the number of things the event offers, so filling and showing it rely on the same lookup.
 */
using System.Text;

namespace DownTheHatch.Survival;

// The rationing, expedition and event pages.
public sealed partial class SurvivalGUI
{
    private const float UnchosenOpacity = 0.3f;

    public StringBuilder RationText { get; } = new();

    public StringBuilder ExpeditionText { get; } = new();

    public StringBuilder EventText { get; } = new();

    public string CurrentEventText => Journal.EventPage.TextLabel.Text;

    public string CurrentExpeditionText => Journal.ExpeditionPage.TextLabel.Text;

    /// <summary>
    /// Filtered afresh on each enumeration, so a row destroyed in the meantime drops out.
    /// </summary>
    public IEnumerable<RationsCharacter> RationCharacters => Journal.RationPage.Rows.Where(row => !row.IsDestroyed);

    /// <summary>The expedition's kit. The first slot is the one that takes the suitcase.</summary>
    public IReadOnlyList<SurvivalInventoryItem> InventoryItems => Journal.EventPage.Expedition.Slots;

    /// <summary>The key of an event's own question in place of the usual one, or "none" for no question at all.</summary>
    public string? ExpeditionCustomLabel { get; private set; }

    /// <summary>Empties the kit slots and hands over what was in them.</summary>
    public Func<IEnumerable<Item>> TakeKit { get; set; } = () => [];

    public void SetRationText(string text) => Journal.RationPage.TextLabel.Text = text;

    public void SetEventText(string text) => Journal.EventPage.TextLabel.Text = text;

    public void SetExpeditionText(string text, string dadText, string momText, string daughterText, string sonText)
    {
        var page = Journal.ExpeditionPage;
        page.TextLabel.Text = text;
        page.Forecasts[Tags.ITEM_DAD].Text = dadText;
        page.Forecasts[Tags.ITEM_MOM].Text = momText;
        page.Forecasts[Tags.ITEM_DAUGHTER].Text = daughterText;
        page.Forecasts[Tags.ITEM_SON].Text = sonText;
    }

    /// <summary>
    /// Clear returns the same builder, so the buffer and the label are emptied in one step. The
    /// four forecasts keep their text.
    /// </summary>
    public void ClearExpeditionText() => Journal.ExpeditionPage.TextLabel.Text = ExpeditionText.Clear().ToString();

    public void ShowRationPanel(bool show, float food, float water)
    {
        // The amounts are used only when showing; when hiding, the gauges keep what they last
        // showed.
        Journal.RationPage.Content.Visible = show;
        if (show)
        {
            Journal.RationPage.Food.Show(food);
            Journal.RationPage.Water.Show(water);
        }
    }

    public void RefreshRationCharacters()
    {
        // The row that is the medkit's target keeps its medkit.
        foreach (var row in RationCharacters.Where(row => !row.IsMedkitTarget))
        {
            row.DeactivateMedkit();
        }
    }

    public void SetExpeditionCustomLabel(string? text) => ExpeditionCustomLabel = text;

    public void ResetExpeditionCustomCharText() => SetExpeditionCustomLabel(null);

    public void ShowEventPanel(bool show) => Journal.EventPage.Visible = show;

    /// <summary>Lays out the choices that the day's event offers.</summary>
    public void OpenEventPage()
    {
        switch (ShelterPhase.Events)
        {
            case { SurvivalEventType: ESurvivalEventType.EXPEDITION_EVENT }:
                ShowEventExpeditionPanel(true);
                break;
            case { SurvivalEventType: ESurvivalEventType.YES_NO_EVENT }:
                ShowEventYesNoDecisionPanel(true);
                break;
            // The widgets are filled before the panel is shown. Without a current event, no panel
            // is opened.
            case { SurvivalEventType: ESurvivalEventType.ITEM_EVENT, CurrentEvent: { } today }:
                PopulateEventItemPanel(today);
                ShowEventItemDecisionPanel(true);
                break;
        }
    }

    public void ShowEventYesNoDecisionPanel(bool show)
    {
        Journal.EventPage.YesNo.Visible = show;
        // Showing and hiding both wipe the answer, which leaves the two buttons at the unchosen
        // opacity.
        ShowAnswer(EYesAndNoDecision.NONE);
    }

    public void ShowAnswer(EYesAndNoDecision answer)
    {
        ShowControl("ButtonYes", answer == EYesAndNoDecision.YES, 1, UnchosenOpacity, visibility: false);
        ShowControl("ButtonNo", answer == EYesAndNoDecision.NO, 1, UnchosenOpacity, visibility: false);
    }

    public void PopulateEventItemPanel(SurvivalEvent e)
    {
        // Widgets and the event's things are paired by index. If no panel has the right number of
        // widgets, the loop runs over nothing.
        foreach (var (index, widget) in (ItemPanelFor(e)?.Items ?? []).Index())
        {
            // Cleared first, so a thing the catalogue does not know leaves an empty widget and not
            // the previous event's thing.
            widget.Clear();
            if (ShelterPhase.Catalogue.GetItemTemplate(e.GetItem(index)) is { } template)
            {
                var count = e.GetItemCount(template.SurvivalName);
                widget.ItemName = template.SurvivalName;
                widget.DecisionItem = ShelterPhase.Game.GetAvailableItem(template.SurvivalName);
                // Several of a thing have a picture of their own: an icon "soup" gives "soup_3"
                // for a count of 3, but plain "soup" for 1.
                widget.Sprite.PictureName = count > 1 ? $"{template.IconName}_{count}" : template.IconName;
            }
        }
    }

    /// <param name="showItem">A choice has just been made, so every other one is undone.</param>
    public void ShowEventItemDecisionPanel(bool show, bool showItem = false, Item? item = null, bool foodItem = false, bool waterItem = false)
    {
        if (ItemPanelFor(ShelterPhase.Events.CurrentEvent) is not { } panel)
        {
            return;
        }

        panel.Visible = show;
        foreach (var widget in show && showItem ? panel.Items : [])
        {
            // Soup and water both have a null DecisionItem, so comparing items cannot tell them
            // apart. With soup chosen, the water widget passes the first test and is reset only
            // because its name is not ITEM_FOOD.
            if (widget.DecisionItem != item || (foodItem && widget.ItemName != Tags.ITEM_FOOD) || (waterItem && widget.ItemName != Tags.ITEM_WATER))
            {
                widget.Reset();
            }
        }
    }

    /// <param name="showChar">A member has just been chosen, so every other one stays at home.</param>
    public void ShowEventExpeditionPanel(bool show, bool showChar = false, Character? character = null)
    {
        var panel = Journal.EventPage.Expedition;
        // Slots are emptied when the kit panel is about to open, not when a member is picked while
        // it is already open, which would throw away the packed kit. The test must therefore come
        // before Visible is set below. For an event that ignores the kit the panel stays hidden,
        // so each showing call empties them.
        if (show && !panel.InventoryPanel.Visible)
        {
            foreach (var slot in panel.Slots)
            {
                slot.Reset();
            }
        }

        panel.Visible = show;
        panel.InventoryPanel.Visible = show && ShelterPhase.Events.CurrentEvent is not { IgnoreInventoryChoice: true };
        // Without both flags no member matches, and the earlier choices stand.
        foreach (var member in panel.Members.Where(member => show && showChar && member.DecisionChar != character))
        {
            member.Reset();
        }
    }

    /// <summary>
    /// A null event has a null count, which equals no panel's count, so the result is null.
    /// </summary>
    private ItemChoice? ItemPanelFor(SurvivalEvent? e) => Journal.EventPage.ItemChoices.FirstOrDefault(panel => panel.Items.Count == e?.ItemCount);
}
