namespace Platform;

/// <summary>A named place in a scene's tree, carrying components.</summary>
public partial class SceneObject
{
    // Hooks may switch other objects, so each change of activity works on its own stretch of this list.
    private static readonly List<Component> Affected = [];

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Scene? _scene;
    private bool _active = true;

    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        AddChildren(children);
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public Scene? Scene => Parent == null ? _scene : Parent.Scene;

    /// <summary>The object's own switch; see <see cref="IsLive"/> for its effect.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                Parent?.OnChildrenChanged();
                RefreshActivity();
            }
        }
    }

    /// <summary>Whether it and all its ancestors are active in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the scene's root down to this object, joined by slashes.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its parent's children; one beyond the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent._children.Remove(this);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.OnChildrenChanged();
            }
        }
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        NotePane(component);
        component.Refresh();
        return component;
    }

    public T AddChild<T>(T child) where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    public void AddChildren(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.SetParent(this);
        }
    }

    /// <summary>Moves it under another object, or with none to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        var (position, rotation) = keepWorldPlace ? (Position, Rotation) : default;
        MoveTo(parent, parent == null ? Scene : null);
        if (keepWorldPlace)
        {
            (Position, Rotation) = (position, rotation);
        }
    }

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys it, with all below it, at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyLater(this);

    public override string ToString() => Path;

    internal void MoveTo(SceneObject? parent, Scene? scene)
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        _scene?.RootList.Remove(this);
        (Parent, _scene) = (parent, scene);
        parent?._children.Add(this);
        parent?.OnChildrenChanged();
        scene?.RootList.Add(this);
        ForgetWorldMatrix();
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        var start = Affected.Count;
        MarkActivity();
        var end = Affected.Count;
        for (var i = start; i < end; i++)
        {
            Affected[i].Refresh();
        }

        Affected.RemoveRange(start, end - start);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        var components = new List<Component>();
        MarkDestroyed(components);
        components.ForEach(component => component.CallDestroy());
        MoveTo(null, null);
    }

    private void MarkActivity()
    {
        var live = _active && !IsDestroyed && (Parent?.IsLive ?? _scene is { IsLoaded: true });
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        foreach (var component in _components)
        {
            component.StopTasks();
            Affected.Add(component);
        }

        foreach (var child in _children)
        {
            child.MarkActivity();
        }
    }

    private void MarkDestroyed(List<Component> components)
    {
        IsDestroyed = true;
        components.AddRange(_components);
        _children.ForEach(child => child.MarkDestroyed(components));
    }
}
