using Game.Command;
using Game.Service;

namespace Core.Command;

/// <summary>Leaves for the battle scene.</summary>
public sealed class StartBattleCommand : VoidCommand
{
    protected override void Execute() => ExecuteCommand(nameof(LoadSceneCommand), SceneNames.Battle);
}
