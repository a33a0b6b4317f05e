namespace DownTheHatch.Platform.UI;

/// <summary>
/// A window on taller <see cref="Content"/>, moved by wheel, by drag and to keep the focus in sight. When it is focusable
/// itself, the up and down keys scroll it as far as it goes before they move the focus on.
/// </summary>
public class ScrollView : Control
{
    private const float Notch = 110;
    private const float GlideTime = 0.08f;

    private float _target;
    private float _speed;

    public ScrollView(string name = "") : base(name)
    {
        Clips = true;
        Content = Add(new Control("Content"));
        Attach(new Ticker(Glide));
        Scrolled += notches => ScrollTo(_target - notches * Notch);
        Dragged += pointer => Offset -= pointer.Delta.Y;
        KeyDown += ScrollByKey;
    }

    /// <summary>Holds what scrolls. Give it its full size.</summary>
    public Control Content { get; }

    /// <summary>A scroll bar's handle, kept beside the view; it is anchored at the scrolled fraction of its parent's height.</summary>
    public Control? Thumb { get; set; }

    public float MaxOffset => MathF.Max(0, Content.Height - Height);

    /// <summary>How far the content has moved up. Setting it jumps there.</summary>
    public float Offset
    {
        get => -Content.Position.Y;
        set
        {
            ScrollTo(value);
            Place(_target);
        }
    }

    public void ScrollTo(float offset) => _target = Math.Clamp(offset, 0, MaxOffset);

    public void Reveal(Control inner)
    {
        var bounds = inner.ScreenBounds;
        ScrollTo(MathF.Min(Content.ToLocal(bounds.Min).Y, MathF.Max(_target, Content.ToLocal(bounds.Max).Y - Height)));
    }

    private void Glide() => Place(Smoothing.Damp(Offset, MathF.Min(_target, MaxOffset), ref _speed, GlideTime, Clock.RealDelta));

    private void Place(float offset)
    {
        Content.Position = Content.Position with { Y = -offset };
        if (Thumb is not null)
        {
            Thumb.Visible = MaxOffset > 0;
            Thumb.Dock = new Vector2(0.5f, MaxOffset > 0 ? offset / MaxOffset : 0);
        }
    }

    private void ScrollByKey(KeyEvent press)
    {
        var before = _target;
        ScrollTo(_target + press.Key switch
        {
            Key.Up when HasFocus => -Notch,
            Key.Down when HasFocus => Notch,
            Key.PageUp => -Height,
            Key.PageDown => Height,
            _ => 0,
        });
        if (_target != before)
        {
            press.Use();
        }
    }
}
