namespace Game.Service.Pool.Generic;

/// <summary>A pool that resets each instance with one value as it hands it out.</summary>
public class ResourcePool<TComponent, P1> : ResourcePool<TComponent> where TComponent : Component
{
    public ResourcePool(SceneObject? parent, string resourcePath) : base(parent, resourcePath) { }

    public ResourcePool(SceneObject? parent, Template template) : base(parent, template) { }

    public TComponent Pull(P1 p1)
    {
        var instance = Pull(needToScaleToZero: false);
        OnReset(instance, p1);
        return instance;
    }

    protected virtual void OnReset(TComponent instance, P1 p1) { }
}

/// <summary>A pool that resets each instance with two values as it hands it out.</summary>
public class ResourcePool<TComponent, P1, P2> : ResourcePool<TComponent> where TComponent : Component
{
    public ResourcePool(SceneObject? parent, string resourcePath) : base(parent, resourcePath) { }

    public ResourcePool(SceneObject? parent, Template template) : base(parent, template) { }

    public TComponent Pull(P1 p1, P2 p2)
    {
        var instance = Pull(needToScaleToZero: false);
        OnReset(instance, p1, p2);
        return instance;
    }

    protected virtual void OnReset(TComponent instance, P1 p1, P2 p2) { }
}

/// <summary>A pool that resets each instance with three values as it hands it out.</summary>
public class ResourcePool<TComponent, P1, P2, P3> : ResourcePool<TComponent> where TComponent : Component
{
    public ResourcePool(SceneObject? parent, string resourcePath) : base(parent, resourcePath) { }

    public ResourcePool(SceneObject? parent, Template template) : base(parent, template) { }

    public TComponent Pull(P1 p1, P2 p2, P3 p3)
    {
        var instance = Pull(needToScaleToZero: false);
        OnReset(instance, p1, p2, p3);
        return instance;
    }

    protected virtual void OnReset(TComponent instance, P1 p1, P2 p2, P3 p3) { }
}
