/*
 * Checks hero levels, talents, feature requirements, help steps and the daily bonus, and then the
 * save that a new player starts from. The save is read afresh from its own file and compared with
 * the design tables, so a changed id or required level in the equipment table can make it fail.
 */
namespace Tests.DesignData;

public sealed partial class ContentTests
{
    private void CheckProgress()
    {
        Table<HeroLevelStatic>((check, level) => check.Holds(level.RequiredExp > 0));
        // Each level is paired with the next, and the value must strictly rise: 5, 7, 7 fails at
        // its second pair. A talent with fewer than two levels has no pairs and passes.
        Table<TalentStatic>((check, talent) => check
            .Translated(talent.Name)
            .Loads<Sprite>(talent.ImagePath)
            .Holds(talent.Levels.Zip(talent.Levels.Skip(1)).All(step => step.First.Value < step.Second.Value)));
        Table<LevelRequirementStatic>((check, feature) => check
            .Holds(feature.Name == ((LevelRequirementEnum)feature.Id).ToString()));
        // Trigger and PreviousPlacement are kept as text, so a misspelt or differently cased enum
        // name is caught only here; empty means none. A hard step must name a click target.
        Table<HelpPlacementStatic>((check, help) => check
            .Holds(help.Levels.Length > 0)
            .Each(help.Levels, step => check
                .Holds(step.Trigger == "" || Enum.IsDefined(typeof(HelpTriggerType), step.Trigger))
                .Holds(step.PreviousPlacement == "" || Enum.IsDefined(typeof(HelpPlacementEnum), step.PreviousPlacement))
                .Holds(!step.Hard || step.ClickTarget != "")
                .Loads<Template>(step.ResourcePath)));
        Record(nameof(DailyBonusStatic)).Holds(_design.DailyBonus.MinWaitPeriod < _design.DailyBonus.MaxWaitPeriod);
    }

    private void CheckDefaultSave()
    {
        var save = ShippedData.ReadDefaultSave();
        // Only pieces of required level 1 are kept, so a worn or spare piece of a higher level is
        // looked up as null and fails its rule.
        var starters = _design.Equipments.Where(piece => piece.RequiredLevel == 1).ToDictionary(piece => piece.Id);
        var check = Record("default.json");
        // SequenceEqual asks for each slot once and in the enum's order, so a missing, doubled or
        // misplaced slot is a fault.
        check
            .Holds(save.SlotsWithEquipments.Select(worn => worn.Slot).SequenceEqual(Enum.GetValues<EquipmentSlotType>()))
            .Each(save.SlotsWithEquipments, worn => check
                .Refers<EquipmentStatic>(worn.EquipmentID)
                .Holds(starters.GetValueOrDefault(worn.EquipmentID)?.SlotType == worn.Slot))
            .Refers<EquipmentStatic>(save.UnequippedEquipment2.Select(spare => spare.Id))
            .Holds(save.UnequippedEquipment2.Any(spare =>
                starters.GetValueOrDefault(spare.Id)?.Type == EquipmentType.OneHandedWeapon))
            .Refers<ItemStatic>(save.Items.Select(pair => pair.Id))
            .Refers<TalentStatic>(save.Talents.Select(talent => talent.Id));
    }
}
