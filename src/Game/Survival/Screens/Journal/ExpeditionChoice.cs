/*
 * Offers a row of family members and, in a separate panel that starts hidden, a row of kit slots.
 * Each card is a ChoiceCard whose Hold ties its look to a widget, an ExpeditionCharacter or a
 * SurvivalInventoryItem, and the widgets are what Members and Slots expose. Captions, excuses and
 * the note work out their text from the widgets and the shelter's state. TakeKit empties the slots
 * and hands over their contents.
 */
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>Who goes out today, and what they carry.</summary>
public sealed class ExpeditionChoice : Control
{
    private const int SlotCount = 4;

    public ExpeditionChoice(SurvivalGUI view) : base("ExpeditionPanel")
    {
        Visible = false;
        var members = Add(new Control("CharacterPanel"));
        // No custom label means the usual question, ID_NONE means no question, and anything else
        // is used as the question itself.
        members.Add(Stationery.RightLine(0, Stationery.Pen)).Says(() => view.ExpeditionCustomLabel switch
        {
            null or "" => "journal_ask_who",
            Tags.ID_NONE => "",
            var question => question,
        });
        Members = [.. Portrait.Members.Select((member, index) => AddMember(members, member, index))];

        InventoryPanel = Add(new Control("InventoryPanel") { Visible = false });
        InventoryPanel.Add(Stationery.RightLine(8, Stationery.Pen)).TextKey = "journal_ask_kit";
        Slots = [.. Enumerable.Range(0, SlotCount).Select(AddSlot)];
        KitNote = InventoryPanel.Add(Stationery.Note(new Rect(1060, 780, 644, 92), 29, Stationery.Pencil, Align.Top)).Says(KitNoteKey);
        KitNote.LineHeight = Stationery.LineHeight;
    }

    /// <summary>How the kit is chosen; it speaks of the suitcase only when there is one to take.</summary>
    public Label KitNote { get; }

    public IReadOnlyList<ExpeditionCharacter> Members { get; }

    public Control InventoryPanel { get; }

    public IReadOnlyList<SurvivalInventoryItem> Slots { get; }

    /// <summary>Empties the slots and gives what was in them.</summary>
    public IEnumerable<Item> TakeKit()
    {
        // OfType drops the empty slots. ToList must run before the loop, because a lazy query
        // would read the slots after they were cleared and give nothing.
        var kit = Slots.Select(slot => slot.ItemObject).OfType<Item>().ToList();
        foreach (var slot in Slots)
        {
            slot.Clear();
        }

        return kit;
    }

    /// <summary>
    /// The first slot being disabled is tested first, so the note about nobody going outranks those
    /// about the suitcase and the shelves.
    /// </summary>
    private string KitNoteKey() => Slots[0].InventoryItemDisabled ? "journal_kit_nobody"
        : Game.IsAvailable(Tags.ITEM_SUITCASE, testExplorers: false) ? "journal_kit_hint"
        : "journal_kit_shelves";

    private static ExpeditionCharacter AddMember(Control row, string member, int index)
    {
        var card = new ChoiceCard(row, $"Send_{member}", index, Portrait.Members.Count, y: 272);
        var widget = card.Hold(new ExpeditionCharacter(member) { Highlightable = false }, chosen => chosen.IsOn);
        card.Icon.PictureName = Portrait.HeadOf(member);
        card.Caption.TextKey = Portrait.NameKey(member);
        // Absence is tested before tiredness, so a member who is both is described as absent.
        card.Excuse.Says(() => widget.DecisionChar switch
        {
            var absent when !CharacterManager.IsCharAvailable(absent) => Portrait.AbsenceKey(absent),
            { Tired: true } => "journal_member_tired",
            _ => "",
        });
        return widget;
    }

    private SurvivalInventoryItem AddSlot(int index)
    {
        // Four cards take the 170 pitch, so they sit at -255, -85, 85 and 255 from the middle of
        // the page.
        var card = new ChoiceCard(InventoryPanel, $"Kit{index + 1}", index, SlotCount, y: 636);
        var slot = card.Hold(new SurvivalInventoryItem { Highlightable = false }, filled => filled.ItemObject is not null);
        // A disabled slot after the first shows the suitcase in place of an item, and its caption
        // stays blank. An enabled slot with nothing in it is captioned as empty.
        card.Icon.Bind(icon => icon.PictureName = index > 0 && slot.InventoryItemDisabled ? "icon_suitcase" : slot.Icon);
        card.Caption.Says(() => slot.ItemObject?.NameKey ?? (slot.InventoryItemDisabled ? "" : "journal_kit_empty"));
        return slot;
    }
}
