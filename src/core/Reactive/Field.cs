/*
 * Holds a value and, when a newly set one differs by the default comparer, stores it and calls the
 * listeners in subscription order. Subclasses can call DispatchUpdate directly to announce a
 * change inside the held object, which that comparison would not notice.
 */
using System.Globalization;

namespace Core.Service.Reactive;

/// <summary>An observable value: every real change is told to the listeners before the setter returns.</summary>
public class Field<T>
{
    private static readonly EqualityComparer<T> Comparer = EqualityComparer<T>.Default;

    private T _value;
    private List<FieldListener<T>>? _listeners;

    public Field() : this(default!)
    {
    }

    public Field(T value)
    {
        _value = value;
        PreviousValue = value;
        StartValue = value;
    }

    public T Value
    {
        get => _value;
        set
        {
            if (Comparer.Equals(_value, value))
            {
                return;
            }

            // Both values are stored before the dispatch, so callbacks see the finished change:
            // setting 5 over 3 gives PreviousValue 3 and Value 5.
            PreviousValue = _value;
            _value = value;
            DispatchUpdate();
        }
    }

    public T PreviousValue { get; private set; }

    public T StartValue { get; }

    public static implicit operator T(Field<T>? source) => source is null ? default! : source._value;

    public override string ToString() => _value is null ? "Null" : Convert.ToString(_value, CultureInfo.InvariantCulture) ?? "";

    internal void Subscribe(FieldListener<T> listener) => (_listeners ??= []).Add(listener);

    internal void Unsubscribe(FieldListener<T> listener) => _listeners?.Remove(listener);

    protected void DispatchUpdate()
    {
        if (_listeners is null)
        {
            return;
        }

        var snapshot = Listener.Snapshot(_listeners);
        foreach (var listener in snapshot)
        {
            // A failing callback is logged and the rest still run. The value is read anew for each
            // call, so if a callback sets the field, later ones receive the newer value.
            try
            {
                ((FieldListener<T>)listener).Action(_value);
            }
            catch (Exception exception)
            {
                ZLog.Exception(exception);
            }
        }

        ListPool<object>.Return(snapshot);
    }
}
