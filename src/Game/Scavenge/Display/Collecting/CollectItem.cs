/*
 * Draws one item as a tilted note that can pop in, shrink away and slide along the row. CollectGUI
 * calls SetPosition whenever the row changes, and a ticker then moves the note until it arrives.
 * Scaling acts on the inner sprite and sliding on the control itself, so both can run at once.
 */
namespace DownTheHatch.Scavenge;

/// <summary>One note of the collect row, with the picture of a thing still to be found.</summary>
public sealed class CollectItem : Control
{
    public new const float Width = 90;

    /// <summary>A longer row is squeezed into the width of this many.</summary>
    private const float MostAtFullPitch = 15;

    private const float SlideSeconds = 0.35f;

    private readonly Sprite _note;
    private readonly Ticker _slide;
    private float _targetX;
    private float _velocity;

    public CollectItem(Item item) : base(item.IconName)
    {
        Item = item;
        Size = new Vector2(Width);
        Pivot = Align.Centre;
        _note = Add(new Sprite("hud_collect_tag") { Dock = Align.Centre });
        _note.Add(new Sprite(item.IconName) { Dock = Align.Centre, Size = new(70), Position = new(0, 3), KeepsAspect = true });
        _slide = Attach(new Ticker(Slide) { Enabled = false });
    }

    public Item Item { get; }

    public void Show()
    {
        _note.Scale = Vector2.Zero;
        _note.ScaleTo(Vector2.One, 0.4f, Ease.OutBack);
    }

    public void Hide() => _note.ScaleTo(Vector2.Zero, 0.3f, Ease.InBack);

    public void SetPosition(int count, int index, bool animation)
    {
        var squeeze = MathF.Min(1, MostAtFullPitch / count);
        // Centres the row on 0: three notes stand at -90, 0 and 90. With 30 notes the squeeze is
        // 0.5, so they stand 45 apart and overlap.
        _targetX = squeeze * Width * (index - count / 2f) + Size.X / 2;
        // Speed left over from an earlier slide would otherwise carry into the new one.
        _velocity = 0;
        _slide.Enabled = animation;
        Rotation = index % 2 == 0 ? -3 : 2;
        if (!animation)
        {
            Position = Position with { X = _targetX };
        }
    }

    private void Slide()
    {
        Position = Position with { X = Smoothing.Damp(Position.X, _targetX, ref _velocity, SlideSeconds, Clock.Delta) };
        // The ticker switches itself off within 0.1 units of the target, and stays off until
        // SetPosition enables it again.
        _slide.Enabled = MathF.Abs(Position.X - _targetX) > 0.1f;
    }
}
