using static DownTheHatch.Frontend.MenuControl;

namespace DownTheHatch.Frontend;

/// <summary>One screen of the main menu. It builds its controls under <see cref="Root"/>, and wires them in <see cref="Set"/>.</summary>
public abstract class MenuPanel : Component, ISimpleAnimationable, ISetablePanel
{
    protected const float ShowTime = 0.28f;

    private const float HideTime = 0.14f;
    private const float Rise = 60;

    private readonly SetDefaultControl _defaultControl = new(null);

    protected MenuPanel()
    {
        Root = Panel.Frame(GetType().Name);
        Root.Visible = false;
        Root.Attach(this);
        Root.Attach(_defaultControl);
    }

    public Control Root { get; }

    public SimpleAnimation SimpleAnimation => field ??= Root.Attach(CreateAnimation(Root.Attach(CreateHideTween())));

    /// <summary>Where the back key leads from here.</summary>
    public virtual EMenuCurrentView BackView => EMenuCurrentView.MENU;

    /// <summary>Takes the focus whenever the screen is shown.</summary>
    protected Control DefaultControl
    {
        set => _defaultControl.DefaultControl = value;
    }

    public virtual void Show()
    {
        Root.Visible = true;
        SimpleAnimation.Show();
    }

    public virtual void Hide() => SimpleAnimation.Hide();

    public abstract void Set(MenuControl menu);

    /// <summary>A button that sits on the bottom edge of a sheet, this far from its middle.</summary>
    protected static T AddFooter<T>(Control sheet, T button, float x) where T : Control
    {
        button.Anchor = Align.Bottom;
        button.Position = new Vector2(x, -28);
        return sheet.Add(button);
    }

    protected virtual SimpleAnimation CreateAnimation(Tween hide) =>
        new(Root.Attach(new Tween(ShowTime, Present) { Easing = Ease.OutBack }), hide);

    protected void Present(float share)
    {
        Root.Opacity = share;
        Root.Position = new Vector2(0, (1 - share) * Rise);
    }

    private Tween CreateHideTween()
    {
        var hide = new Tween(HideTime, t => Present(1 - t));
        hide.Completed += () => Root.Visible = false;
        return hide;
    }
}
