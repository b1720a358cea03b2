using Game.Saving;
using Game.Service.Serialize;

namespace Tests.Driver;

/// <summary>Saves to start from, built on the packaged data. Each read gives a fresh document that a test may change.</summary>
public static class Saves
{
    private static readonly Lazy<StaticData> Design = new(() => ReadPackaged<StaticData>(PackagedData.Static));

    /// <summary>The packaged design that these saves are reckoned against.</summary>
    public static StaticData PackagedDesign => Design.Value;

    public static DynamicData NewPlayer => ReadPackaged<DynamicData>(PackagedData.DefaultSave);

    public static DynamicData TutorialSkipped => NewPlayer.With(save => save.IsTutorialSkipped = true);

    /// <summary>A player a few chapters in, with every feature unlocked and enough of everything to try it.</summary>
    public static DynamicData Veteran => TutorialSkipped
        .AtLevel(Design.Value.LevelRequirements.Max(requirement => requirement.Level))
        .WithChaptersDone(4)
        .WithFloorsDone(2)
        .WithItems(ItemType.Coin, 5000)
        .WithItems(ItemType.Key, 200)
        .WithItems(ItemType.TalentPoint, 5);

    extension(DynamicData save)
    {
        public DynamicData With(Action<DynamicData> change)
        {
            change(save);
            return save;
        }

        /// <summary>The hero has just reached that level.</summary>
        public DynamicData AtLevel(int level) => save.With(_ =>
            save.HeroExp = Design.Value.HeroLevels[..(level - 1)].Aggregate(0UL, (sum, passed) => sum + passed.RequiredExp));

        public DynamicData WithChaptersDone(int count) => save.With(_ => save.LastCampaignPointId = count);

        /// <summary>Done, and each on record as won once.</summary>
        public DynamicData WithChaptersWon(int count) => save.WithChaptersDone(count).With(_ =>
            save.LevelsWithStars =
                [.. Enumerable.Repeat(new LevelStarPair { TimesPlayed = 1, SuccessfulTimesPlayed = 1 }, count)]);

        /// <summary>Swaps all that is worn for the same pieces of that tier's level and rarity.</summary>
        public DynamicData InGearOf(int tierLevel, Rarity rarity) => save.With(_ => save.SlotsWithEquipments = Array.ConvertAll(
            save.SlotsWithEquipments,
            worn => worn with { EquipmentID = tierLevel * 1000 + (int)rarity * 100 + worn.EquipmentID % 100 }));

        public DynamicData WithFloorsDone(int count) => save.With(_ => save.LastDungeonPointId = count);

        public DynamicData WithItems(ItemType item, uint count) =>
            save.With(_ => save.Items = [.. save.Items.Where(pair => pair.Id != (int)item), new ItemPair(item, count)]);

        public DynamicData WithBoxes(params int[] boxIds) => save.With(_ => save.Boxes = boxIds);

        /// <summary>Replaces the inventory.</summary>
        public DynamicData WithSpares(params int[] equipmentIds) =>
            save.With(_ => save.UnequippedEquipment2 = Array.ConvertAll(equipmentIds, id => new EquipmentSave(id, isNew: false)));

        public DynamicData Wearing(EquipmentSlotType slot, int equipmentId) => save.With(_ => save.SlotsWithEquipments =
        [
            .. save.SlotsWithEquipments.Where(entry => entry.Slot != slot),
            new SlotWithEquipment { Slot = slot, EquipmentID = equipmentId },
        ]);

        public DynamicData Holding(int rightId, int leftId) =>
            save.Wearing(EquipmentSlotType.WeaponRightHanded, rightId).Wearing(EquipmentSlotType.WeaponLeftHanded, leftId);
    }

    private static T ReadPackaged<T>(string file) =>
        new JsonSerializer().Deserialize<T>(File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "content", file)));
}
