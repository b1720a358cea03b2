/*
 * Checks the arithmetic of fighters and the rules of their gear. A Unit joins its record, talents,
 * the equipment bag and multipliers, and it reads the bag when asked, so an item worn after the
 * unit was built still counts. Wear fills a slot of the shared bag directly, while inventory tests
 * fill its list instead. The last test generates opponents from a design into which misfit items
 * were mixed.
 */
using static Tests.Driver.SmallDesign;

namespace Tests.Core;

public sealed class UnitTests : CoreTest
{
    private readonly EquipmentBag _bag = new();

    [Fact]
    public void Stats_join_the_record_talents_equipment_and_multipliers()
    {
        Wear(EquipmentSlotType.Head, new Equipment(
            new()
            {
                HealthBonus = 9,
                DamageBonus = 8,
                DefenceBonus = 5,
                DodgeBonus = 1,
                CritBonus = 5,
                CritDamageBonus = 4,
                InitiativeBonus = 7,
            },
            isNew: false));

        // The multipliers 2 to 8 all differ, so two swapped ones would show in the results.
        // Health, for example, is (100 from the record + 9 from the item + 1 through the talents)
        // × 2 = 220.
        var unit = new Unit(Design.UnitStatics[0], new Talents(1), _bag, new(2, 3, 4, 5, 6, 7, 8, 1, 1));

        Assert.Equal((220, 30, 80, 80), (unit.HealthPoints, unit.Defence, unit.Damage, unit.Initiative));
        Assert.Equal((300f, 60f, 140f), (unit.CriticalDamagePercent, unit.DodgeChance, unit.CriticalChance));
    }

    /// <summary>
    /// 5 × 1.5 is 7.5 and goes up to 8, while 3 × 1.5 is 4.5 and goes down to 4; rounding halves up
    /// would give 5.
    /// </summary>
    [Theory]
    [InlineData(5, 8)]
    [InlineData(3, 4)]
    public void Scaled_stats_round_halves_to_even(int health, int expected)
    {
        var scaled = CharacteristicCoefficients.Default.Multiply(1.5f, 1);

        var unit = new Unit(new() { TotalHealth = health }, Talents.Empty, _bag, scaled);

        Assert.Equal(expected, unit.Health.Value);
    }

    [Fact]
    public void Critical_damage_truncates_and_might_weighs_every_stat()
    {
        // The design is changed before NewBrute is called, so that the units are built from the
        // new numbers. Distinct weights make each term traceable: 100 + 14 + 6 + 20 + 250 + 60 =
        // 450, with health weighing one.
        Design.UnitStatics[0].Damage = 7;
        (Design.BattleConfig.MightDamage, Design.BattleConfig.MightDefence) = (2, 3);
        (Design.BattleConfig.MightDodge, Design.BattleConfig.MightBlock, Design.BattleConfig.MightCritical) = (4, 5, 6);

        Assert.Equal(10, NewBrute().CriticalDamage);
        Assert.Equal(100 + 2 * 7 + 3 * 2 + 4 * 5 + 5 * 50 + 6 * 10, NewBrute().Might);
    }

    /// <summary>
    /// The first factor goes to the first three coefficients and the second to the next three; the
    /// last three stay at 1.
    /// </summary>
    [Fact]
    public void Multiplying_spares_initiative_reach_and_speed() =>
        Assert.Equal(new(2, 2, 2, 3, 3, 3, 1, 1, 1), CharacteristicCoefficients.Default.Multiply(2, 3));

    [Fact]
    public void A_two_handed_weapon_adds_its_damage_once_and_all_else_twice_but_no_health_mid_fight()
    {
        var unit = new Unit(Design.UnitStatics[0], Talents.Empty, _bag, CharacteristicCoefficients.Default);
        var greatsword = NewItem(Greatsword);

        Wear(EquipmentSlotType.WeaponRightHanded, greatsword);
        // A two-handed weapon is held as the very same item in both slots. Anything that walks the
        // slots meets it twice, as the skills do, and the damage has to allow for that.
        Wear(EquipmentSlotType.WeaponLeftHanded, greatsword);

        // HealthPoints follows the gear and rises to 110, while StartHealth keeps the 100 the unit
        // was built with.
        Assert.Equal((20, 110, 100), (unit.Damage, unit.HealthPoints, unit.StartHealth));
        Assert.Equal([greatsword, greatsword], _bag.GetSkills().Select(skill => skill.Equipment));
    }

    /// <summary>
    /// The strongest item stands in the middle, so taking simply the first or the last would fail.
    /// </summary>
    [Fact]
    public void The_most_powerful_item_is_the_strongest() =>
        Assert.Equal(Mail, _bag.GetMostPowerfulOfEquipments([NewItem(Dagger), NewItem(Mail), NewItem(Sword)]).Static.Id);

    /// <summary>
    /// The four whole bonuses make 10. Three quarters bring 10.75, which rounds to 11; two bring
    /// 10.5, which rounds to the even 10.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 11)]
    [InlineData(0, 10)]
    public void Summary_power_adds_every_bonus_and_rounds(float dodge, int expected)
    {
        var record = new EquipmentStatic { HealthBonus = 1, DamageBonus = 2, DefenceBonus = 3, InitiativeBonus = 4 };
        (record.CritDamageBonus, record.CritBonus, record.DodgeBonus) = (0.25f, 0.25f, dodge);

        Assert.Equal(expected, new Equipment(record, isNew: false).GetSummaryPower());
    }

    /// <summary>
    /// The item judged is the first in the inventory, and worn 0 means nothing is worn. A dagger in
    /// the inventory makes the sword spare but a worn one does not, whereas a worn helmet does make
    /// a helmet spare. A sword is no substitute for a shield. At hero level 0 the shield is not
    /// reported as last, nor is a lone greatsword.
    /// </summary>
    [Theory]
    [InlineData(new[] { Sword }, Dagger, 1, true)]
    [InlineData(new[] { Sword, Dagger }, 0, 1, false)]
    [InlineData(new[] { Shield, Sword }, 0, 1, true)]
    [InlineData(new[] { Shield }, 0, 0, false)]
    [InlineData(new[] { Greatsword }, 0, 1, false)]
    [InlineData(new[] { Helmet }, Helmet, 1, false)]
    [InlineData(new[] { Helmet }, Boots, 1, true)]
    public void The_last_usable_item_of_a_kind_is_recognised(int[] inventory, int worn, int heroLevel, bool firstIsLast)
    {
        _bag.Equipments.Value.AddRange(inventory.Select(NewItem));
        if (worn != 0)
        {
            Wear(NewItem(worn).Static.SlotType, NewItem(worn));
        }

        Assert.Equal(firstIsLast, _bag.IsEquipmentLastOfThisType(heroLevel, _bag.Equipments.Value[0]));
    }

    [Fact]
    public void Only_the_very_item_can_be_removed_from_the_inventory()
    {
        var sword = NewItem(Sword);
        _bag.Equipments.Value.Add(sword);
        // Watching starts after the sword was added, so the single change seen is the successful
        // removal. The refused one, for another sword of the same record, must report nothing:
        // items are matched by identity.
        var changes = Watch(_bag.Equipments);

        AssertFails("You try to remove equipment that isn't in your inventory", () => _bag.RemoveEquipment(NewItem(Sword)));
        _bag.RemoveEquipment(sword);

        Assert.Empty(Assert.Single(changes));
    }

    [Fact]
    public void Generated_opponents_are_named_apart_fully_dressed_and_hold_a_valid_pair()
    {
        // These items have a type that does not suit their slot, such as a shield for the right
        // hand. A generator that chose by slot alone could hand them out and fail the checks
        // below.
        Install(data => data.Equipments =
        [
            .. data.Equipments,
            Odd(20, EquipmentType.Shield, EquipmentSlotType.WeaponRightHanded, Sex.Unisex),
            Odd(21, EquipmentType.TwoHandedWeapon, EquipmentSlotType.WeaponLeftHanded, Sex.Female),
            Odd(22, EquipmentType.Armor, EquipmentSlotType.Head, Sex.Male),
        ]);

        // Tier 3 draws on GeneratorTiers[1], and with no names passed in, its UserNames serve. The
        // ordered comparison proves that ten enemies use up each name exactly once.
        var enemies = new EnemyGenerator(Dice).GetEnemies(tier: 3, count: 10, names: null);

        Assert.Equal(Design.GeneratorTiers[1].UserNames.Order(), enemies.Select(enemy => enemy.Name).Order());
        foreach (var enemy in enemies)
        {
            var worn = enemy.Equipment.Slots.Select(slot => Assert.IsType<Equipment>(slot.Equipment.Value)).ToArray();
            // Relies on the right and left hand being the last two slots, in that order. IsType
            // above has already failed on any empty slot.
            var (right, left) = (worn[^2], worn[^1]);
            Assert.Equal(Helmet, worn[(int)EquipmentSlotType.Head].Static.Id);
            Assert.NotEqual(EquipmentType.Shield, right.Static.Type);
            Assert.Equal(worn.Any(item => item.Static.Type == EquipmentType.TwoHandedWeapon), right == left);
        }

        static EquipmentStatic Odd(int id, EquipmentType type, EquipmentSlotType slot, Sex sex) =>
            new() { Id = id, Type = type, SlotType = slot, Sex = sex };
    }

    /// <summary>
    /// Sets the slot without touching the inventory or checking level, sex or type, so a test may
    /// dress the bag in any way.
    /// </summary>
    private void Wear(EquipmentSlotType slot, Equipment item) =>
        _bag.GetEquipmentSlotByEquipmentType(slot).Equipment.Value = item;
}
