namespace Core.Service.Reactive;

/// <summary>A field whose owner changes the held object in place and then says so.</summary>
public sealed class CustomField<T>(T value) : Field<T>(value)
{
    public void UpdateEvent() => DispatchUpdate();
}
