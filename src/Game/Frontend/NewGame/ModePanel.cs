using static DownTheHatch.Frontend.MenuControl;

namespace DownTheHatch.Frontend;

/// <summary>The first choice of a new game: the class, a classic game or a challenge.</summary>
public sealed class ModePanel() : CardPanel("menu_modes_title", cardWidth: 548)
{
    protected override void AddCards(MenuControl menu)
    {
        AddModes(menu, EGameType.TUTORIAL, EMenuCurrentView.MENU_GAME_MODE);
        AddCard(menu, "menu_classic", "mode_classic", EMenuCurrentView.MENU_CLASSIC_MODE).Clicked += changestates.selectclassial;
        AddCard(menu, "menu_challenges", "mode_challenge", EMenuCurrentView.Menu_CHALLENGE_MODE).Clicked += changestates.selectchallenge;
    }
}
