/*
 * Shows a fixed number of item cards under one question. Each card holds an EventItem, and its
 * caption and excuse are worked out from that widget, so giving the widget another item changes
 * the card's words too. EventPage makes one such row for each count from 1 to MostItems.
 */
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>A row of the things that could be used on today's event.</summary>
public sealed class ItemChoice : Control
{
    private readonly List<EventItem> _items;

    public ItemChoice(int count) : base($"ItemPanel{count}")
    {
        Visible = false;
        _items = [.. Enumerable.Range(0, count).Select(index => AddCard(index, count))];
        Add(Stationery.RightLine(EventPage.QuestionLine, Stationery.Pen)).Says(() =>
            _items.TrueForAll(static item => item.DecisionItemDisabled) ? "journal_ask_item_none" : "journal_ask_item");
    }

    public IReadOnlyList<EventItem> Items => _items;

    /// <summary>
    /// The order matters: stock at hand is tested before stock that explorers have with them, and
    /// only an item found in neither is called broken or missing.
    /// </summary>
    private static string ExcuseKey(string itemName) => itemName switch
    {
        Tags.ITEM_FOOD or Tags.ITEM_WATER => "journal_item_too_little",
        _ when Game.IsAvailable(itemName, testExplorers: false) => itemName == Tags.ITEM_MEDKIT ? "journal_item_promised" : "journal_item_too_little",
        _ when Game.IsAvailable(itemName, testExplorers: true) => "journal_item_away",
        _ => Game.IsDamaged(itemName) ? "journal_item_broken" : "journal_item_missing",
    };

    /// <summary>An event asks for whole tins and bottles, so soup and water are counted as the rations page counts them.</summary>
    private static (string Key, int Number) CaptionOf(EventItem item) => item.ItemName switch
    {
        Tags.ITEM_FOOD => ("journal_item_helpings", item.Asked * StockRow.HelpingsPerUnit),
        Tags.ITEM_WATER => ("journal_item_cups", item.Asked * StockRow.HelpingsPerUnit),
        var name => (Catalogue.GetItemTemplate(name)?.NameKey ?? "", 0),
    };

    private EventItem AddCard(int index, int count)
    {
        var card = new ChoiceCard(this, $"Item{index + 1}", index, count, y: 724);
        var widget = card.Hold(new EventItem { Sprite = card.Icon, Highlightable = false }, item => item.IsOn);
        // Food and water pass Asked times HelpingsPerUnit as the number. Other items pass 0, and a
        // name without a template gives an empty key.
        card.Caption.Says(() => CaptionOf(widget));
        card.Excuse.Says(() => ExcuseKey(widget.ItemName));
        return widget;
    }
}
