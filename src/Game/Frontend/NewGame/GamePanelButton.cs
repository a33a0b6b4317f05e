/*
 * Ties a card to a game setup and hands itself to the menu when the card is clicked. The menu then
 * reads the setup, title and picture from it.
 */
namespace DownTheHatch.Frontend;

/// <summary>A card that stands for one mode. Pressing it chooses that mode.</summary>
public class GamePanelButton(TinCard button, Label titleLabel, Sprite image) : Component
{
    public TinCard Button { get; } = button;

    public GameSetup? GameSetup { get; set; }

    public string GameModeTitle
    {
        get => titleLabel.Text;
        // Texts carry a marker for line breaks, which becomes a real one before the label gets it.
        set => titleLabel.Text = value.Replace(Tags.BREAKLINE_STR, Tags.NEWLINE_STR);
    }

    public string GameModeSprite
    {
        get => image.PictureName;
        set => image.PictureName = value;
    }

    protected override void OnCreate() => Button.Clicked += () => GlobalTools.GetController<MenuControl>()?.SelectGameType(this);
}
