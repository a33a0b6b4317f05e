namespace DownTheHatch.Frontend;

/// <summary>The credits, which roll up the screen beside the logo for as long as they are watched.</summary>
public sealed class CreditsPanel : MenuPanel
{
    private const float RollTime = 40;

    /// <summary>The roll starts this far on, so that there is something to read at once.</summary>
    private const float HeadStart = 0.24f;

    private readonly Control _roll;
    private readonly TinButton _back;

    public CreditsPanel()
    {
        Root.Add(new Sprite("logo") { Position = new Vector2(60, -16) });
        _roll = Root.Add(new Control("Roll"));
        CreaditsTextShadow = _roll.Add(Column(new Vector2(3, 4)));
        CreaditsText = _roll.Add(Column(Vector2.Zero));
        DefaultControl = _back = Root.Add(new TinButton("menu_back") { Position = new Vector2(190, 1004) });
    }

    public RichText CreaditsText { get; }

    public RichText CreaditsTextShadow { get; }

    public override void Set(MenuControl menu) => _back.Clicked += (Action)menu.GoBack + menu.HideCredits;

    protected override SimpleAnimation CreateAnimation(Tween hide) =>
        new(Root.Attach(new Tween(RollTime, Roll) { Loop = TweenLoop.Repeat }), hide) { DisableEventSystemOnPlay = false };

    private static RichText Column(Vector2 offset) => new()
    {
        Font = Font.Heading,
        FontSize = 42,
        LineHeight = 58,
        TextAlign = Align.Top,
        Position = offset,
        Size = new Vector2(900, 4000),
    };

    private void Roll(float t)
    {
        Present(1);
        var margin = (Screen.Size.Y - Screen.Frame.Y) / 2;
        var y = float.Lerp(Screen.Frame.Y + margin, -margin - CreaditsText.ContentHeight, (t + HeadStart) % 1);
        _roll.Position = new Vector2(960, y);
    }
}
