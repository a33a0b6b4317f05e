namespace DownTheHatch.Platform.UI;

/// <summary>The root of a scene's controls. It covers all that the window shows, so its children can keep to the window's edges.</summary>
public sealed class Canvas : Control
{
    public Canvas(string name = "Canvas") : base(name)
    {
        Stretch = true;
        Dock = Align.Centre;
        Input = Attach(new InputSwitch());
    }

    /// <summary>Off where the arrow keys and Enter belong to the game. A modal control gets them regardless.</summary>
    public bool KeysMoveFocus { get; set; } = true;

    public bool PixelPerfect { get; set; } = true;

    /// <summary>How many times the usual amount of the layout the window shows.</summary>
    public float ViewSize
    {
        get;
        set
        {
            field = value;
            Rescale();
        }
    } = 1;

    /// <summary>At 0 the frame fills the window's width, at 1 its height. Unset, the frame just fits.</summary>
    public float? MatchHeight
    {
        get;
        set
        {
            field = value;
            Rescale();
        }
    }

    /// <summary>Paints every live control: children over their parent, later siblings over earlier ones.</summary>
    public static void PaintAll(IPainter painter)
    {
        painter.Clip = Rect.Of(Screen.Size);
        PaintChildren(Stage.Scene, painter, Matrix3x2.Identity, 1);
        PaintChildren(Stage.Keepsakes, painter, Matrix3x2.Identity, 1);
    }

    /// <summary>The control that a pointer at this point of the screen lands on.</summary>
    public static Control? ControlAt(Vector2 point) =>
        HitChildren(Stage.Keepsakes, point, switchedOn: true) ?? HitChildren(Stage.Scene, point, switchedOn: true);

    protected internal override void Paint(IPainter painter) => painter.SnapsToPixels = PixelPerfect;

    private void Rescale()
    {
        var fit = Screen.Pixels / Screen.Frame;
        var matched = MatchHeight is { } match and < 1 ? MathF.Pow(fit.X, 1 - match) * MathF.Pow(fit.Y, match) / Screen.PixelsPerUnit : 1;
        Scale = new Vector2(ViewSize > 0 ? matched / ViewSize : 0);
    }

    private static void PaintChildren(SceneObject parent, IPainter painter, Matrix3x2 toScreen, float opacity)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            switch (parent.Children[i])
            {
                case Control { IsLive: true, Visible: true, Opacity: > 0 } control:
                    PaintControl(control, painter, control.ToParent * toScreen, opacity * MathF.Min(control.Opacity, 1));
                    break;
                case { IsLive: true } group and not (Control or Spatial):
                    PaintChildren(group, painter, toScreen, opacity);
                    break;
            }
        }
    }

    private static void PaintControl(Control control, IPainter painter, Matrix3x2 toScreen, float opacity)
    {
        var outerClip = painter.Clip;
        if (control.Clips)
        {
            painter.Clip = outerClip.Intersect(Rect.Of(control.Size).Transformed(toScreen));
        }

        if (!painter.Clip.IsEmpty)
        {
            painter.Transform = toScreen;
            painter.Opacity = opacity;
            control.Paint(painter);
            PaintChildren(control, painter, toScreen, opacity);
        }

        painter.Clip = outerClip;
    }

    private static Control? HitChildren(SceneObject parent, Vector2 point, bool switchedOn)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            var hit = parent.Children[i] switch
            {
                Control { IsLive: true, Visible: true } control => Hit(control, point, control.Input?.Enabled ?? switchedOn),
                { IsLive: true } group and not (Control or Spatial) => HitChildren(group, point, switchedOn),
                _ => null,
            };
            if (hit is not null)
            {
                return hit;
            }
        }

        return null;
    }

    private static Control? Hit(Control control, Vector2 pointInParent, bool switchedOn)
    {
        var takesPointer = switchedOn && control.TakesPointer;
        if ((!takesPointer && control.Children.Count == 0) || !Matrix3x2.Invert(control.ToParent, out var toLocal))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, toLocal);
        var inside = (takesPointer || control.Clips) && Rect.Of(control.Size).Contains(point);
        return control.Clips && !inside ? null : HitChildren(control, point, switchedOn) ?? (takesPointer && inside ? control : null);
    }
}
