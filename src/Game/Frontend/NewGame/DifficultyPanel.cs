/*
 * Shows the chosen mode with its picture, description, difficulty, runner and a block of details.
 * The menu drives it: on a choice it calls SetActive to pick the parts that fit the type, then Set
 * for the texts and picture, and SetDifficultyButtonsColor whenever the difficulty changes. The
 * buttons and arrows call back into the menu once Set has bound them. The sheet has no size until
 * SetActive has run.
 */
using static DownTheHatch.Frontend.MenuControl;

namespace DownTheHatch.Frontend;

/// <summary>The last screen before a game: what the mode is, how hard it shall be, and who runs.</summary>
public sealed class DifficultyPanel : MenuPanel, ILanguageCustomizabe
{
    private const float SheetWidth = 1640;
    private const float FooterHeight = 104;

    private static readonly Rect PictureBox = new(70, 96, 570, 380);
    private static readonly Vector2 DetailsCorner = new(70, 500);

    private readonly Sprite _sheet;
    private readonly Label _gameModeTitleLabel;
    private readonly Sprite _gameModeImg;
    private readonly TinButton _startButton;
    private readonly TinButton _backButton;
    /// <summary>
    /// Replaced through SetBackView by the card screen that led here; this is where back leads
    /// until then.
    /// </summary>
    private EMenuCurrentView _backView = EMenuCurrentView.MENU_GAME_MODE;

    public DifficultyPanel()
    {
        _sheet = Root.Add(Theme.Sheet(Vector2.Zero));
        _gameModeTitleLabel = Theme.Banner(_sheet, "", 900);
        _gameModeImg = _sheet.Add(Theme.Picture("", PictureBox));
        GameModeDescriptionLabel = _sheet.Add(Theme.Text("", new Rect(684, 104, 880, 0)));
        DifficultyButtons = _sheet.Add(new DifficultyButtons(new Rect(676, 376, 410, 100)));
        CharactersPanel = _sheet.Add(new CharaterButtons(new Rect(1110, 376, 466, 100)));
        // The five blocks of details share one corner of the sheet, which works because SetActive
        // leaves at most one of them visible.
        DifficultyDataPanelFull = AddDetails(DifficultyDataPanel.ForFullGame());
        DifficultyDataPanelScavenge = AddDetails(DifficultyDataPanel.ForScavenge());
        DifficultyDataPanelSurvival = AddDetails(DifficultyDataPanel.ForSurvival());
        DifficultyDataPanelScavengeChallenge = AddDetails(new ChallengeDifficultyDataPanel("menu_challenge_collect", listsItems: true));
        DifficultyDataPanelSurvivalChallenge = AddDetails(new ChallengeDifficultyDataPanel("menu_challenge_survive", listsItems: false));
        _backButton = AddFooter(_sheet, new TinButton("menu_back"), -570);
        DefaultControl = _startButton = AddFooter(_sheet, new TinButton("menu_start", 360), 530);
    }

    public Label GameModeDescriptionLabel { get; }

    public DifficultyButtons DifficultyButtons { get; }

    public CharaterButtons CharactersPanel { get; }

    public DifficultyDataPanel DifficultyDataPanelFull { get; }

    public DifficultyDataPanel DifficultyDataPanelScavenge { get; }

    public DifficultyDataPanel DifficultyDataPanelSurvival { get; }

    public ChallengeDifficultyDataPanel DifficultyDataPanelScavengeChallenge { get; }

    public ChallengeDifficultyDataPanel DifficultyDataPanelSurvivalChallenge { get; }

    public override EMenuCurrentView BackView => _backView;

    public override void Set(MenuControl menu)
    {
        DifficultyButtons.Set(menu);
        CharactersPanel.Set(menu);
        // The cast gives the method group a delegate type, so that the second can be added to it.
        // They run in order, the menu's start first.
        _startButton.Clicked += (Action)menu.StartGame + changestates.StartGame;
        // The choice is reset first, so it is already cleared when the menu goes back.
        _backButton.Clicked += (Action)menu.ResetGame + menu.GoBack;
    }

    public void Set(string title, string description, string picture) =>
        (_gameModeTitleLabel.Text, GameModeDescriptionLabel.Text, _gameModeImg.PictureName) = (title, description, picture);

    public void SetBackView(EMenuCurrentView view) => _backView = view;

    /// <summary>Shows the parts that a type of game has, and cuts the sheet to fit them.</summary>
    public void SetActive(EGameType type)
    {
        // Besides arranging the screen, showing a mode clears the session's load flag.
        GameSessionData.Instance.ToLoad = false;
        DifficultyButtons.Visible = type is EGameType.FULL or EGameType.SCAVENGE or EGameType.SURVIVAL or EGameType.SCENARIO;
        CharactersPanel.Visible = type is EGameType.FULL or EGameType.SCAVENGE or EGameType.SCENARIO;

        // The sheet ends below the picture, at 476, unless a block of details is shown. A scenario
        // has none, so its sheet is 580 high; a full game's block is 318 high from 500, which
        // makes 922.
        var bottom = PictureBox.Max.Y;
        Offer(DifficultyDataPanelFull, EGameType.FULL);
        Offer(DifficultyDataPanelScavenge, EGameType.SCAVENGE);
        Offer(DifficultyDataPanelSurvival, EGameType.SURVIVAL);
        Offer(DifficultyDataPanelScavengeChallenge, EGameType.CHALLENGE_SCAVENGE);
        Offer(DifficultyDataPanelSurvivalChallenge, EGameType.CHALLENGE_SURVIVAL);

        _sheet.Size = new Vector2(SheetWidth, bottom + FooterHeight);
        // The text begins at 104. With 226 it ends at 330, above the difficulty buttons at 376;
        // without those it may run to 470, near the foot of the picture.
        GameModeDescriptionLabel.Size = GameModeDescriptionLabel.Size with { Y = DifficultyButtons.Visible ? 226 : 366 };

        void Offer(Control details, EGameType of)
        {
            // Each call also hides the block that does not match, so whatever an earlier mode
            // showed is gone. The one match moves the captured bottom.
            details.Visible = type == of;
            if (details.Visible)
            {
                bottom = details.Position.Y + details.Height;
            }
        }
    }

    /// <summary>Shows the difficulty's name, and answers the word that the difficulty texts are filed under.</summary>
    public string SetDifficultyButtonsColor(EGameDifficulty difficulty)
    {
        // With no difficulty the words stay as they were, and the empty answer has no text filed
        // under it by the menu's tags.
        if (difficulty == EGameDifficulty.NONE)
        {
            return "";
        }

        DifficultyButtons.EasyButtonText.Visible = difficulty == EGameDifficulty.EASY;
        DifficultyButtons.NormalButtonText.Visible = difficulty == EGameDifficulty.NORMAL;
        DifficultyButtons.HardButtonText.Visible = difficulty == EGameDifficulty.HARD;
        return difficulty switch
        {
            EGameDifficulty.EASY => Tags.DIFFICULTY_EASY_STR,
            EGameDifficulty.NORMAL => Tags.DIFFICULTY_NORMAL_STR,
            _ => Tags.DIFFICULTY_HARD_STR,
        };
    }

    public void LanguageCustomize(string languageCode) => GameModeDescriptionLabel.FontSize = languageCode switch
    {
        Tags.RUSSIAN_CODE => 40,
        Tags.JAPANESE_CODE => 37,
        _ => 35,
    };

    /// <summary>
    /// Answers the details in their own type, so that the constructor can store them in typed
    /// properties.
    /// </summary>
    private T AddDetails<T>(T details) where T : Control
    {
        details.Position = DetailsCorner;
        return _sheet.Add(details);
    }
}
