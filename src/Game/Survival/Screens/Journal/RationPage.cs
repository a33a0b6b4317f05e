/*
 * Lays out the text and the stock on the left and a row of slots for each family member on the
 * right. Clicks are only passed on: the serve-all buttons call the control, and a row's face and
 * slots call the RationsCharacter attached to that row. The rings, strikes, name colours and
 * absence notes are read back from that widget and the ration manager by bindings, so no click
 * handler changes a picture.
 */
namespace DownTheHatch.Survival;

/// <summary>What is left, on the left; who gets some of it, on the right.</summary>
public sealed class RationPage : Control
{
    private const float FoodX = 1440;
    private const float WaterX = 1556;
    private const float MedkitX = 1672;
    private const float FirstRowY = 251;
    /// <summary>
    /// Four ruled lines are 184, so the rows start at 251, 435, 619 and 803 and keep step with the
    /// paper.
    /// </summary>
    private const float RowHeight = 4 * Stationery.LineHeight;

    public RationPage(SurvivalControl control) : base("RationPage")
    {
        Visible = false;
        Content = Add(new Control("RationPanel"));
        Content.Add(Stationery.Heading("journal_rations"));
        TextLabel = Content.Add(Stationery.Writing(Stationery.LeftText, lines: 9));
        TextLabel.MinFontSize = 20;
        // A keepsake needs six blank lines, so of these nine the text may fill three at most
        // before it disappears.
        Content.Add(Keepsake.Under(TextLabel, turn: 6));
        Food = Content.Add(new StockRow(Tags.FOOD_ICON, "journal_soup_left", line: 10));
        Water = Content.Add(new StockRow(Tags.WATER_ICON, "journal_water_left", line: 13));

        Content.Add(Stationery.Note(new Rect(1056, 75, 310, 76), Stationery.FontSize, Stationery.Pen, Align.Right, "journal_everyone"));
        AddServeAll("FoodForAll", Tags.FOOD_ICON, FoodX).Clicked += control.DoActivateFoodAllChars;
        AddServeAll("WaterForAll", Tags.WATER_ICON, WaterX).Clicked += control.DoActivateWaterAllChars;
        Rows = [.. Portrait.Members.Select((member, index) => AddRow(member, FirstRowY + index * RowHeight, control.TheRationManager))];
    }

    public Control Content { get; }

    public RichText TextLabel { get; }

    public StockRow Food { get; }

    public StockRow Water { get; }

    public IReadOnlyList<RationsCharacter> Rows { get; }

    private static Button AddSlot(Control row, string name, string icon, float x)
    {
        var slot = Stationery.Button(name, "journal_slot", new Vector2(x, 0));
        slot.Add(Stationery.Inset(icon, 78));
        return row.Add(slot);
    }

    /// <summary>Rings the slot while it is chosen, and strikes it out while there is nothing to give.</summary>
    private static void Mark(Button slot, Func<bool> isChosen, Func<bool> isInStock)
    {
        slot.Bind(_ => slot.PictureName = isChosen() ? "journal_slot_on" : "journal_slot");
        // A chosen slot is not struck out even when the stock check fails, so the ring and the
        // strike exclude each other.
        slot.Add(Stationery.Inset("journal_strike", 104)).ShownWhen(() => !isChosen() && !isInStock());
    }

    private Button AddServeAll(string name, string icon, float x)
    {
        var button = Content.Add(Stationery.Button(name, "journal_pill", new Vector2(x, 118)));
        button.Add(Stationery.Inset(icon, 72, drop: -2));
        return button;
    }

    private RationsCharacter AddRow(string member, float y, RationManager rations)
    {
        var row = Content.Add(new Control($"Rations_{member}") { Position = new Vector2(0, y) });
        // Has no picture of its own, so the size is set by hand. That must happen before the
        // portrait is added, which is placed by its centre at half that size.
        var face = row.Add(Stationery.Button("Both", "", new Vector2(1118, 0)));
        face.Size = new Vector2(144);
        face.Add(new Portrait(member, face.Size / 2, 144));

        var (food, water) = (AddSlot(row, "Food", Tags.FOOD_ICON, FoodX), AddSlot(row, "Water", Tags.WATER_ICON, WaterX));
        var medkit = AddSlot(row, "Medkit", ItemCatalogue.Get(Tags.ITEM_MEDKIT).IconName, MedkitX);
        // The slots must exist before the widget, and the widget before the handlers and marks
        // below, which all refer to it.
        var widget = row.Attach(new RationsCharacter(member) { FoodSlot = food, WaterSlot = water, MedkitSlot = medkit, InactiveOpacity = 0.7f });

        face.Clicked += widget.DoActivateFull;
        food.Clicked += widget.DoActivateFood;
        water.Clicked += widget.DoActivateWater;
        medkit.Clicked += widget.DoActivateMedkit;
        // In stock means that what remains covers one whole share: with a share of 0.25, a
        // remainder of 0.25 still counts and 0.2 does not.
        Mark(food, () => widget.FoodRationed, () => rations.FoodWithConsumption >= rations.FoodPerPerson);
        Mark(water, () => widget.WaterRationed, () => rations.WaterWithConsumption >= rations.WaterPerPerson);
        // Whether a medkit is at hand is asked of the type and not of this widget, so the answer
        // is the same for each row.
        Mark(medkit, () => widget.IsMedkitTarget, () => RationsCharacter.IsMedkitAtHand);

        row.Add(Stationery.Note(new Rect(1204, -32, 176, 60), 38, Stationery.Pen, Align.Left, Portrait.NameKey(member)))
            .Bind(name => name.Colour = widget.DecisionCharDisabled ? Stationery.Pencil : Stationery.Pen);
        var absence = row.Add(Stationery.Note(new Rect(1392, -40, 320, 80), 30, Stationery.Pencil, Align.Left));
        absence.Name = DecisionCharacter.DisabledMark;
        // Looked up through a function, so the note follows the character's state. A null
        // character reads as dead.
        absence.Says(() => Portrait.AbsenceKey(widget.DecisionChar));
        return widget;
    }
}
