namespace Core.Model;

/// <summary>A game mode that announces its finished fights.</summary>
public abstract class FightProcess
{
    /// <summary>Carries true for a win.</summary>
    public Event<bool> OnFinish { get; } = new();
}
