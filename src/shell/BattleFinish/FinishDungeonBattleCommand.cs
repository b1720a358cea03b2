/*
 * Settles the floor held in ActiveCampaignPoint, clearing that mark first so the floor is not
 * settled twice. Experience is paid for a win and a loss alike, in different amounts, while boxes
 * and the next floor need a win.
 */
namespace Core.Command;

/// <summary>Pays a dungeon fight and opens the next floor after a win.</summary>
public sealed class FinishDungeonBattleCommand : BaseCommand<bool>
{
    protected override void Execute(bool success)
    {
        var dungeon = Get<Dungeon>();
        var point = dungeon.ActiveCampaignPoint.Value ?? throw new InvalidOperationException("No dungeon point is being fought");
        dungeon.ActiveCampaignPoint.Value = null;
        if (success)
        {
            SuccessFinish(dungeon, point);
        }

        Get<HeroProgress>().AddXp(success ? point.DungeonPointStatic.ExpWin : point.DungeonPointStatic.ExpLose);
    }

    private void SuccessFinish(Dungeon dungeon, DungeonPoint point)
    {
        var id = point.DungeonPointStatic.Id;
        if (id < 1)
        {
            throw new InvalidOperationException("Not found dungeon point");
        }

        point.PointState.Value = LevelState.Done;
        // Ids count from 1 and the list from 0, so Id 3 finds the fourth floor. Only a locked
        // floor is opened, which keeps a replay from turning a finished one back to active; past
        // the last floor nothing matches.
        if (dungeon.GetLevels().ElementAtOrDefault(id) is { PointState.Value: LevelState.Locked } next)
        {
            next.PointState.Value = LevelState.Active;
        }

        Get<Items>().AddBoxes(point.DungeonPointStatic.Boxes);
    }
}
