namespace Core.Model;

/// <summary>Marks a design field that holds the ids of records of another table, so that the content check finds it.</summary>
/// <param name="table">The type of the records, a <see cref="StaticObject"/>.</param>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RefersToAttribute(Type table) : Attribute
{
    public Type Table { get; } = table;

    /// <summary>Whether 0 stands for none.</summary>
    public bool ZeroIsNone { get; init; }
}
