namespace Core.Service.Reactive;

/// <summary>A copy that follows its source only when told to, so a counter can wait for an animation to land.</summary>
public sealed class ViewField<T>(Field<T> source) : Field<T>
    where T : INumber<T>
{
    /// <summary>The element that flying icons head for.</summary>
    public object? Target { get; set; }

    public void RefreshValue() => Value = source.Value;

    /// <summary>Counts that much more, never more than the source holds: a reward that lands shows itself and no other.</summary>
    public void Credit(T amount) => Value = T.Min(source.Value, Value + amount);
}
