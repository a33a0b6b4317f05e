/*
 * Adds a card for each setup of four game types, grouped in the order of the array, and has the
 * difficulty screen lead back here from any of them.
 */
using static DownTheHatch.Frontend.MenuControl;

namespace DownTheHatch.Frontend;

/// <summary>The classic modes, and the scenario beside them.</summary>
public sealed class GamePanel() : CardPanel("menu_classic", cardWidth: 440)
{
    public override EMenuCurrentView BackView => EMenuCurrentView.MENU_GAME_MODE;

    protected override void AddCards(MenuControl menu)
    {
        foreach (var type in (EGameType[])[EGameType.FULL, EGameType.SCAVENGE, EGameType.SURVIVAL, EGameType.SCENARIO])
        {
            AddModes(menu, type, EMenuCurrentView.MENU_CLASSIC_MODE);
        }
    }
}
