namespace DownTheHatch.Platform.UI;

/// <summary>
/// A box on the screen, measured in layout units with y growing downward. Its <see cref="Pivot"/> lies at
/// <see cref="Position"/>, counted from the <see cref="Anchor"/> in its parent. By itself it shows nothing and groups its children.
/// </summary>
public partial class Control(string name = "") : SceneObject(name)
{
    private Vector2? _size;

    public event Action<bool>? VisibleChanged;

    public Vector2 Position { get; set; }

    public Vector2 Size
    {
        get => Stretch ? ParentSize : _size ?? NaturalSize;
        set => _size = value;
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>Takes its parent's size, whatever that becomes.</summary>
    public bool Stretch { get; set; }

    public Vector2 Anchor { get; set; }

    /// <summary>The point of the control that is positioned, and about which it scales and turns.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>Sets anchor and pivot alike: <c>Dock = Align.BottomRight</c> keeps the control in that corner.</summary>
    public Vector2 Dock
    {
        set => Anchor = Pivot = value;
    }

    /// <summary>A negative factor mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Multiplies into the children's.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The control's own switch. A hidden control takes no input, but stays active and can be found.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                VisibleChanged?.Invoke(value);
            }
        }
    } = true;

    /// <summary>Live, and visible along with all its ancestors.</summary>
    public bool IsShown => IsLive && Visible && (ParentControl?.IsShown ?? true);

    /// <summary>Cuts the children off at the control's edges, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>A text key that describes the control, for whoever shows tooltips.</summary>
    public string Tooltip { get; set; } = "";

    public Control? ParentControl => Parent as Control ?? Parent?.GetAbove<Control>();

    /// <summary>From the control's own coordinates, which start at its top left, to screen units.</summary>
    public Matrix3x2 ToScreen => ParentControl is { } parent ? ToParent * parent.ToScreen : ToParent;

    public Rect ScreenBounds => Rect.Of(Size).Transformed(ToScreen);

    internal Matrix3x2 ToParent
    {
        get
        {
            var transform = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            transform.Translation = Position;
            if (Anchor != Vector2.Zero)
            {
                transform.Translation += Anchor * ParentSize;
            }

            if (Pivot != Vector2.Zero)
            {
                transform.Translation -= Vector2.TransformNormal(Pivot * Size, transform);
            }

            return transform;
        }
    }

    /// <summary>The size of a control that was given none.</summary>
    protected virtual Vector2 NaturalSize => Vector2.Zero;

    private Vector2 ParentSize => ParentControl?.Size ?? Screen.Size;

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>Moves the control so that its pivot lies on a point of the screen.</summary>
    public void PlaceAt(Vector2 screenPoint) => Position = (ParentControl?.ToLocal(screenPoint) ?? screenPoint) - Anchor * ParentSize;

    /// <summary>Paints the control itself; its children follow.</summary>
    protected internal virtual void Paint(IPainter painter) { }
}
