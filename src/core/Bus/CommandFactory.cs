namespace Core.Service;

/// <summary>Makes the command object of one run.</summary>
public abstract class CommandFactory
{
    public abstract BaseCommand Create();
}

/// <summary>Makes commands of one class.</summary>
public sealed class CommandFactory<T> : CommandFactory where T : BaseCommand, new()
{
    public override BaseCommand Create() => new T();
}
