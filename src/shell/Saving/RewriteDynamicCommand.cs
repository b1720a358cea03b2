using Core.Command;
using Game.Saving;
using Game.Service.Serialize;

namespace Game.Command;

/// <summary>Rebuilds the save document and writes it if the file does not hold it yet.</summary>
public sealed class RewriteDynamicCommand : VoidCommand
{
    protected override void Execute()
    {
        var file = SaveFile.Current;
        if (!file.IsLoaded || file.IsHeld)
        {
            return;
        }

        ExecuteCommand(nameof(UpdateDynamicDataCommand));
        var document = Get<DynamicData>();
        if (document.Changed || file.IsOutdated)
        {
            document.Changed = true;
            file.Write(new JsonSerializer().Serialize(document));
        }
    }
}
