namespace DownTheHatch.Platform.UI;

/// <summary>A value picked along the control's width, by pointer or by the left and right keys. Its picture is the track.</summary>
public class Slider : Button
{
    private const int KeySteps = 20;

    public Slider(string picture = "") : base(picture)
    {
        PointerDown += Follow;
        Dragged += Follow;
        KeyDown += Nudge;
    }

    /// <summary>Raised for changes by the player and by code alike.</summary>
    public event Action<float>? Changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>A child that the slider anchors at the value.</summary>
    public Control? Knob { get; set; }

    /// <summary>A child that the slider fills up to the value.</summary>
    public Sprite? Bar { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    protected internal override void Paint(IPainter painter)
    {
        var fraction = Math.Clamp((Value - Min) / (Max - Min), 0, 1);
        Knob?.Anchor = new Vector2(fraction, 0.5f);
        Bar?.Fill = fraction;
        base.Paint(painter);
    }

    private void Follow(PointerEvent pointer) => Value = float.Lerp(Min, Max, ToLocal(pointer.Position).X / Width);

    private void Nudge(KeyEvent press)
    {
        if (press.Key is Key.Left or Key.Right)
        {
            Value += (press.Key == Key.Left ? Min - Max : Max - Min) / KeySteps;
            press.Use();
        }
    }
}
