namespace Game.Service;

/// <summary>The one object of a screen's scene through which it receives the models and the command bus.</summary>
public abstract class SceneEntryPoint : Component
{
    /// <summary>Called once for each load of its scene, also when its object is inactive.</summary>
    public abstract void OnLoad(ModelContext modelContext, Controller controller);
}
