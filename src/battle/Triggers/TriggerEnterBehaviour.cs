using Platform.Physics;

namespace Game.Exploration.Triggers;

/// <summary>An area that reports the objects entering it that carry a <typeparamref name="T"/>.</summary>
public abstract class TriggerEnterBehaviour<T> : Component where T : class
{
    private Action<SceneObject>? _action;

    protected TriggerEnterBehaviour(Shape shape) => Object.Add(new Trigger(shape)).Entered += OnContact;

    public bool IsActive { get; set; } = true;

    public void Init(Action<SceneObject> action) => _action = action;

    private void OnContact(Body body)
    {
        if (IsActive && body.Object.Get<T>() != null)
        {
            _action?.Invoke(body.Object);
        }
    }
}
