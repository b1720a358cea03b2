namespace Core.Command;

/// <summary>Ends a quick-time event. Losing it turns a roll in the player's favour into a plain hit.</summary>
public sealed class FinishBattleQuickTimeEventCommand : BaseCommand<bool>
{
    protected override void Execute(bool success)
    {
        var battle = Get<BattleModel>();
        var wasAvoided = battle.SkillResult.Value is SkillResultType.Dodged or SkillResultType.Blocked;
        if (!success && (battle.IsPlayerStep() || wasAvoided))
        {
            battle.SkillResult.Value = SkillResultType.Damaged;
        }

        battle.NeedToPlayQuickTimeEvent.Value = false;
    }
}
