namespace Core.Model;

/// <summary>The order of turns and the unit that is acting.</summary>
public sealed class UnitOrder
{
    public CustomField<List<Unit>> Order { get; } = new([]);

    public Field<Unit?> LastUnit { get; } = new();
}
