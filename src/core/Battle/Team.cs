namespace Core.Model;

/// <summary>One side of a fight.</summary>
public sealed class Team
{
    public string TeamName { get; init; } = "";

    public List<Unit> Units { get; init; } = [];

    /// <summary>The unit of this team that is now in play.</summary>
    public Field<Unit?> CurrentUnit { get; } = new();

    /// <summary>The team's units are fought one at a time.</summary>
    public bool OneByOne { get; set; }
}
