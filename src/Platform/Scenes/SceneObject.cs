namespace DownTheHatch.Platform.Scenes;

/// <summary>
/// A named thing in a scene, with children and components. A tree of them is built in peace and comes to life when it
/// joins the stage; a template is simply a function that builds one.
/// </summary>
public partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch. Off, its whole subtree stops, loses its routines and cannot be found.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>On the stage, and active along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Makes the object the last child of this one, taking it from its former parent.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.RefreshLife();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.RefreshLife();
        return component;
    }

    /// <summary>Moves the object behind its last sibling in order, and so in front of them all on screen.</summary>
    public void BringToFront() => Parent?.Add(this);

    /// <summary>Takes the object out of its scene, so that it outlives it.</summary>
    public void KeepAcrossScenes() => Stage.Keepsakes.Add(this);

    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        Parent?._children.Remove(this);
        DestroySubtree();
        Parent = null;
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
        {
            _children[^1].Destroy();
        }
    }

    public override string ToString() => $"{GetType().Name} '{Name}'";

    internal static SceneObject CreateRoot() => new("Stage") { IsLive = true };

    internal void Detach(Component component) => _components.Remove(component);

    private void DestroySubtree()
    {
        IsDestroyed = true;
        foreach (var component in _components.ToArray())
        {
            component.Destroy();
        }

        foreach (var child in _children.ToArray())
        {
            child.DestroySubtree();
        }
    }

    /// <summary>The whole subtree changes first, so that a component being created can already find all the others.</summary>
    private void RefreshLife()
    {
        if (IsLive == ShouldLive)
        {
            return;
        }

        List<Component> affected = [];
        SpreadLife(affected);
        foreach (var component in affected)
        {
            component.RefreshLife();
        }
    }

    private bool ShouldLive => Active && !IsDestroyed && Parent is { IsLive: true };

    private void SpreadLife(List<Component> affected)
    {
        if (IsLive == ShouldLive)
        {
            return;
        }

        IsLive = !IsLive;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SpreadLife(affected);
        }
    }
}
