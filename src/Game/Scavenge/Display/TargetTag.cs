namespace DownTheHatch.Scavenge;

/// <summary>Over the thing that a tap would grab: its name beside the key that grabs it, so that one can tell which it is.</summary>
public sealed class TargetTag : Control
{
    private const float CardHeight = 84;
    private const float Margin = 18;
    private const float Gap = 14;
    private const float KeyPadding = 30;

    /// <summary>How far the tail reaches below the card, and how far up into it, over its edge.</summary>
    private const float TailReach = 12;
    private const float TailDepth = 24;

    /// <summary>How far above a thing's place, and above a person's, the tag's point sits.</summary>
    private const float LiftOverThing = 0.9f;
    private const float LiftOverPerson = 2.1f;

    private readonly Control _badge;
    private readonly Sprite _card;
    private readonly Sprite _key;
    private readonly Label _legend;
    private readonly Label _name;
    private PlayerInteraction? _interaction;
    private Item? _shown;
    private bool _showing;

    public TargetTag() : base("TargetTag")
    {
        Size = new Vector2(20);
        _badge = Add(new Control("Badge") { Anchor = Align.Centre, Pivot = Align.Bottom, Scale = Vector2.Zero });
        _badge.Add(new Sprite("hud_name_tag_tail") { Anchor = Align.Bottom, Pivot = Align.Top, Position = new Vector2(0, -TailDepth) });
        _card = _badge.Add(new Sprite("hud_name_tag") { Dock = Align.Top, Corners = new Vector2(30, 0) });
        _key = _card.Add(new Sprite("hud_tag_key") { Dock = Align.Left, Corners = new Vector2(22, 0) });
        _legend = _key.Add(Lettering("scav_hint_space", 26));
        (_legend.Colour, _legend.Position) = (Palette.Cream, new Vector2(0, -3));
        _name = _card.Add(Lettering("", 36));
        _name.Dock = Align.Left;
        Attach(new CameraFollower(Follow));
    }

    /// <summary>The thing named, while the tag is up.</summary>
    public Item? Naming => _showing ? _shown : null;

    public string NameShown => _name.Text;

    /// <summary>The key is shown only beside what a tap would take.</summary>
    public bool ShowsKey => _key.Visible;

    private static Label Lettering(string textKey, float fontSize)
    {
        var label = HudText.Printed(textKey, new Vector2(600, CardHeight), fontSize);
        label.MinFontSize = fontSize;
        return label;
    }

    private void Follow(Camera camera)
    {
        var interaction = _interaction = _interaction.IfAlive() ?? Stage.Find<PlayerInteraction>();
        var aimed = interaction?.Aimed;
        if (aimed is not null && interaction!.WillItemFit(aimed) is var fits && (aimed != _shown || fits != _key.Visible))
        {
            ShowNameOf(aimed, fits);
        }

        if ((aimed is not null) != _showing)
        {
            _showing = !_showing;
            _badge.ScaleTo(_showing ? Vector2.One : Vector2.Zero, _showing ? 0.25f : 0.15f, _showing ? Ease.OutBack : Ease.InBack);
        }

        if (_shown is { } item && camera.TryProject(item.Place.Position + Vector3.UnitY * Lift(item), out var spot))
        {
            PlaceAt(spot);
        }
    }

    /// <summary>What will not fit among the things carried is named without the key, as a tap would only be refused.</summary>
    private void ShowNameOf(Item item, bool fits)
    {
        (_shown, _key.Visible) = (item, fits);
        _name.Size = new Vector2(600, CardHeight);
        _name.Text = item.Name;
        var (keyWidth, nameWidth) = (_legend.ContentSize.X + KeyPadding, _name.ContentSize.X);
        var nameX = fits ? Margin + keyWidth + Gap : Margin + 4;
        _key.Size = new Vector2(keyWidth, 56);
        _key.Position = new Vector2(Margin, 0);
        _legend.Size = _key.Size;
        _name.Size = new Vector2(nameWidth, CardHeight);
        _name.Position = new Vector2(nameX, -3);
        _card.Size = new Vector2(nameX + nameWidth + Margin + 4, CardHeight);
        _badge.Size = _card.Size + new Vector2(0, TailReach);
    }

    private static float Lift(Item item) => item.IsCharacter ? LiftOverPerson : LiftOverThing;
}
