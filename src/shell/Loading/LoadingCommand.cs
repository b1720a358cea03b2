using Game.Service;

namespace Game.Command;

/// <summary>Base of the commands that read files: it waits for its task, and completes even when that fails.</summary>
public abstract class LoadingCommand : VoidCommand
{
    protected sealed override void Execute()
    {
        Wait();
        Get<Engine>().Run(Load(), whenOver: Complete);
    }

    protected abstract Routine Load();
}
