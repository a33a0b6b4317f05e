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

    /// <summary>Like the plain one, for a text with a number in it, which is written again only when the key, the number or the language changes.</summary>
    public static T Says<T>(this T control, Func<(string Key, int Number)> text) where T : TextControl
    {
        (string Key, int Number, string Language) shown = ("", 0, "");
        return control.Bind(bound =>
        {
            var (key, number) = text();
            if ((key, number, Book.Language) != shown)
            {
                shown = (key, number, Book.Language);
                (bound.TextKey, bound.Text) = ("", Book.Format(key, number));
            }
        });
    }
}
