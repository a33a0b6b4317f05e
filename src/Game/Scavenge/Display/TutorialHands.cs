/*
 * Builds a modal card once, in the constructor, and afterwards only fades it in and out. The card
 * holds three columns of title, picture, keys and explanation, then a rule and a button that calls
 * Hide. Column returns an empty control as the origin for its keys, and the Add methods fill it on
 * a grid of KeyPitch. Show and Hide keep IsShow in step with ShowingChanged.
 */
using DownTheHatch.Frontend;

namespace DownTheHatch.Scavenge;

/// <summary>The card that shows the controls, by key and by mouse, before a first game.</summary>
public sealed class TutorialHands : Panel
{
    private const float ColumnWidth = 464;
    private const float KeyPitch = 72;

    private readonly Sprite _card;
    private readonly TinButton _okButton;

    public TutorialHands() : base("ControlsHint")
    {
        Stretch = BlocksPointer = IsModal = true;
        Colour = Palette.Ink with { A = 0.55f };
        Visible = false;
        // Has to exist before the first call to Place, which adds its controls to this card; they
        // then tilt and scale with it.
        _card = Add(new Sprite("hud_hint_card") { Dock = Align.Centre, Position = new Vector2(0, -20), Rotation = -0.8f });
        Place(HudText.Shouted("scav_hint_title", new Vector2(1160, 90), 66), 0, -330);
        AddRunning(Column(-1, "move"));
        AddTurning(Column(0, "turn"));
        // Row 0.5 puts the single wide key 36 units down, midway between the two rows of the other
        // columns.
        AddKey(Column(1, "grab"), 0, 0.5f, "hud_key_wide").Add(Legend("scav_hint_space", 250));
        Place(HudText.Written("scav_hint_rule", new Vector2(1260, 84), 36), 0, 268);

        _okButton = Place(new TinButton("scav_hint_ok", 380) { Anchor = Align.Centre }, 0, 378);
        _okButton.Clicked += Hide;
    }

    public event Action<bool>? ShowingChanged;

    public bool IsShow { get; private set; }

    public void Show()
    {
        IsShow = Visible = Enabled = true;
        // Opacity and scale are put back to their starting values here, so that the card springs
        // in the same way at each showing.
        Opacity = 0;
        _card.Scale = new Vector2(0.85f);
        this.FadeTo(1, 0.2f);
        _card.ScaleTo(Vector2.One, 0.35f, Ease.OutBack);
        _okButton.TakeFocus();
        ShowingChanged?.Invoke(true);
    }

    public void Hide()
    {
        IsShow = Enabled = false;
        GlobalTools.PlaySound(ScavengeSounds.RestartPressed);
        // The card stops being enabled at once but stays visible until the fade is done; listeners
        // are told straight away, not after the fade.
        this.FadeTo(0, 0.2f).Completed += () => Visible = false;
        ShowingChanged?.Invoke(false);
    }

    private static void AddRunning(Control keys)
    {
        AddLetter(keys, 0, 0, "W");
        AddLetter(keys, -1, 1, "A");
        AddLetter(keys, 0, 1, "S");
        AddLetter(keys, 1, 1, "D");
    }

    private static void AddTurning(Control keys)
    {
        // Half columns put the pair evenly about the centre: Q and its arrow at -36, E and its
        // arrow at 36, with the arrows turned by -90 and 90 degrees.
        foreach (var (side, letter) in new[] { (-1, "Q"), (1, "E") })
        {
            AddLetter(keys, side * 0.5f, 0, letter);
            var arrow = new Sprite("hud_key_arrow") { Dock = Align.Centre, Position = new Vector2(0, -6), Rotation = side * 90 };
            AddKey(keys, side * 0.5f, 1).Add(arrow);
        }
    }

    /// <summary>
    /// The letter is set as plain text on an empty legend, because Legend's own parameter is a text
    /// key.
    /// </summary>
    private static void AddLetter(Control keys, float column, float row, string letter) =>
        AddKey(keys, column, row).Add(Legend("", 50)).Text = letter;

    private static Sprite AddKey(Control keys, float column, float row, string picture = "hud_key") =>
        keys.Add(new Sprite(picture) { Pivot = Align.Centre, Position = new Vector2(column, row) * KeyPitch });

    private static Label Legend(string textKey, float width)
    {
        var legend = HudText.Printed(textKey, new Vector2(width, 48), 36);
        legend.Position = new Vector2(0, -4);
        return legend;
    }

    /// <summary>Lays out one of the three topics, and answers the place for its keys.</summary>
    private Control Column(int side, string topic)
    {
        // The topic also picks the texts and the picture: "move" needs scav_hint_move,
        // hud_hint_move and scav_hint_move_how.
        var x = side * ColumnWidth;
        Place(HudText.Printed($"scav_hint_{topic}", new Vector2(400, 64), 54), x, -222).Colour = Palette.Coral;
        Place(new Sprite($"hud_hint_{topic}") { Dock = Align.Centre, Scale = new Vector2(0.85f) }, x, 56);
        Place(HudText.Written($"scav_hint_{topic}_how", new Vector2(400, 80), 30), x, 170);
        return Place(new Control($"{topic} keys") { Anchor = Align.Centre }, x, -146);
    }

    private T Place<T>(T control, float x, float y) where T : Control
    {
        control.Position = new Vector2(x, y);
        return _card.Add(control);
    }
}
