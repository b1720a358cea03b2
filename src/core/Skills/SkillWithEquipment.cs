namespace Core.Model.Skill;

/// <summary>A skill and the item that grants it, if it is not the unit's own.</summary>
public sealed class SkillWithEquipment(BaseSkill skill, Equipment? equipment)
{
    public BaseSkill Skill { get; } = skill;

    public Equipment? Equipment { get; } = equipment;
}
