/*
 * Clears the marks of the running box battle, then counts the result. A loss resets the wins but
 * leaves the tier as it is.
 */
namespace Core.Command;

/// <summary>Moves the box-battle series on after a win and starts it over after a loss.</summary>
public sealed class FinishBattleForBoxCommand : BaseCommand<bool>
{
    protected override void Execute(bool success)
    {
        var battleForBox = Get<BattleForBox>();
        battleForBox.BattleEnabled.Value = false;
        battleForBox.CanShowNextEnemy.Value = true;
        battleForBox.LastEnemy.Value = null;
        if (!success)
        {
            battleForBox.Wins.Value = 0;
            return;
        }

        // Asked for before Wins and Tier change, since both may move below.
        var boxes = battleForBox.GetNextWinBoxes();
        battleForBox.Wins.Value++;
        // With WinsNeeded at 3, the win that lifts Wins from 2 to 3 sets it back to 0 and raises
        // Tier by one.
        if (battleForBox.Wins.Value >= battleForBox.WinsNeeded)
        {
            battleForBox.Wins.Value = 0;
            battleForBox.Tier.Value++;
        }

        foreach (var box in boxes)
        {
            Get<Items>().AddBox(box);
        }
    }
}
