namespace Core.Model;

/// <summary>The moment at which the player may overturn a roll.</summary>
public readonly record struct QuickTimeEvent(
    SkillResultType ResultType,
    Unit SkillUser,
    Unit TargetToMove,
    bool IsAttackSkill,
    bool PlayerTurn,
    BaseSkillStatic SkillStatic);

/// <summary>The tuning of a quick-time event.</summary>
public sealed class QuickTimeEventStatic : StaticObject
{
    public uint Duration;
    public float MinClickSpeed;
    public int ClicksNeeded;
}
