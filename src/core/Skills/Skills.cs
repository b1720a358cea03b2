namespace Core.Model.Skill;

/// <summary>A unit's own copy of an action, with its cooldown.</summary>
public abstract class ActiveSkill(ActiveSkillStatic activeSkillStatic)
{
    public ActiveSkillStatic ActiveSkillStatic { get; } = activeSkillStatic;

    public Field<float> CooldownLeft { get; } = new();
}

/// <summary>A unit's own copy of an attack or buff skill.</summary>
public abstract class BaseSkill(BaseSkillStatic skillStatic) : ActiveSkill(skillStatic)
{
    public BaseSkillStatic Static { get; } = skillStatic;

    /// <summary>A new skill of the kind that the record with this id describes.</summary>
    public static BaseSkill Create(int skillId)
    {
        var record = Statics.Get<BaseSkillStatic>(skillId);
        return record is AttackSkillStatic attack ? new AttackSkill(attack) : new BuffSkill((BuffSkillStatic)record);
    }
}

/// <summary>A unit's own copy of an attack skill.</summary>
public sealed class AttackSkill(AttackSkillStatic skillStatic) : BaseSkill(skillStatic)
{
    public new AttackSkillStatic Static { get; } = skillStatic;
}

/// <summary>A unit's own copy of a buff skill.</summary>
public sealed class BuffSkill(BuffSkillStatic skillStatic) : BaseSkill(skillStatic)
{
    public new BuffSkillStatic Static { get; } = skillStatic;
}
