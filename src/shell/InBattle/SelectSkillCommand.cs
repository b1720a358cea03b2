namespace Core.Command;

/// <summary>Accepts the press of a skill button and changes nothing: the turn's own steps pick the skill.</summary>
public sealed class SelectSkillCommand : BaseCommand<AttackSkill>
{
    protected override void Execute(AttackSkill argument)
    {
    }
}
