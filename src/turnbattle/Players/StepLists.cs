namespace Core.Battle;

/// <summary>The steps of one turn, which all players share but for the skill's choice and its roll.</summary>
internal static class StepLists
{
    public static List<IStrategy> Around(params IStrategy[] skillSteps) =>
    [
        new ClearModelRoundStrategy(),
        new StepOrderStrategy(),
        new UpdateSkillsCooldownStrategy(),
        new AvailableUnitsStrategy(),
        new AutoSelectTargetStrategy(),
        .. skillSteps,
        new UseSkillStrategy(),
        new CheckVictoryStrategy(),
    ];
}
