namespace DownTheHatch.Platform.UI;

/// <summary>The usual <see cref="Binding"/>s. Each gives its control back, so that they chain onto <c>Add</c>.</summary>
public static class Bindings
{
    public static T Bind<T>(this T control, Action<T> refresh) where T : Control
    {
        control.Attach(new Binding(() => refresh(control)));
        return control;
    }

    public static T ShownWhen<T>(this T control, Func<bool> condition) where T : Control => control.Bind(bound => bound.Visible = condition());

    public static T Says<T>(this T control, Func<string> textKey) where T : TextControl => control.Bind(bound =>
    {
        if (textKey() is var key && key != bound.TextKey)
        {
            (bound.Text, bound.TextKey) = ("", key);
        }
    });
}
