/*
 * Passes the name through SharedSettings.ToName, throws if nothing is left of it, and otherwise
 * stores what came out.
 */
namespace Core.Command;

/// <summary>Renames the player.</summary>
public sealed class SetUserName : BaseCommand<string>
{
    protected override void Execute(string name)
    {
        name = SharedSettings.ToName(name);
        if (name.Length == 0)
        {
            throw new ArgumentException("name is empty");
        }

        Get<SharedSettings>().UserName.Value = name;
    }
}
