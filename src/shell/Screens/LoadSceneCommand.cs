namespace Game.Command;

/// <summary>Changes the screen: the named scene replaces all loaded ones at the end of the frame.</summary>
public sealed class LoadSceneCommand : BaseCommand<string>
{
    protected override void Execute(string sceneName) => Scenes.Load(sceneName);
}
