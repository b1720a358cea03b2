namespace Core.Model.Skill;

/// <summary>The icons of the two kinds of skill.</summary>
public sealed class SkillIcons : StaticObject
{
    public string AttackSkillIconPath = "";
    public string BuffSkillIconPath = "";
}
