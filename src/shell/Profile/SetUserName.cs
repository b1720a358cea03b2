namespace Core.Command;

/// <summary>Renames the player.</summary>
public sealed class SetUserName : BaseCommand<string>
{
    protected override void Execute(string name)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("name is empty");

        Get<SharedSettings>().UserName.Value = name;
    }
}
