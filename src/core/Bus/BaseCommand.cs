/*
 * Gives commands their access to the models, to other commands and to a waiting state. The
 * controller creates a command, calls SetContext and then Execute with an untyped array, which
 * subclasses can check through CheckCount and Argument.
 */
using System.Diagnostics.CodeAnalysis;

namespace Core.Service;

/// <summary>Whether a command has finished or will complete later.</summary>
public enum CommandStatus
{
    Done = 0,
    Wait = 1,
}

/// <summary>One change of the game's state. The bus makes a fresh object for every run.</summary>
public abstract class BaseCommand
{
    private ModelContext? _modelContext;
    private Controller? _controller;

    public CommandStatus CommandStatus { get; private set; }

    protected ModelContext ModelContext => _modelContext ?? throw new InvalidOperationException("The bus has no model context");

    private Controller Controller => _controller ?? throw new InvalidOperationException("Commands are run by the bus");

    public abstract void Execute(object?[] arguments);

    /// <summary>
    /// A null model context is accepted here and throws only when the command first reaches for a
    /// model.
    /// </summary>
    internal void SetContext(ModelContext? modelContext, Controller controller)
    {
        _modelContext = modelContext;
        _controller = controller;
    }

    protected T Get<T>() => ModelContext.Get<T>();

    protected bool TryGet<T>([MaybeNullWhen(false)] out T model) => ModelContext.TryGet(out model);

    protected void SetModel<T>(T model) => ModelContext.SetModel(model);

    /// <summary>
    /// Call it before Execute returns: the status starts as Done, which ends an awaiting routine at
    /// once. After it, only Complete lets that routine end.
    /// </summary>
    protected void Wait() => CommandStatus = CommandStatus.Wait;

    protected void Complete() => CommandStatus = CommandStatus.Done;

    protected void ExecuteCommand(string commandName, params object?[] arguments) => Controller.Execute(commandName, arguments);

    protected Routine ExecuteCommandAsync(string commandName, params object?[] arguments) =>
        Controller.ExecuteAsync(commandName, arguments);

    private protected static void CheckCount(object?[] arguments, int expected)
    {
        if (arguments.Length != expected)
        {
            throw new ArgumentException("wrong args count");
        }
    }

    /// <summary>
    /// Null never matches the type pattern, so it is rejected even for a reference type. Numbers
    /// are not converted: a boxed int fails where uint is expected. The index counts from zero, the
    /// message from one.
    /// </summary>
    private protected static T Argument<T>(object?[] arguments, int index)
    {
        if (arguments[index] is T argument)
        {
            return argument;
        }

        var found = arguments[index]?.GetType().Name ?? "null";
        throw new ArgumentException($"wrong arg{index + 1} expected {typeof(T).Name} but found {found}");
    }
}
