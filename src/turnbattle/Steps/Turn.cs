namespace Core.Battle;

/// <summary>The choices of the current turn, for the steps that cannot go on without them.</summary>
internal static class Turn
{
    extension(BattleModel model)
    {
        public Unit Actor => model.UnitOrder.LastUnit.Value ?? throw new InvalidOperationException("It is nobody's turn");

        public Unit ChosenTarget => model.Target.Value ?? throw new InvalidOperationException("No target has been chosen");

        public SkillWithEquipment ChosenSkill =>
            model.Skill.Value ?? throw new InvalidOperationException("No skill has been chosen");
    }

    public static Unit? FirstLiving(this Team team) => team.Units.Find(unit => unit.Health.Value > 0);
}
