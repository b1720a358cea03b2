namespace Core.Service.Reactive;

/// <summary>The on-screen copy of a value, whatever its type.</summary>
public interface IViewField
{
    /// <summary>The element that flying icons head for.</summary>
    object? Target { get; }

    void RefreshValue();
}

/// <summary>A copy that follows its source only when told to, so a counter can wait for an animation to land.</summary>
public sealed class ViewField<T>(Field<T> source) : Field<T>, IViewField
{
    public object? Target { get; set; }

    public void RefreshValue() => Value = source.Value;
}
