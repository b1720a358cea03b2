namespace Game.Service;

/// <summary>A pool of a registered or a given template.</summary>
public class ResourcePool<T> : Pool<T> where T : Component
{
    public ResourcePool(SceneObject? parent, string resourcePath)
        : this(parent, Resources.Load<Template>(resourcePath))
    {
    }

    public ResourcePool(SceneObject? parent, Template template)
        : base(parent) => SetTemplate(template);
}
