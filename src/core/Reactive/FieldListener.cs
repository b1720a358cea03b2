namespace Core.Service.Reactive;

/// <summary>What a subscriber keeps to ask for a field's current value.</summary>
public interface IFieldListener
{
    /// <summary>Calls the callback with the current value, changed or not.</summary>
    void Update();
}

/// <summary>A subscription to a field. Subscribing does not call the callback.</summary>
public sealed class FieldListener<T> : Listener, IFieldListener
{
    private readonly Field<T> _field;

    public FieldListener(Field<T> field, Action<T> action)
    {
        _field = field;
        Action = action;
        field.Subscribe(this);
    }

    public Action<T> Action { get; }

    public override void Dispose() => _field.Unsubscribe(this);

    public override bool IsListenTo(object target) => ReferenceEquals(target, _field);

    public void Update() => Action(_field.Value);
}
