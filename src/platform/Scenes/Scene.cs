namespace Platform;

/// <summary>A named set of object trees that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while it is being built, so that nothing runs in half a scene.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public void Add(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.MoveTo(null, this);
        }
    }

    /// <summary>Adds the component's object as a root.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object.MoveTo(null, this);
        return component;
    }

    internal Scene Open()
    {
        IsLoaded = true;
        foreach (var root in RootList.ToArray())
        {
            root.RefreshActivity();
        }

        return this;
    }

    internal void Close()
    {
        IsLoaded = false;
        while (RootList.Count > 0)
        {
            RootList[0].DestroyNow();
        }
    }
}
