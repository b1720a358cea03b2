namespace Platform;

public partial class SceneObject
{
    /// <summary>Its first component of that type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The nearest component of that type on it or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of that type on it or below it, active or not.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < _children.Count; i++)
        {
            found = _children[i].FindBelow<T>();
        }

        return found;
    }

    /// <summary>All components of that type on it and below it, active or not, in tree order.</summary>
    public List<T> FindAllBelow<T>() where T : class
    {
        var found = new List<T>();
        Collect(found, liveOnly: false);
        return found;
    }

    /// <summary>The first object of that name, itself or below it, active or not.</summary>
    public SceneObject? Find(string name)
    {
        var found = Name == name ? this : null;
        for (var i = 0; found == null && i < _children.Count; i++)
        {
            found = _children[i].Find(name);
        }

        return found;
    }

    internal void Collect<T>(List<T> found, bool liveOnly) where T : class
    {
        if (liveOnly && !IsLive)
        {
            return;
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
            child.Collect(found, liveOnly);
        }
    }
}
