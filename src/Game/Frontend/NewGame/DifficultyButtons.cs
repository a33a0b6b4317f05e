namespace DownTheHatch.Frontend;

/// <summary>The difficulty's word between its two arrows.</summary>
public sealed class DifficultyButtons : Chooser, ISetablePanel
{
    public DifficultyButtons(Rect box) : base("Difficulty", box)
    {
        Entitle("menu_difficulty");
        EasyButtonText = AddWord("menu_difficulty_easy");
        NormalButtonText = AddWord("menu_difficulty_normal");
        HardButtonText = AddWord("menu_difficulty_hard");
        EasyButtonText.Colour = Palette.Teal;
        HardButtonText.Colour = Palette.Coral;
    }

    public Label EasyButtonText { get; }

    public Label NormalButtonText { get; }

    public Label HardButtonText { get; }

    // The menu counts difficulties from hard to easy, so its next is the arrows' previous.
    public void Set(MenuControl menu) => Bind(menu, menu.SetNextGameDifficulty, menu.SetPrevGameDifficulty);
}
