using Game.Saving;
using Game.Service.Serialize;

namespace Game.Test;

/// <summary>Reads the packaged data at once, for tools that need it without or before the start-up.</summary>
internal static class PackagedDesign
{
    public static StaticData Load()
    {
        var design = Read<StaticData>(PackagedData.Static);
        design.Equipments = Read<StaticData>(PackagedData.StaticEquipment).Equipments;
        return design;
    }

    public static T Read<T>(string file) => new JsonSerializer().Deserialize<T>(Files.Packaged.Read(file) ?? []);
}
