namespace Game.Service;

/// <summary>Hosts the resumable tasks of code that belongs to no scene.</summary>
public sealed class Engine
{
    private readonly EngineComponent _engineComponent = new SceneObject(nameof(Engine)).Add(new EngineComponent());

    public Engine() => Scenes.Kept.Add(_engineComponent);

    public void Run(Routine routine) => _engineComponent.Run(routine);

    /// <summary>Runs a task and calls back when it is over, whether it ended or failed.</summary>
    public void Run(Routine routine, Action whenOver) => Run(CallAfter(_engineComponent.Run(routine), whenOver));

    public void Destroy(SceneObject sceneObject) => _engineComponent.DestroyObject(sceneObject);

    private static Routine CallAfter(RunningTask task, Action callback)
    {
        yield return Wait.For(task);
        callback();
    }
}

/// <summary>The owner of the <see cref="Engine"/>'s tasks.</summary>
public sealed class EngineComponent : Component
{
    public void DestroyObject(SceneObject sceneObject) => sceneObject.Destroy();
}
