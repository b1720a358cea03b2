namespace Core.Command;

/// <summary>Chooses the target of the current turn.</summary>
public sealed class SelectTargetCommand : BaseCommand<Unit>
{
    protected override void Execute(Unit unit) => Get<BattleModel>().Target.Value = unit;
}
