/*
 * Lays out the title screen in its constructor and connects it in Set, once the controller exists.
 * A click that leads to another screen goes through the local Lead, which hands the view to
 * SetCurrnetMenuPanel and then runs an optional follow-up. The Continue button instead follows the
 * session's can-be-loaded event for as long as the menu lives.
 */
using static DownTheHatch.Frontend.MenuControl;

namespace DownTheHatch.Frontend;

/// <summary>The title screen: the logo and the row of tins in the soil.</summary>
public sealed class ButtonPanel : MenuPanel, ILanguageCustomizabe
{
    private const float RowY = 1004;
    private const float JapaneseShift = 80;

    private readonly TinButton _newGameButton;
    private readonly TinButton _continueButton;
    private readonly TinButton _records;
    private readonly TinButton _options;
    private readonly TinButton _credits;
    private readonly TinButton _quit;
    private readonly TinButton _rate;

    public ButtonPanel()
    {
        // MenuPanel's constructor hides the root. This panel is current from the start without
        // Show being called, so it has to reveal itself.
        Root.Visible = true;
        Root.Add(new Sprite("logo") { Position = new Vector2(60, -16) });
        DefaultControl = _newGameButton = AddTin("menu_new_game", 304, 190, -2);
        _continueButton = AddTin("menu_continue", 304, 504, 1);
        _records = AddTin("menu_records", 270, 918, -1);
        _options = AddTin("menu_options", 270, 1196, 0.8f);
        _credits = AddTin("menu_credits", 270, 1474, -0.8f);
        _quit = AddTin("menu_quit", 270, 1752, 1);
        _rate = AddTin("menu_rate", 340, 1716, 1.5f);
        _rate.Position = _rate.Position with { Y = 76 };
        // With no valid store address the button stays hidden, and RatePanel cannot be reached
        // from here.
        _rate.Visible = RatePanel.StorePage is not null;

        // Left from New Game jumps to Quit at the far end, and right from Quit comes back, so the
        // row closes into a ring.
        _newGameButton.Attach(new ControlNavigation { FocusOnStart = true, SelectOnLeft = _quit });
        _quit.Attach(new ControlNavigation { SelectOnRight = _newGameButton });
    }

    public override EMenuCurrentView BackView => EMenuCurrentView.NONE;

    public override void Set(MenuControl menu)
    {
        // The event belongs to the shared session, not to the menu, so the handler is taken off
        // again when the menu is destroyed.
        menu.AddOnCanBeLoaded(onCanBeLoaded);
        menu.onDestroy += () => menu.RemoveOnCanBeLoaded(onCanBeLoaded);
        // Sets the button's first state without waiting for the event.
        onCanBeLoaded(menu.ContinueEnabled);
        _continueButton.Clicked += (Action)menu.ContinueGame + menu.MajorButtonClick;
        _quit.Clicked += (Action)menu.ExitGame + menu.MajorButtonClick;
        Lead(_newGameButton, EMenuCurrentView.MENU_GAME_MODE, changestates.selectmode);
        Lead(_records, EMenuCurrentView.MENU_ACHIEVEMENTS, changestates.openachievement);
        Lead(_options, EMenuCurrentView.MENU_SETTINGS, changestates.openset);
        Lead(_credits, EMenuCurrentView.MENU_CREDITS, menu.ShowCredits);
        Lead(_rate, EMenuCurrentView.MENU_RATE, null);

        void Lead(Control button, EMenuCurrentView view, Action? announce) => button.Clicked += () =>
        {
            // Remembers the button used, so that the focus returns to it when this screen is shown
            // again.
            DefaultControl = button;
            menu.SetCurrnetMenuPanel(view);
            announce?.Invoke();
        };
    }

    public void onCanBeLoaded(bool canBeLoaded) => _continueButton.Enabled = canBeLoaded;

    public void LanguageCustomize(string languageCode)
    {
        if (languageCode == Tags.JAPANESE_CODE)
        {
            // Moves the two buttons relative to where they stand, from 190 to 270 and from 504 to
            // 584; a second call would move them again.
            _newGameButton.Position += new Vector2(JapaneseShift, 0);
            _continueButton.Position += new Vector2(JapaneseShift, 0);
        }
    }

    private TinButton AddTin(string textKey, float width, float x, float tilt) =>
        Root.Add(new TinButton(textKey, width) { Position = new Vector2(x, RowY), Rotation = tilt });
}
