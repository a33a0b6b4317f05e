/*
 * Lays out the records screen and runs its scrolling achievement list. MenuControl calls Set to
 * connect the buttons, writes the figures into RecordText and loads the achievements by id. Arrow
 * buttons and page keys go through ScrollByRows, which starts the MoveScroll coroutine, while the
 * scroll bar sets VerticalPosition directly. Both routes end in the scroll view's Offset.
 */
namespace DownTheHatch.Frontend;

/// <summary>The records screen: a family photograph, the player's figures, and the achievements.</summary>
public sealed class ScorePanel : MenuPanel
{
    private const string BlockedIcon = "achiev_blocked";
    private const float RowGap = 10;
    private const float SmoothTime = 0.1f;
    private const float CloseEnough = 0.0005f;

    private static readonly string[] FamilyMemoriesSpritesNames =
        ["memory_wedding", "memory_lido", "memory_bus", "memory_birthday", "memory_piano"];

    private readonly Dictionary<int, Achievement> _achievements = [];
    private readonly Sprite _familyMemories;
    private readonly ScrollView _scrollRect;
    private readonly Control _achievemtnsParent;
    private readonly TinButton _backButton;
    private readonly RoundButton _serviceAchievements;
    private readonly RoundButton _serviceLeaderboard;
    /// <summary>
    /// Carried from frame to frame by the damping in MoveScroll, which needs it to keep the motion
    /// smooth.
    /// </summary>
    private float _currentVelocity;
    /// <summary>
    /// True while MoveScroll runs, so that two scrolls never pull at the list together.
    /// </summary>
    private bool _move;

    public ScorePanel()
    {
        var sheet = Root.Add(Theme.Sheet(new Vector2(1860, 970)));
        Theme.Banner(sheet, "menu_score_title");
        _familyMemories = sheet.Add(new Sprite { Position = new Vector2(54, 130) });
        RecordText = sheet.Add(Theme.Text("", new Rect(540, 116, 552, 760), 28));
        (RecordText.LineHeight, RecordText.MinFontSize, RecordText.KeepsLines) = (37, 22, true);

        _serviceAchievements = sheet.Add(new RoundButton("glyph_star") { Position = new Vector2(236, 680) });
        _serviceLeaderboard = sheet.Add(new RoundButton("glyph_podium") { Position = new Vector2(352, 680) });
        var signedOut = sheet.Add(Theme.Text("menu_signed_out", new Rect(110, 740, 368, 70), 24));
        signedOut.TextAlign = Align.Top;
        signedOut.Opacity = 0.6f;
        // Checked once, when the panel is built; signing in later does not hide the note.
        signedOut.Visible = !SocialFacade.IsAuthenticated();

        _scrollRect = sheet.Add(new ScrollView("Achievements") { Position = new Vector2(1100, 112), Size = new Vector2(600, 760) });
        _scrollRect.Attach(new VisibleControllerMain());
        _achievemtnsParent = _scrollRect.Content.Add(new Control());
        AddScrollBar(sheet, new Rect(1722, 222, 72, 536));
        sheet.Add(new RoundButton("glyph_up") { Position = new Vector2(1758, 162) }).Clicked += onButtonClickUp;
        var down = sheet.Add(new RoundButton("glyph_down") { Position = new Vector2(1758, 824) });
        down.Clicked += onButtonClickDown;
        DefaultControl = down;

        _backButton = AddFooter(sheet, new TinButton("menu_back"), -636);
        Root.KeyDown += TurnPage;
    }

    public Label RecordText { get; }

    public IReadOnlyDictionary<int, Achievement> Achievements => _achievements;

    /// <summary>1 at the top of the achievement list, 0 at its bottom.</summary>
    public float VerticalPosition
    {
        // Offset grows downward while this value falls: an offset of 100 out of 400 reads 0.75. A
        // list too short to scroll has a MaxOffset of 0 and counts as being at the top.
        get => _scrollRect.MaxOffset > 0 ? 1 - _scrollRect.Offset / _scrollRect.MaxOffset : 1;
        private set => _scrollRect.Offset = (1 - value) * _scrollRect.MaxOffset;
    }

    public override void Set(MenuControl menu)
    {
        // Handlers are added and not removed here, so a second call would make each click act
        // twice.
        _backButton.Clicked += menu.GoBack;
        _serviceAchievements.Clicked += menu.ShowAchievementsIfIOSorAndroid;
        _serviceLeaderboard.Clicked += menu.ShowLeaderboardIfIOSorAndroid;
    }

    public void ChooseMemory() => _familyMemories.PictureName = Dice.Pick(FamilyMemoriesSpritesNames)!;

    public void LoadAchievemnts(int id)
    {
        var profile = Settings.Data.PlayerProfile;
        profile.GetAchievementData(id, localize: true, out var code, out var name, out var description, out var icon, out _);
        // An achievement lacking a name or description gets no row, so the ids in the dictionary
        // may have gaps.
        if (name == "" || description == "")
        {
            return;
        }

        // Only a new id takes up space. Each new row starts at the content's current height and
        // adds 118 + 10 = 128 to it; a known id reuses its row, so reloading does not lengthen the
        // list.
        if (!_achievements.TryGetValue(id, out var row))
        {
            var list = _scrollRect.Content;
            _achievements[id] = row = new Achievement { Position = new Vector2(0, list.Height) };
            list.Size += new Vector2(0, row.Height + RowGap);
        }

        row.Set(name, description, _achievemtnsParent, profile.IsAchievementUnlocked(code) ? icon : BlockedIcon);
    }

    /// <summary>Places the list's top left corner, counted rightward and upward from the middle of its window.</summary>
    public void SetAchievemntPosition(Vector2 position) =>
        _achievemtnsParent.Position = _scrollRect.Size / 2 + new Vector2(position.X, -position.Y);

    public void onButtonClickUp() => ScrollByRows(1);

    public void onButtonClickDown() => ScrollByRows(-1);

    private void AddScrollBar(Control sheet, Rect box)
    {
        var bar = sheet.Add(new Control("ScrollBar") { Position = box.Min, Size = box.Size });
        bar.Add(Theme.Well(new Rect(bar.Width / 2 - 10, 0, 20, bar.Height)));
        var thumb = _scrollRect.Thumb = bar.Add(new Sprite("tin_knob"));
        // Follow centres the thumb on the pointer, and the thumb's travel is the bar's height less
        // its own. On this 536-high bar, a thumb 36 high gives 1 with the pointer at 18 and 0 at
        // 518.
        bar.PointerDown += Follow;
        bar.Dragged += Follow;

        void Follow(PointerEvent pointer) =>
            VerticalPosition = 1 - (bar.ToLocal(pointer.Position).Y - thumb.Height / 2) / (bar.Height - thumb.Height);
    }

    private void TurnPage(KeyEvent press)
    {
        if (press.Key is Key.PageUp or Key.PageDown)
        {
            // A page is the window's height in rows, 760 / 118 or about 6.4, and is positive for
            // upward.
            ScrollByRows((press.Key == Key.PageUp ? 1 : -1) * _scrollRect.Height / Achievement.RowSize.Y);
        }
    }

    private void ScrollByRows(float rows)
    {
        if (!_move)
        {
            // Converts rows into a share of the whole range: with 11 achievements, one row moves
            // the list by 0.1. Math.Max keeps the divisor at 1 when there are fewer than two.
            Run(MoveScroll(VerticalPosition + rows / Math.Max(1, _achievements.Count - 1)));
        }
    }

    private IEnumerator<Wait> MoveScroll(float newPosition)
    {
        // Without the clamp, a step past either end would send the list beyond its range.
        newPosition = Math.Clamp(newPosition, 0, 1);
        _move = true;
        // Position is tracked locally, so dragging the bar during a scroll is overwritten on the
        // next frame.
        var position = VerticalPosition;
        while (MathF.Abs(position - newPosition) > CloseEnough)
        {
            VerticalPosition = position = Smoothing.Damp(position, newPosition, ref _currentVelocity, SmoothTime, Clock.Delta);
            yield return Wait.Frame;
        }

        // The loop stops just short of the target, so the exact value is set here.
        VerticalPosition = newPosition;
        _move = false;
    }
}
