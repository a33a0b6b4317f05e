namespace DownTheHatch.Survival;

// The rules know the things in the shelter picture only by name.
public sealed partial class SurvivalGUI
{
    private readonly Dictionary<string, SceneObject> _objects = [];

    /// <summary>The child of that name or path under the parent; without a parent, the active object of that name anywhere.</summary>
    public SceneObject? FindObject(string name, SceneObject? parent = null)
    {
        if (parent is not null)
        {
            return parent.Child(name);
        }

        if (_objects.GetValueOrDefault(name) is { IsLive: true } known)
        {
            return known;
        }

        return Stage.Find(name) is { } found ? _objects[name] = found : null;
    }

    /// <summary>Hiding a thing hides its parts too, and showing it again does not bring them back.</summary>
    public static void ShowItem(SceneObject? item, bool show)
    {
        if (item is not Control control)
        {
            return;
        }

        for (var i = 0; !show && i < control.Children.Count; i++)
        {
            (control.Children[i] as Control)?.Visible = false;
        }

        control.Visible = show;
    }

    public SceneObject? ShowItem(string name, bool show, SceneObject? parent = null)
    {
        var item = FindObject(name, parent);
        ShowItem(item, show);
        return item;
    }

    /// <summary>Gives the control of that name one opacity or the other and, with <paramref name="visibility"/>, shows or hides it too.</summary>
    public void ShowControl(string name, bool show, float showVal, float hideVal, bool visibility)
    {
        if (FindObject(name) is Control control)
        {
            control.Opacity = show ? showVal : hideVal;
            control.Visible = visibility ? show : control.Visible;
        }
    }

    public static bool IsItemVisible(SceneObject? item) => item is Control { Visible: true };

    public bool IsShown(string name, SceneObject? parent = null) => IsItemVisible(FindObject(name, parent));
}
