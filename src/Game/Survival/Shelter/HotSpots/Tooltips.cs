namespace DownTheHatch.Survival;

/// <summary>The card that answers a tap: a title over a few lines, held above the pointer for as long as they take to read.</summary>
public sealed class Tooltips : Component
{
    private const float Gap = 25;
    private const float WidestText = 520;
    private const float FadeTime = 0.4f;
    private const float LeastTime = 2.5f;
    private const float TimePerLetter = 0.045f;

    /// <summary>Kept clear for the pause button in the top right corner, and for the journal's along the bottom.</summary>
    private const float ButtonRoom = 175;

    private static readonly Vector2 Padding = new(22, 16);

    /// <summary>The card's picture includes its shadow, below and to the right.</summary>
    private static readonly Vector2 Shadow = new(5, 6);

    private readonly Tween _fade;

    private Tooltips(Sprite card)
    {
        Card = card;
        Title = card.Add(new Label { Font = Font.Heading, FontSize = 30, Colour = Palette.Plum, Position = Padding });
        Text = card.Add(new Label { FontSize = 30, LineHeight = 36 });
        _fade = card.Attach(new Tween(FadeTime, t => card.Opacity = 1 - t));
        _fade.Completed += Hide;
    }

    public Sprite Card { get; }

    public Label Title { get; }

    public Label Text { get; }

    public static Tooltips AddTo(Control parent)
    {
        var card = parent.Add(new Sprite("shelter_card") { Name = "Tooltip", Corners = new Vector2(24), Visible = false });
        return card.Attach(new Tooltips(card));
    }

    /// <param name="position">A point of the screen. The card keeps to the screen wherever that is.</param>
    public void Show(bool show, string title, string text, Vector2 position)
    {
        if (!show)
        {
            Hide();
        }
        else if (title != "" || text != "")
        {
            LayOut(title, text.TrimEnd('\n'));
            Place(position);
            Card.Visible = true;
            _fade.Delay = LeastTime + text.Length * TimePerLetter;
            _fade.Play();
        }
    }

    protected override void OnDisable() => Hide();

    private void Hide() => Card.Visible = false;

    private void Place(Vector2 pointer)
    {
        var top = MathF.Max(0, MathF.Min(pointer.Y - Gap, Screen.Size.Y - ButtonRoom) - Card.Height);
        var rightEdge = Screen.Size.X - (top < ButtonRoom ? ButtonRoom : Gap);
        Card.PlaceAt(new Vector2(MathF.Min(pointer.X, rightEdge - Card.Width), top));
    }

    private void LayOut(string title, string text)
    {
        var titleSize = Fit(Title, title);
        var textSize = Fit(Text, text);
        Text.Position = Padding + new Vector2(0, titleSize.Y);
        Card.Size = new Vector2(MathF.Max(titleSize.X, textSize.X), titleSize.Y + textSize.Y) + Padding * 2 + Shadow;
    }

    /// <summary>Returns the room that the words take.</summary>
    private static Vector2 Fit(Label label, string words)
    {
        (label.Text, label.Size) = (words, new Vector2(WidestText, Screen.Frame.Y));
        return words == "" ? Vector2.Zero : label.ContentSize;
    }
}
