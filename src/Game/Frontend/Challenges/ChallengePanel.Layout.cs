/*
 * Lays out the challenge screen and connects its controls. The constructor builds the sheet, the
 * order buttons, the slots and the page buttons; Set then adds the handlers that need the menu,
 * and must run once, since a second call would add them again. ShowPageButtons runs after each
 * fill of the slots to update the page buttons and the focus.
 */
using static DownTheHatch.Frontend.MenuControl;

namespace DownTheHatch.Frontend;

public sealed partial class ChallengePanel
{
    private const int Columns = 4;

    private readonly List<TinButton> _sortButtons = [];
    private readonly RoundButton _prevButton;
    private readonly RoundButton _nextButton;
    private readonly RoundButton _scoreButton;
    private readonly TinButton _backButton;

    public ChallengePanel()
    {
        var sheet = Root.Add(Theme.Sheet(new Vector2(1860, 970)));
        Theme.Banner(sheet, "menu_challenges");
        (string TextKey, Action Populate)[] orders =
        [
            ("menu_sort_newest", PopulateChallengesNewest),
            ("menu_sort_alphabetical", PopulateChallengesAlphabetical),
            ("menu_sort_finished", PopulateChallengesFinished),
            ("menu_sort_unfinished", PopulateChallengesUnfinished),
            ("menu_sort_scavenge", PopulateChallengesScavenge),
            ("menu_sort_survival", PopulateChallengesSurvival),
        ];
        foreach (var (i, order) in orders.Index())
        {
            _sortButtons.Add(sheet.Add(new TinButton(order.TextKey, 254) { Position = new Vector2(280 + i * 260, 140) }));
            _sortButtons[i].Clicked += order.Populate;
        }

        // Steps of 390 by 226. The remainder picks the column and the whole-number division the
        // row: slot 11 has column 3 and row 2, so it sits at (1515, 764).
        var pitch = ChallengeGamePanelButton.SlotSize + new Vector2(10, 4);
        Buttons =
        [
            .. Enumerable.Range(0, CHALLENGE_SLOT_COUNT).Select(i =>
                ChallengeGamePanelButton.AddTo(sheet, new Vector2(345, 312) + pitch * new Vector2(i % Columns, i / Columns))),
        ];

        _prevButton = sheet.Add(new RoundButton("glyph_left") { Name = "PrevChallenges", Position = new Vector2(98, 538) });
        _nextButton = sheet.Add(new RoundButton("glyph_right") { Name = "NextChallenges", Position = new Vector2(1762, 538) });
        _backButton = AddFooter(sheet, new TinButton("menu_back"), -636);
        _scoreButton = AddFooter(sheet, new RoundButton("glyph_podium") { Enabled = false }, 728);
    }

    public IReadOnlyList<ChallengeGamePanelButton> Buttons { get; }

    public override EMenuCurrentView BackView => EMenuCurrentView.MENU_GAME_MODE;

    public override void Set(MenuControl menu)
    {
        _sortButtons.ForEach(button => button.Clicked += menu.MinorButtonClick);
        foreach (var slot in Buttons)
        {
            slot.Button.Clicked += () =>
            {
                DefaultControl = slot.Button;
                menu.DifficultyPanel.SetBackView(EMenuCurrentView.Menu_CHALLENGE_MODE);
                menu.SetCurrnetMenuPanel(EMenuCurrentView.MENU_DIFFICULTY);
                changestates.selectchallengemode();
            };
        }

        // The cast is needed because C# cannot add two method groups; the page turns before the
        // menu's click handler runs.
        _prevButton.Clicked += (Action)PrevChallenges + menu.MinorButtonClick;
        _nextButton.Clicked += (Action)NextChallenges + menu.MinorButtonClick;
        _scoreButton.Clicked += menu.ShowLeaderboardIfIOSorAndroid;
        _backButton.Clicked += menu.GoBack;
    }

    protected override void OnStart() => Run(EnableScoreButton());

    private IEnumerator<Wait> EnableScoreButton()
    {
        // Waits a second before the first check as well, then asks once a second until sign-in
        // succeeds.
        do
        {
            yield return Wait.Seconds(1);
        }
        while (!SocialFacade.IsAuthenticated());

        _scoreButton.Enabled = true;
    }

    private void ShowPageButtons()
    {
        _prevButton.Visible = ChallengeScrollPrev;
        _nextButton.Visible = ChallengeScrollNext;

        // Slots fill from the front, so a disabled first slot means an empty page.
        Control first = Buttons[0].Button.Enabled ? Buttons[0].Button : _backButton;
        DefaultControl = first;
        // Turning to the last page hides the next button that was just pressed; without this the
        // focus would stay on a hidden control.
        if (Root.Visible && Focus.Current is { Visible: false })
        {
            first.TakeFocus();
        }
    }
}
