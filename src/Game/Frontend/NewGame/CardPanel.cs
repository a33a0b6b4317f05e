/*
 * Builds a screen with a banner and a centred row of cards. A derived class supplies the cards:
 * Set calls its AddCards, which goes through AddCard or AddModes, and both end in the private
 * AddCard that builds a card, hooks up its click and stores it in _cards. Positions come
 * afterwards, because they depend on the final number of cards.
 */
using static DownTheHatch.Frontend.MenuControl;

namespace DownTheHatch.Frontend;

/// <summary>A screen that offers a row of illustrated cards.</summary>
public abstract class CardPanel : MenuPanel
{
    private const float Gap = 24;
    private const float Margin = 34;

    private readonly List<TinCard> _cards = [];
    private readonly float _cardWidth;

    protected CardPanel(string titleKey, float cardWidth)
    {
        _cardWidth = cardWidth;
        Theme.Banner(Root.Add(new Control { Dock = Align.Top, Position = new Vector2(0, 110) }), titleKey);
    }

    public sealed override void Set(MenuControl menu)
    {
        AddCards(menu);
        for (var i = 0; i < _cards.Count; i++)
        {
            // Offsets are counted from the middle of the row, in halves when the number is even.
            // Four cards of width 440 get -1.5, -0.5, 0.5 and 1.5, and with a pitch of 464 stand
            // at x 264, 728, 1192 and 1656.
            var place = i - (_cards.Count - 1) / 2f;
            _cards[i].Position = new Vector2(960 + place * (_cardWidth + Gap), 560);
        }

        Root.Add(new TinButton("menu_back") { Position = new Vector2(190, 1004) }).Clicked += menu.GoBack;
    }

    protected abstract void AddCards(MenuControl menu);

    /// <summary>A card that leads to another screen.</summary>
    protected TinCard AddCard(MenuControl menu, string titleKey, string picture, EMenuCurrentView leadsTo) =>
        AddCard(menu, titleKey, titleKey + "_blurb", picture, leadsTo).Card;

    /// <summary>A card for every mode of a type; each leads to the difficulty screen, and back from there to this one.</summary>
    protected void AddModes(MenuControl menu, EGameType type, EMenuCurrentView thisView)
    {
        foreach (var setup in menu.SetupsOf(type))
        {
            var blurbKey = $"menu_mode_{type.ToString().ToLowerInvariant()}_blurb";
            var (card, title, image) = AddCard(menu, setup.SetupName, blurbKey, setup.SetupIcon, EMenuCurrentView.MENU_DIFFICULTY);
            card.Attach(new GamePanelButton(card, title, image) { GameSetup = setup, GameModeTitle = Book.Text(setup.SetupName) });
            // The difficulty screen is shared by several card screens, so each click tells it
            // where its back button leads.
            card.Clicked += () => menu.DifficultyPanel.SetBackView(thisView);
            card.Clicked += changestates.selectclassicalmode;
        }
    }

    private (TinCard Card, Label Title, Sprite Image) AddCard(
        MenuControl menu, string titleKey, string blurbKey, string picture, EMenuCurrentView leadsTo)
    {
        var width = _cardWidth - 2 * Margin;
        // The picture is two thirds as high as it is wide. A card of width 440 has an inner width
        // of 372, a picture 248 high that ends at 282, and a full height of 552.
        var pictureBottom = Margin + width * 2 / 3;
        var card = Root.Add(new TinCard(titleKey, new Vector2(_cardWidth, pictureBottom + 270)));
        var image = card.Face.Add(Theme.Picture(picture, new Rect(Margin - 1, Margin, width, width * 2 / 3)));
        var title = card.Face.Add(Theme.Heading(titleKey, new Rect(Margin, pictureBottom + 16, width, 64), 44));
        var blurb = card.Face.Add(Theme.Text(blurbKey, new Rect(Margin + 6, pictureBottom + 88, width - 12, 130), 31));
        title.TextAlign = Align.Centre;
        blurb.TextAlign = Align.Top;
        card.Clicked += () =>
        {
            // The pressed card takes over from the first one as the screen's default control.
            DefaultControl = card;
            menu.SetCurrnetMenuPanel(leadsTo);
        };

        if (_cards.Count == 0)
        {
            DefaultControl = card;
        }

        _cards.Add(card);
        return (card, title, image);
    }
}
