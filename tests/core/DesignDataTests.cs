/*
 * Checks the installed design records, the weighted draws made from them, the translation table
 * and the reset of static state. Records are reached through Statics, which SmallDesign.Install
 * fills, and a test can pass an edit to Install to get altered data. Draws use the seeded Dice of
 * the base class, so their results repeat from run to run.
 */
namespace Tests.Core;

public sealed class DesignDataTests : CoreTest
{
    [Fact]
    public void Missing_records_and_empty_tables_are_named()
    {
        // This second install replaces the design set up by the base constructor. An empty table
        // fails without an id in the message, whereas a missing record in a filled table is named
        // with its id, 17.
        SmallDesign.Install(data => data.Perks = []);

        Assert.Contains("Empty static PerkStatic", Run.Lines);
        AssertFails("PerkStatic not registered in static", () => Statics.Get<PerkStatic>(1));
        AssertFails("BoxStatic 17 not registered in static", () => Statics.Get<BoxStatic>(17));
    }

    [Fact]
    public void Attack_and_buff_skills_share_one_id_space()
    {
        // A buff skill is found under its own type and under the base type as the same object, so
        // an id used by both skill tables makes the install throw.
        Assert.Same(Statics.Get<BuffSkillStatic>(SmallDesign.Mend), Statics.Get<BaseSkillStatic>(SmallDesign.Mend));
        Assert.Throws<ArgumentException>(() => SmallDesign.Install(data => data.BuffSkills[0].Id = SmallDesign.Strike));
    }

    [Theory]
    [InlineData(5, 5, 5, CharacteristicType.Damage, 5)]
    [InlineData(5, 3, 4, CharacteristicType.Health, 5)]
    [InlineData(4, 3, 4, CharacteristicType.Defence, 4)]
    public void The_main_characteristic_is_the_largest_bonus(
        int health, int damage, int defence, CharacteristicType type, int value)
    {
        // The rows also fix the order on ties: with 5, 5, 5 Damage wins, and with health 4 and
        // defence 4 Defence wins over Health.
        var item = new EquipmentStatic { HealthBonus = health, DamageBonus = damage, DefenceBonus = defence };

        Assert.Equal(new MainCharacteristic(type, value), item.GetMainCharacteristic());
    }

    [Fact]
    public void Rarities_come_once_each_with_the_heavy_ones_mostly_first()
    {
        var box = new BoxStatic
        {
            EquipmentRandomChances =
            [
                new() { Rarity = Rarity.Rare, Weight = 1 },
                new() { Rarity = Rarity.Epic, Weight = 0 },
                new() { Rarity = Rarity.Common, Weight = 9 },
            ],
        };

        var orders = Enumerable.Range(0, 1000).Select(_ => box.GetRarityDiffs(Dice)).ToList();

        // Sorting each order first makes this check ignore the draw order: both weighted rarities
        // come exactly once, and Epic with weight 0 is left out.
        Assert.All(orders, order => Assert.Equal([Rarity.Common, Rarity.Rare], order.Order()));
        // Common should lead in 9 of 10 draws, about 900 of 1000; the range leaves 40 on either
        // side for chance.
        Assert.InRange(orders.Count(order => order[0] == Rarity.Common), 860, 940);
    }

    [Fact]
    public void A_repeated_level_offset_leaves_its_slot_unfilled()
    {
        var offsets = new EquipmentRandomStatic
        {
            LevelRandoms = [new() { LevelDiff = 2, Weight = 1 }, new() { LevelDiff = 2, Weight = 5 }],
        };

        // The result keeps one slot per entry. The second entry repeats the offset 2, so its slot
        // stays at -999.
        Assert.Equal([2, -999], offsets.GetLevelDiffs(Dice));
    }

    [Theory]
    [InlineData(Language.Portuguese, "Sword", "Espada")]
    [InlineData(Language.Russian, "Sword", "Меч")]
    [InlineData(Language.English, "Sword", "Sword")]
    [InlineData(Language.Portuguese, "sword", "sword")]
    [InlineData(Language.Portuguese, "Shield", "Shield")]
    public void A_text_takes_its_first_translation_or_stays_English(Language language, string key, string expected)
    {
        // Sword has two groups and the first one wins. Keys match by case, so "sword" comes back
        // unchanged, and Shield has no Portuguese text and stays English.
        TranslateGroup[] groups =
        [
            new() { Eng = "Sword", Pt = "Espada", Ru = "Меч" },
            new() { Eng = "Sword", Pt = "Gládio", Ru = "Клинок" },
            new() { Eng = "Shield", Ru = "Щит" },
        ];
        Translation.Init(new TranslateRepository { TranslateGroups = groups }, language);

        Assert.Equal(expected, Translation.Translate(key));
        // The report comes from the groups and not from lookups: Shield is listed under Russian
        // too, where it has a text, and the failed lookup of "sword" adds nothing.
        Assert.Equal("Shield\n", Translation.GetMissingTranslations());
    }

    [Fact]
    public void A_restart_inside_the_process_forgets_all_static_state()
    {
        Translation.Init(new() { TranslateGroups = [new() { Eng = "Sword", Pt = "Espada" }] }, Language.Portuguese);
        var heardByOldRun = Watch(AnalyticsFront.OnEvent);
        AnalyticsFront.Event("left open");
        var oldBag = EquipmentBag.Empty;

        Runtime.Start(Run.Host);
        AnalyticsFront.Event("fresh").Send();

        // Neither the event left open before the restart nor the one sent after it reaches the old
        // listener.
        Assert.Empty(heardByOldRun);
        Assert.Equal("Sword", Translation.Translate("Sword"));
        Assert.False(Statics.Has<BoxStatic>(SmallDesign.CoinBox));
        Assert.NotSame(oldBag, EquipmentBag.Empty);
    }
}
