namespace Core.Service;

/// <summary>The command bus: runs commands by their class name, and logs and swallows what they throw.</summary>
public sealed class Controller
{
    private readonly Dictionary<string, CommandFactory> _commandFactoryByName = [];
    private ModelContext? _modelContext;

    public void SetContext(ModelContext modelContext) => _modelContext = modelContext;

    public void Bind<T>() where T : BaseCommand, new() => _commandFactoryByName.Add(typeof(T).Name, new CommandFactory<T>());

    public void Execute(string commandName, params object?[] args) => InternalExecute(commandName, args);

    /// <summary>A task that runs the command at its first step and ends once the command no longer waits.</summary>
    public Routine ExecuteAsync(string commandName, params object?[] args)
    {
        var command = InternalExecute(commandName, args);
        while (command.CommandStatus == CommandStatus.Wait)
        {
            yield return Wait.Frame;
        }
    }

    private BaseCommand InternalExecute(string commandName, object?[] args)
    {
        ZLog.Print("Executing " + commandName);
        if (!_commandFactoryByName.TryGetValue(commandName, out var factory))
        {
            throw new InvalidOperationException("Executing not bind command " + commandName);
        }

        var command = factory.Create();
        command.SetContext(_modelContext, this);
        try
        {
            command.Execute(args);
        }
        catch (Exception exception)
        {
            ZLog.Exception(exception);
        }

        return command;
    }
}
