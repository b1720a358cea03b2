/*
 * Supplies the dungeon's part of StartLevelCommand: the price, the battle model and the mark on
 * the floor being fought, which FinishDungeonBattleCommand needs to settle it.
 */
namespace Core.Command;

/// <summary>Starts the single wave of a dungeon floor.</summary>
public sealed class StartDungeonPointCommand : StartLevelCommand<DungeonPoint>
{
    protected override string Mode => "dungeon";

    protected override (int Id, uint EnergyCost) Describe(DungeonPoint level) =>
        (level.DungeonPointStatic.Id, level.DungeonPointStatic.EnergyCost);

    protected override void Enter(DungeonPoint level)
    {
        SetModel(LoadBattleModel(level.DungeonPointStatic));
        Get<Dungeon>().ActiveCampaignPoint.Value = level;
    }

    private BattleModel LoadBattleModel(DungeonPointStatic point)
    {
        var builder = new BattleBuilder(ModelContext);
        // Kills pay nothing here; experience and boxes come from the floor's own record when the
        // fight is finished.
        var wave = builder.CreateWaveWithoutDrops(PointEnemies.Of(point), point.ArenaObjects, point.LocationId);
        return builder.LoadWaves([wave]);
    }
}
