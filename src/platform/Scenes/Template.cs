namespace Platform;

/// <summary>A recipe for a tree of objects, of which any number can be made.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Makes one under the parent, or with none at the root of the active scene.</summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var instance = build();
        instance.MoveTo(parent, parent == null ? Scenes.Active : null);
        return instance;
    }

    /// <summary>Makes one and returns the component of that type on its root.</summary>
    public T Create<T>(SceneObject? parent = null) where T : class
    {
        var instance = Create(parent);
        return instance.Get<T>() ?? throw new InvalidOperationException($"{instance.Name} carries no {typeof(T).Name}");
    }
}
