/*
 * Runs the shared steps in a plain loop within a single call, with no frames, semaphore or time
 * limit. The results of the steps are ignored; only the battle's status ends the loop.
 */
namespace Core.Battle;

/// <summary>Plays a whole battle at once. It rolls nothing, so there are no dodges or critical hits.</summary>
public sealed class BattlePlayer
{
    private const int MostCycles = 10_000;

    private readonly List<IStrategy> _strategies = StepLists.Around(new AutoSelectSkillStrategy());

    public void Execute(BattleModel battleModel)
    {
        for (var cycle = 0; battleModel.BattleStatus.Value != BattleStatus.Finished; cycle++)
        {
            // Cycles 0 to 9,999 may run; a battle that still goes on then throws instead of
            // looping for ever.
            if (cycle == MostCycles)
            {
                throw new InvalidOperationException($"The battle has not ended after {MostCycles} cycles");
            }

            ZLog.Print("BattlePlayer:: Cycle");
            foreach (var strategy in _strategies)
            {
                strategy.Execute(battleModel);
                if (battleModel.BattleStatus.Value == BattleStatus.Finished)
                {
                    return;
                }

                ZLog.Print("");
            }
        }
    }
}
