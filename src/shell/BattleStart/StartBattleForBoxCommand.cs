namespace Core.Command;

/// <summary>Marks the prepared box battle as running; <see cref="StartBattleCommand"/> then opens its scene.</summary>
public sealed class StartBattleForBoxCommand : VoidCommand
{
    protected override void Execute()
    {
        AnalyticsFront.Event(InAppEvents.BattleForChest).Arg(InAppEvents.Target, "fight").Send(false);

        var battleForBox = Get<BattleForBox>();
        new BattleBuilder(ModelContext)
            .LoadDuel(battleForBox.PlayerUnit.Value, battleForBox.EnemyUnitTeam.Value, battleForBox.LastEnemy.Value);
        battleForBox.BattleEnabled.Value = true;
    }
}
