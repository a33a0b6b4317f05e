namespace DownTheHatch.Survival;

/// <summary>A slip of paper taped to the page: ringed in red when chosen, and only an outline when it cannot be.</summary>
public sealed class ChoiceCard
{
    private const float Pitch = 170;

    /// <summary>Adds the card at its place in a row across the right-hand page.</summary>
    public ChoiceCard(Control row, string name, int index, int count, float y)
    {
        var pitch = count < EventPage.MostItems ? Pitch + 34 : Pitch;
        Button = row.Add(Stationery.Button(name, "journal_card", new Vector2(Stationery.RightMiddle + (index - (count - 1) / 2f) * pitch, y)));
        Button.Clicked += Button.BringToFront;
        Icon = Button.Add(Stationery.Inset("", 112, drop: -14));
        Caption = Button.Add(Stationery.Note(new Rect(14, 150, 136, 42), 27, Palette.Ink, Align.Centre));
        Ring = Button.Add(new Sprite("journal_ring") { Dock = Align.Centre, Visible = false });
        Excuse = Button.Add(Stationery.Note(new Rect(0, 200, 164, 52), 24, Stationery.Pencil, Align.Top));
        Excuse.Name = DecisionCharacter.DisabledMark;
    }

    public Button Button { get; }

    public Sprite Icon { get; }

    public Label Caption { get; }

    /// <summary>Under the card, why it cannot be chosen.</summary>
    public Label Excuse { get; }

    private Sprite Ring { get; }

    /// <summary>Puts a widget on the card and keeps the card's look in step with it.</summary>
    public T Hold<T>(T widget, Func<T, bool> isChosen) where T : DecisionCharacter
    {
        Button.Bind(_ =>
        {
            var (chosen, disabled) = (isChosen(widget), widget.LooksDisabled);
            Button.PictureName = disabled ? "journal_card_off" : chosen ? "journal_card_on" : "journal_card";
            Button.Enabled = !disabled;
            Icon.Opacity = disabled ? 0.3f : 1;
            Caption.Colour = disabled ? Stationery.Pencil : Palette.Ink;
            Ring.Visible = chosen;
        });
        return Button.Attach(widget);
    }
}
