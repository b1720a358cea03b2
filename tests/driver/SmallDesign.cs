/*
 * Builds a small StaticData in memory and registers it through Statics.Init, so that a test can
 * reckon with round numbers. Install calls Create, hands the result to the test's callback and
 * only then registers it. Create begins with an empty StaticData and passes it through the Add
 * methods, each filling its own group of tables. Records point at one another by id, so the public
 * constants serve the tables and the tests alike. Numbered gives a table the ids 1, 2, 3 and so
 * on; records with named ids set them by hand.
 */
namespace Tests.Driver;

/// <summary>Design data with a few round-numbered records of every kind, so that tuning the game breaks no rule's test.</summary>
public static class SmallDesign
{
    /// <summary>
    /// The chest quests use their own ids 1 and 2 as box ids, so renumbering these boxes changes
    /// what those quests give.
    /// </summary>
    public const int CoinBox = 1, KeyBox = 2, SwordBox = 3;

    /// <summary>
    /// Armour and weapons share one run of ids, 1 to 9, because they all end up in the same
    /// Equipments table.
    /// </summary>
    public const int Boots = 1, Mail = 2, Gloves = 3, Helmet = 4, Pauldrons = 5;
    public const int Sword = 6, Shield = 7, Greatsword = 8, Dagger = 9;

    /// <summary>
    /// Fighter lists both skills for its units, while Gear gives Strike to each piece.
    /// </summary>
    public const int Strike = 1, Mend = 2;

    public const int FreeProduct = 1, KeysProduct = 2, OfferProduct = 3;

    /// <summary>
    /// Counted in seconds, so Day is 86400.
    /// </summary>
    public const int Hour = 3600, Day = 24 * Hour;

    /// <summary>Registers a fresh copy of the data, after the test has changed what it needs to.</summary>
    public static StaticData Install(Action<StaticData>? adjust = null)
    {
        // Each call builds new data, so what one test changes does not carry over into the next.
        var data = Create();
        // Runs before Init, so the registered data already holds the test's changes.
        adjust?.Invoke(data);
        Statics.Init(data);
        return data;
    }

    /// <summary>
    /// Gives the data without registering it, for a caller that wants to look at it or change it
    /// first.
    /// </summary>
    public static StaticData Create()
    {
        var data = new StaticData();
        AddHero(data);
        AddEquipment(data);
        AddRewards(data);
        AddShop(data);
        AddLadders(data);
        AddTimedModes(data);
        return data;
    }

    private static void AddHero(StaticData data)
    {
        data.AttackSkills = [new() { Id = Strike, Name = "Strike", Damage = 1, Weight = 1 }];
        data.BuffSkills = [new() { Id = Mend, Name = "Mend", Heal = 1, Weight = 1 }];
        // The three differ only in id and name. Unit 1 is the one that the campaign and dungeon
        // points send out.
        data.UnitStatics = [Fighter(1, "Brute"), Fighter(UnitStatic.HeroId, "Hero"), Fighter(UnitStatic.OpponentId, "Rival")];
        data.BattleConfig = new() { BattleTime = 60, MightHealth = 1, MightDamage = 1, MightDefence = 1 };
        // Levels 1, 2 and 3 require 100, 200 and 300 experience, and their energy limits are 5, 10
        // and 15.
        data.HeroLevels = Numbered(3, id => new HeroLevelStatic
        {
            RequiredExp = 100 * (ulong)id,
            EnergyLimit = 5 * (uint)id,
            Rewards = [new() { Item = new(ItemType.TalentPoint, 1) }],
        });
        // The value is the talent's id times its level: talent 2 gives 2, 4 and 6.
        data.Talents = Numbered(6, id => new TalentStatic
        {
            Name = $"Talent {id}",
            Levels = [new() { Value = id }, new() { Value = 2 * id }, new() { Value = 3 * id }],
        });
        // The type is cast from the id, so the perks cover the PerkType values 1 to 12.
        data.Perks = Numbered(12, id => new PerkStatic { Type = (PerkType)id, AdditionalPercent = 0.5f, Amount = 1 });
        // Each combo has two hits and one multiplier for each of them; change the two together.
        data.Combos = Numbered(2, _ => new ComboStatic { CooldownHits = 4, HitsAmount = 2, DamageMultipliers = [1, 2] });
        // The profiles all name combos 1 and 2, which the line above creates.
        data.ProfileWithCombos = Numbered(6, _ => new ProfileWithCombos { FirstComboStaticId = 1, SecondComboStaticId = 2 });
        data.HelpPlacements = Numbered(13, _ => new HelpPlacementStatic { Levels = [new(), new()] });
    }

    private static void AddEquipment(StaticData data)
    {
        // A bonus that is not named stays zero. The five armour pieces together add 30 health and
        // 3 defence.
        data.Equipments =
        [
            Gear(Boots, EquipmentSlotType.Foot, EquipmentType.Armor, defence: 1),
            Gear(Mail, EquipmentSlotType.Body, EquipmentType.Armor, health: 20),
            Gear(Gloves, EquipmentSlotType.Hands, EquipmentType.Armor, defence: 1),
            Gear(Helmet, EquipmentSlotType.Head, EquipmentType.Armor, health: 10),
            Gear(Pauldrons, EquipmentSlotType.Shoulders, EquipmentType.Armor, defence: 1),
            Gear(Sword, EquipmentSlotType.WeaponRightHanded, EquipmentType.OneHandedWeapon, damage: 5),
            Gear(Shield, EquipmentSlotType.WeaponLeftHanded, EquipmentType.Shield, defence: 2),
            Gear(Greatsword, EquipmentSlotType.WeaponRightHanded, EquipmentType.TwoHandedWeapon, health: 5, damage: 10),
            Gear(Dagger, EquipmentSlotType.WeaponRightHanded, EquipmentType.OneHandedWeapon, damage: 3),
        ];
        // With a single entry, a draw by weight can only give a level difference of 0.
        data.EquipmentRandom = new() { LevelRandoms = [new() { LevelDiff = 0, Weight = 1 }] };
    }

    private static void AddRewards(StaticData data)
    {
        // Ids follow ItemType from 1 up to ItemsCount, and each name is that of the enum value.
        data.Items = Numbered(Items.ItemsCount, id => new ItemStatic { Name = ((ItemType)id).ToString() });
        data.ItemsSettings = new()
        {
            CampaignTimerSettings = new() { RecoverTime = 300, RecoverItemsCount = 1, IsFullRecover = true },
            DungeonTimerSettings = new() { RecoverTime = 600, RecoverItemsCount = 1 },
        };
        // Each box has one entry, so its content does not depend on chance. Only SwordBox has a
        // price: 5 keys, half of what a KeyBox holds.
        data.BoxStatics =
        [
            new() { Id = CoinBox, Items = [new() { Weight = 1, Items = [new(ItemType.Coin, 100)] }] },
            new() { Id = KeyBox, Items = [new() { Weight = 1, Items = [new(ItemType.Key, 10)] }] },
            new() { Id = SwordBox, Items = [new() { Weight = 1, Equipments = [Sword] }], Price = new(ItemType.Key, 5) },
        ];
        data.DailyBonus = new()
        {
            MinWaitPeriod = Day,
            MaxWaitPeriod = 2 * Day,
            Rewards = [.. new uint[] { 10, 20, 30 }.Select(coins => new BonusReward { Item = new(ItemType.Coin, coins) })],
        };
        // Only the first notification is marked as one-time; the other two let a test see the
        // repeated kind.
        data.Notifications = Numbered(3, id => new NotificationStatic { OneTime = id == 1, TimeToShow = Hour });
    }

    private static void AddShop(StaticData data)
    {
        data.Payments =
        [
            new() { Id = FreeProduct, AndroidGoodsId = "free", Priority = 1, BoxesIdsReward = [CoinBox] },
            new() { Id = KeysProduct, AndroidGoodsId = "keys_1", Priority = 2, BoxesIdsReward = [KeyBox] },
            new() { Id = OfferProduct, AndroidGoodsId = "starter_pack_1", Priority = 3, ShowCondition = "Hide" },
        ];
        // Points at the product by id, so OfferProduct must stay among the payments above.
        data.Offers = [new() { Id = 1, Level = 2, Duration = Hour, PaymentStaticId = OfferProduct }];
        data.FirstPurchase = new() { PaymentId = KeysProduct, WaitPeriod = Hour };
    }

    private static void AddLadders(StaticData data)
    {
        // One array serves the campaign and dungeon points alike, so replacing an element through
        // one point changes it for them all.
        UnitConfigPair[] twoBrutes = [new() { Unit = 1 }, new() { Unit = 1 }];
        data.Locations = Numbered(1, _ => new LocationStatic { Name = "Meadow" });
        data.CampaignPoints = Numbered(2, _ => new CampaignPointStatic
        {
            Units = twoBrutes,
            LocationId = 1,
            CoefficientPrimary = 1,
            CoefficientSecondary = 1,
            ExpPerUnit = 10,
            CoinPerUnit = 5,
        });
        // The four chapters hold the same two campaign points, so they differ only in id.
        data.Chapters = Numbered(4, _ => new CampaignChapterStatic
        {
            CampaignPoints = [1, 2],
            Boxes = [SwordBox],
            EnergyCost = 1,
            NextWinRewards = new() { GuaranteedBoxes = [CoinBox] },
        });
        data.DungeonPoints = Numbered(3, _ => new DungeonPointStatic
        {
            Units = twoBrutes,
            LocationId = 1,
            CoefficientPrimary = 2,
            CoefficientSecondary = 1,
            EnergyCost = 2,
            Boxes = [KeyBox],
            ExpWin = 30,
            ExpLose = 5,
        });
    }

    private static void AddTimedModes(StaticData data)
    {
        // Tier and number both go into the name, as in "Rival 2-10", so no name occurs twice
        // across the tiers.
        data.GeneratorTiers = Numbered(2, tier => new GeneratorTierStatic
        {
            UserNames = [.. Enumerable.Range(1, 10).Select(number => $"Rival {tier}-{number}")],
        });
        data.BattleForBox = new()
        {
            FeatureTimer = Hour,
            BoxesEveryWin = [CoinBox],
            BoxesSeries = [SwordBox, KeyBox],
            EnemySkipPrice = 1,
            MaxSecondaryCharacteristicPercent = 0.75f,
        };
        // The finish rewards cover places 1 to 10 without a gap. The nested quests get ids 1 to 3,
        // and each asks for as many wins as its id.
        data.Tournaments = Numbered(1, _ => new TournamentStatic
        {
            PriceForStart = new(ItemType.TournamentEnergy, 1),
            PriceForChangeEnemy = new(ItemType.Coin, 10),
            Duration = Hour,
            WinBattleReward = new() { Points = 30, BoxIds = [CoinBox] },
            LoseBattleReward = new() { Points = 10 },
            FinishRewards =
            [
                new() { PlaceRange = new(1, 1), BoxIds = [SwordBox] },
                new() { PlaceRange = new(2, 10), BoxIds = [CoinBox] },
            ],
            TotalUserPoints = new(100, 500),
            UserCountRange = new(10, 11),
            TimeOffset = new(600, 601),
            Quests = Numbered(3, id => new TournamentQuestStatic
            {
                QuestType = TournamentQuestType.Wins,
                TargetValue = id,
                RewardBoxes = [KeyBox],
            }),
        });
        // The id also picks the quest type and the box: quest 1 gives CoinBox and quest 2 gives
        // KeyBox.
        data.ChestOfDayQuests = Numbered(2, id => new ChestOfDayStatic
        {
            ChallengeDuration = Day,
            TimeChallengeQuestType = (TimeChallengeQuestType)id,
            ProgressNeeded = 3,
            RewardBoxId = id,
        });
    }

    /// <summary>
    /// Keeps each record's id equal to its index plus one. The callback must return a new object
    /// each time, or a later id would overwrite an earlier one.
    /// </summary>
    private static T[] Numbered<T>(int count, Func<int, T> create) where T : StaticObject
    {
        var records = new T[count];
        for (var id = 1; id <= count; id++)
        {
            // The record has no id yet while it is being created, so the callback gets the number
            // as its argument.
            records[id - 1] = create(id);
            records[id - 1].Id = id;
        }

        return records;
    }

    private static UnitStatic Fighter(int id, string name) => new()
    {
        Id = id,
        Name = name,
        TotalHealth = 100,
        Damage = 10,
        Defence = 2,
        DodgeChance = 5,
        CritChance = 10,
        CritDamageBonus = 50,
        Initiative = 3,
        ActiveSkillsId = [Strike, Mend],
    };

    /// <summary>
    /// Only a two-handed weapon gets a TwoHandedExtension. The name joins type and id, so the sword
    /// is called "OneHandedWeapon 6".
    /// </summary>
    private static EquipmentStatic Gear(
        int id, EquipmentSlotType slot, EquipmentType type, int health = 0, int damage = 0, int defence = 0) => new()
        {
            Id = id,
            Name = $"{type} {id}",
            SlotType = slot,
            Type = type,
            TwoHandedExtension = type == EquipmentType.TwoHandedWeapon ? TwoHandedWeaponExtension.Sword : default,
            RequiredLevel = 1,
            HealthBonus = health,
            DamageBonus = damage,
            DefenceBonus = defence,
            Cost = 10,
            SkillId = Strike,
        };
}
