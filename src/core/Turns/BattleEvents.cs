namespace Core.Model;

/// <summary>What the turn battle tells its views.</summary>
public sealed class BattleEvents(EventBlocker eventBlocker)
{
    public Event<AttackEvent> OnAttack { get; } = new(eventBlocker);

    public Event<BuffEvent> OnBuff { get; } = new(eventBlocker);

    public Event<QuickTimeEvent> OnQuickTimeEventStarted { get; } = new(eventBlocker);
}

/// <summary>The turn battle's requests for the player's choice.</summary>
public sealed class UserEvents(EventBlocker eventBlocker)
{
    public Event<VoidEvent> OnSelectTarget { get; } = new(eventBlocker);

    public Event<VoidEvent> OnSelectSkill { get; } = new(eventBlocker);
}
