namespace DownTheHatch.Platform.UI;

/// <summary>
/// What labels and rich texts share: words in a box. Lines break to the box's width, and a control without a size takes
/// that of its text. Nothing is laid out until somebody looks or measures.
/// </summary>
public abstract class TextControl : Control
{
    private readonly TextLayout _layout = new();
    private string _text = "";
    private bool _composed;
    private (Vector2 Box, float FontSize, float MinFontSize, float LineHeight, bool KeepsLines)? _laidOutFor;
    private bool _measuringItself;

    public event Action<string>? TextChanged;

    public virtual string Text
    {
        get => _text;
        set
        {
            if (_text != value)
            {
                _text = value;
                Invalidate();
                TextChanged?.Invoke(value);
            }
        }
    }

    /// <summary>The key of the text in the language book. Setting it fetches the text, and so does a change of language.</summary>
    public string TextKey
    {
        get;
        set
        {
            field = value;
            Relocalize();
        }
    } = "";

    public Font Font
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Font.Hand;

    public float FontSize { get; set; } = 36;

    /// <summary>Above 0, text that does not fit its box shrinks, down to this size at most.</summary>
    public float MinFontSize { get; set; }

    /// <summary>From one baseline to the next at the full font size; by default a quarter more than that size.</summary>
    public float LineHeight
    {
        get => field > 0 ? field : FontSize * 1.25f;
        set;
    }

    /// <summary>Text that shrinks to fit keeps its lines as far apart as they were, as on ruled paper.</summary>
    public bool KeepsLineHeight { get; set; }

    /// <summary>With <see cref="MinFontSize"/>, a line too long for the box shrinks the text rather than run on to the next.</summary>
    public bool KeepsLines { get; set; }

    public Colour Colour { get; set; } = Colour.Hex(0x22252E);

    /// <summary>Where the text sits in its box.</summary>
    public Vector2 TextAlign { get; set; }

    /// <summary>Room kept clear at the sides, and above and below.</summary>
    public Vector2 Padding { get; set; }

    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Hex(0x22252E);

    /// <summary>The room that the laid-out text takes.</summary>
    public Vector2 ContentSize => Layout.Size;

    public float ContentHeight => ContentSize.Y;

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>The text is taller than its box, or had to be broken inside a word.</summary>
    public bool Overflows => !Layout.Fits(TextArea.Size.Y);

    protected Rect TextArea => new(Padding, Size - Padding);

    protected TextLayout Layout
    {
        get
        {
            LayOut(Box());
            return _layout;
        }
    }

    protected override Vector2 NaturalSize => _measuringItself ? Vector2.PositiveInfinity : ContentSize + Padding * 2;

    public virtual void Relocalize()
    {
        Invalidate();
        if (TextKey.Length > 0)
        {
            Text = Book.Text(TextKey);
        }
    }

    protected void Invalidate() => _composed = false;

    /// <summary>Puts the text's pieces into the layout.</summary>
    /// <param name="wrap">When given, the width and font size for which the <see cref="WordWrapper"/> is to choose the lines.</param>
    protected abstract void Compose(TextLayout layout, (float Width, float FontSize)? wrap);

    /// <summary>Breaks each line of a marked text by its count of characters, which are all about one font size wide.</summary>
    protected static string WrapAtMarkers(string text, float width, float fontSize) => string.Join(
        '\n', text.Split('\n').Select(line => WordWrapper.GetInstance().WrapText(line, (int)(width / MathF.Ceiling(fontSize)))));

    protected void PaintText(IPainter painter, float scroll, Rect? window)
    {
        var area = TextArea;
        area = new Rect(area.Min with { Y = area.Min.Y - scroll }, area.Max with { Y = area.Max.Y - scroll });
        if (OutlineWidth > 0)
        {
            Layout.Paint(painter, area, window, TextAlign, OutlineColour, OutlineWidth);
        }

        Layout.Paint(painter, area, window, TextAlign, Colour, spread: 0);
    }

    /// <summary>The room there is for the text: endless when the control takes its size from it.</summary>
    protected Vector2 Box()
    {
        _measuringItself = true;
        var box = Size - Padding * 2;
        _measuringItself = false;
        return box;
    }

    private void LayOut(Vector2 box)
    {
        if (_composed && _laidOutFor == (box, FontSize, MinFontSize, LineHeight, KeepsLines))
        {
            return;
        }

        var wraps = WordWrapper.GetInstance().IsInUse && float.IsFinite(box.X);
        if (!_composed || wraps)
        {
            Recompose(wrap: null);
        }

        (_composed, _laidOutFor) = (true, (box, FontSize, MinFontSize, LineHeight, KeepsLines));
        var size = FontSize;
        while ((!Break(box, size) || (KeepsLines && _layout.BrokeALine)) && MinFontSize > 0 && size > MinFontSize)
        {
            size = MathF.Max(MinFontSize, size - 1);
        }

        if (wraps && _layout.BrokeALine)
        {
            EvenOut(box, size);
        }

        if (TextAlign.X == Align.Centre.X && _layout.BrokeALine)
        {
            _layout.Balance();
        }
    }

    /// <summary>
    /// Lets the word wrapper choose the lines. It counts characters where the layout measures them, and sees nothing beyond its own
    /// run, so where its lines do not fit the measured ones come back.
    /// </summary>
    private void EvenOut(Vector2 box, float size)
    {
        var fitted = _layout.Fits(box.Y);
        Recompose((box.X, size));
        var fits = Break(box, size);
        if (_layout.BrokeALine || (fitted && !fits))
        {
            Recompose(wrap: null);
            Break(box, size);
        }
    }

    private void Recompose((float Width, float FontSize)? wrap)
    {
        _layout.Clear();
        Compose(_layout, wrap);
    }

    /// <summary>True when the text fits the box at this size.</summary>
    private bool Break(Vector2 box, float size)
    {
        _layout.Break(box.X, size, KeepsLineHeight ? LineHeight : LineHeight * size / FontSize);
        return _layout.Fits(box.Y);
    }
}
