/*
 * Builds opponents in passes over one shared random stream: names first, then equipment slot by
 * slot, then a repair of the hands. Slots are filled independently, so the two hands may not match
 * until FixWeapons has run. Shuffling n entries takes n - 1 draws, so reordering the shuffles or
 * changing a list's length alters what later draws yield.
 */
namespace Core.Model.UserGenerator;

/// <summary>Names and dresses the opponents of the tournament and the box battle.</summary>
public sealed class EnemyGenerator(Random random)
{
    /// <param name="tier">The tier whose names are used when none are given.</param>
    /// <param name="count">At most the number of names.</param>
    /// <param name="names">The names to draw from.</param>
    public Enemy[] GetEnemies(int tier, int count, string[]? names)
    {
        // A copy, so that the shuffle leaves the caller's array or the tier's record in order.
        List<string> shuffledNames = [.. names ?? GetTier(tier).UserNames];
        shuffledNames.Shuffle(random);

        var enemies = new Enemy[count];
        for (var i = 0; i < count; i++)
        {
            enemies[i] = new Enemy(shuffledNames[i], new EquipmentBag(), new Talents(1));
        }

        List<EquipmentStatic> candidates = [];
        foreach (var slotType in Enum.GetValues<EquipmentSlotType>())
        {
            candidates = GetCandidates(slotType);
            candidates.Shuffle(random);
            Dress(enemies, slotType, candidates);
        }

        // The left hand comes last, so these are its candidates.
        var spareWeapon = candidates.Find(record => record.Type == EquipmentType.OneHandedWeapon);
        foreach (var enemy in enemies)
        {
            FixWeapons(enemy.Equipment, spareWeapon);
        }

        return enemies;
    }

    /// <summary>The tier of that id, or else the highest.</summary>
    public GeneratorTierStatic GetTier(int tier)
    {
        // With tiers 1 to 3, a request for 7 gives 3, and so does 0.
        var id = Statics.Has<GeneratorTierStatic>(tier) ? tier : Statics.GetAll<GeneratorTierStatic>().Max(record => record.Id);
        return Statics.Get<GeneratorTierStatic>(id);
    }

    private static List<EquipmentStatic> GetCandidates(EquipmentSlotType slotType)
    {
        var sex = Statics.Get<UnitStatic>(UnitStatic.OpponentId).Sex;
        var isHand = slotType is EquipmentSlotType.WeaponRightHanded or EquipmentSlotType.WeaponLeftHanded;
        return [.. Statics.GetAll<EquipmentStatic>().Where(Fits)];

        // A one-handed weapon suits either hand, whatever its own slot and sex; other records must
        // match the slot and the opponent's sex.
        bool Fits(EquipmentStatic record) =>
            (isHand && record.Type == EquipmentType.OneHandedWeapon)
            || (record.SlotType == slotType && (record.Sex == sex || record.Sex == Sex.Unisex));
    }

    private static void Dress(Enemy[] enemies, EquipmentSlotType slotType, List<EquipmentStatic> candidates)
    {
        // An empty list would make the remainder below divide by zero.
        if (candidates.Count == 0)
        {
            return;
        }

        // Candidates repeat in turn when there are too few: 3 for 5 opponents gives indexes 0, 1,
        // 2, 0, 1.
        for (var i = 0; i < enemies.Length; i++)
        {
            var slot = enemies[i].Equipment.GetEquipmentSlotByEquipmentType(slotType);
            slot.Equipment.Value = new Equipment(candidates[i % candidates.Count], isNew: false);
        }
    }

    /// <summary>
    /// A two-handed weapon fills both slots with the same object, and the right one wins if both
    /// hands drew one. A shield in the right hand gives way to the spare, or stays if there is
    /// none.
    /// </summary>
    private static void FixWeapons(EquipmentBag bag, EquipmentStatic? spareWeapon)
    {
        var right = bag.GetEquipmentSlotByEquipmentType(EquipmentSlotType.WeaponRightHanded).Equipment;
        var left = bag.GetEquipmentSlotByEquipmentType(EquipmentSlotType.WeaponLeftHanded).Equipment;

        if (right.Value?.Static.Type == EquipmentType.TwoHandedWeapon)
        {
            left.Value = right.Value;
        }
        else if (left.Value?.Static.Type == EquipmentType.TwoHandedWeapon)
        {
            right.Value = left.Value;
        }
        else if (right.Value?.Static.Type == EquipmentType.Shield && spareWeapon is not null)
        {
            right.Value = new Equipment(spareWeapon, isNew: false);
        }
    }
}
