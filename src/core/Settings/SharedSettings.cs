namespace Core.Service;

/// <summary>The settings of the player's profile.</summary>
public sealed class SharedSettings
{
    public Field<string> UserName { get; } = new();
}
