namespace Core.Command.GuaranteeCommands;

/// <summary>Announces a finished dungeon fight.</summary>
public sealed class GuaranteeFinishDungeonPointCommand : BaseCommand<bool>
{
    protected override void Execute(bool success) => Get<Dungeon>().OnFinish.Dispatch(success);
}
