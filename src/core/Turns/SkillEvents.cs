namespace Core.Model;

/// <summary>How a skill turned out for one target.</summary>
public abstract record BaseSkillResult(Unit Target, SkillResultType ResultType);

/// <summary>An attack skill was used.</summary>
public sealed record AttackEvent(Unit Attacker, AttackSkill AttackSkill, List<AttackEvent.AttackResult> AttackResults)
{
    /// <summary>What the attack did to one target.</summary>
    public sealed record AttackResult(Unit Target, int Damage, SkillResultType ResultType) : BaseSkillResult(Target, ResultType);
}

/// <summary>A buff skill was used.</summary>
public sealed record BuffEvent(Unit Buffer, BuffSkill BuffSkill, List<BuffEvent.BuffResult> BuffResults)
{
    /// <summary>What the buff did for one target.</summary>
    public sealed record BuffResult(Unit Target, int HealPoints, SkillResultType ResultType)
        : BaseSkillResult(Target, ResultType);
}
