namespace DownTheHatch.Platform.Scenes;

// A search for T matches scene objects and components alike, depth first, in the order they were added.
public partial class SceneObject
{
    /// <summary>This object when it is a T, else its first component that is.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
        {
            return self;
        }

        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first T on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first T on this object or below it.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class =>
        First(static (candidate, _) => candidate.Get<T>() is not null, "", includeInactive)?.Get<T>();

    /// <summary>Every T on this object and below it.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object of that name, this one or below it.</summary>
    public SceneObject? Find(string name, bool includeInactive = false) =>
        First(static (candidate, name) => candidate.Name == name, name, includeInactive);

    public SceneObject? FindTagged(string tag) => First(static (candidate, tag) => candidate.Tag == tag, tag, includeInactive: false);

    /// <summary>The child of that name, active or not. Slashes lead further down: "Page/Title".</summary>
    public SceneObject? Child(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    private SceneObject? First(Func<SceneObject, string, bool> matches, string wanted, bool includeInactive)
    {
        if (matches(this, wanted))
        {
            return this;
        }

        foreach (var child in _children)
        {
            if ((child.Active || includeInactive) && child.First(matches, wanted, includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (this is T self)
        {
            found.Add(self);
        }

        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (child.Active || includeInactive)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
