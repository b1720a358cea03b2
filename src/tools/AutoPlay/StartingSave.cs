using Game.Saving;
using Game.Service.Serialize;
using Game.Test;

namespace Bot;

/// <summary>A new player's progress with a hero who may enter the dungeon, and is strong enough to win without skill.</summary>
internal static class StartingSave
{
    private const int Level = 20;

    /// <summary>Replaces whatever save the folder holds, so that every run plays the same six fights.</summary>
    public static void Write()
    {
        var design = PackagedDesign.Load();
        var save = PackagedDesign.Read<DynamicData>(PackagedData.DefaultSave);
        save.HeroExp = design.HeroLevels[..(Level - 1)].Aggregate(0UL, (sum, passed) => sum + passed.RequiredExp);
        save.SlotsWithEquipments = Array.ConvertAll(
            save.SlotsWithEquipments, worn => worn with { EquipmentID = BestLike(worn.EquipmentID, design.Equipments) });
        Files.Data.Write(PathUtils.SaveFile, new JsonSerializer().Serialize(save));
    }

    private static int BestLike(int wornId, EquipmentStatic[] records)
    {
        var worn = records.First(record => record.Id == wornId);
        return records
            .Where(record => record.SlotType == worn.SlotType && record.Type == worn.Type)
            .Where(record => record.RequiredLevel <= Level)
            .MaxBy(record => (record.RequiredLevel, record.Rarity))!.Id;
    }
}
