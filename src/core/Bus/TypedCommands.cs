/*
 * Turns the bus's untyped arguments into typed calls: each sealed Execute checks the count,
 * unpacks by position and calls the abstract overload that a command implements. A mismatch throws
 * before that overload runs, and the bus logs it.
 */
namespace Core.Service;

/// <summary>A command without arguments.</summary>
public abstract class VoidCommand : BaseCommand
{
    public sealed override void Execute(object?[] arguments)
    {
        CheckCount(arguments, 0);
        Execute();
    }

    protected abstract void Execute();
}

/// <summary>A command with one argument.</summary>
public abstract class BaseCommand<T1> : BaseCommand
{
    public sealed override void Execute(object?[] arguments)
    {
        CheckCount(arguments, 1);
        Execute(Argument<T1>(arguments, 0));
    }

    protected abstract void Execute(T1 argument);
}

/// <summary>A command with two arguments.</summary>
public abstract class BaseCommand<T1, T2> : BaseCommand
{
    public sealed override void Execute(object?[] arguments)
    {
        CheckCount(arguments, 2);
        // Arguments are unpacked left to right, so of two wrong ones the first is reported.
        Execute(Argument<T1>(arguments, 0), Argument<T2>(arguments, 1));
    }

    protected abstract void Execute(T1 first, T2 second);
}
