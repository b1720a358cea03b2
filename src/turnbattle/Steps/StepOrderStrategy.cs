/*
 * Rebuilds the turn order and puts its first unit into LastUnit, which the later steps read as the
 * actor.
 */
namespace Core.Battle;

/// <summary>Decides whose turn it is: each team's first living unit in order of initiative, after any extra turn.</summary>
public sealed class StepOrderStrategy : IStrategy
{
    private const int RoundsShown = 3;

    private List<Unit> _previousAllUnits = [];

    public StrategyResult Execute(BattleModel battleModel)
    {
        // True sorts above false, so a guaranteed turn beats any initiative.
        var allUnits = Candidates(battleModel).OrderByDescending(unit => (unit.GuaranteeNextStep, unit.Initiative)).ToList();
        var order = battleModel.UnitOrder.Order.Value;
        order.Clear();
        order.AddRange(Enumerable.Repeat(allUnits, RoundsShown).SelectMany(round => round));
        if (battleModel.UnitOrder.LastUnit.Value is { GuaranteeNextStep: false } last)
        {
            // Drops everyone up to the last actor. With A, B, C and last actor B, the order starts
            // C, A, B, C. A guaranteed turn skips this, so its owner stays in front.
            order.RemoveRange(0, PlaceAfter(last, allUnits));
        }

        // Replaced after PlaceAfter has run, which needs the order of the turn before.
        _previousAllUnits = allUnits;
        battleModel.UnitOrder.LastUnit.Value = order[0];
        // The extra turn is used up here; otherwise it would repeat.
        allUnits.ForEach(unit => unit.GuaranteeNextStep = false);
        return StrategyResult.Completed;
    }

    private static IEnumerable<Unit> Candidates(BattleModel battleModel)
    {
        foreach (var team in battleModel.Teams.Value)
        {
            if (team.FirstLiving() is { } unit)
            {
                team.CurrentUnit.Value = unit;
                yield return unit;
            }
        }
    }

    private int PlaceAfter(Unit last, List<Unit> allUnits)
    {
        if (allUnits.Contains(last))
        {
            return allUnits.IndexOf(last) + 1;
        }

        if (!_previousAllUnits.Contains(last))
        {
            throw new InvalidOperationException("not found last unit");
        }

        // The last actor has left the line-up, so its nearest follower still present goes next. If
        // B is gone from A, B, C, that is C.
        var next = _previousAllUnits.Skip(_previousAllUnits.IndexOf(last) + 1).FirstOrDefault(allUnits.Contains);
        return allUnits.IndexOf(next ?? throw new InvalidOperationException("not found next unit"));
    }
}
