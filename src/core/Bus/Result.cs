namespace Core.Service;

/// <summary>The holder through which a task hands a value back to its caller.</summary>
public sealed class Result<T>
{
    public T? Value;
}
