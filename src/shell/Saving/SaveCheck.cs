using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Core.Command;
using Game.Service.Serialize;

namespace Game.Saving;

/// <summary>Reads a save document and refuses, before any model is touched, one that could not be wholly applied.</summary>
internal static class SaveCheck
{
    // Far beyond any count that play can reach, and far enough from the end of an int to go on counting.
    private const int HighestCount = 1_000_000_000;

    private static readonly string[] RequiredRecords =
    [
        nameof(DynamicData.BoxTierPair), nameof(DynamicData.Tournament), nameof(DynamicData.Talents),
        nameof(DynamicData.SlotsWithEquipments), nameof(DynamicData.ChestOfDay),
    ];

    /// <summary>The game writes every record, so a player's file that lacks one has lost it.</summary>
    public static DynamicData ReadPlayerSave(byte[] bytes)
    {
        var document = Read(bytes);
        var keys = JsonNode.Parse(new MemoryStream(bytes));
        foreach (var record in RequiredRecords)
        {
            Require(keys?[record] is not null, $"it has no {record}");
        }

        return document;
    }

    public static DynamicData Read(byte[] bytes)
    {
        Require(bytes.Length > 0, "nothing could be read from it");
        var document = new JsonSerializer().Deserialize<DynamicData>(bytes);
        CheckLevels(document);
        CheckBattleForBox(document);
        CheckTournament(document.Tournament);
        CheckBelongings(document);
        CheckHero(document);
        CheckTimedRewards(document);
        return document;
    }

    private static void CheckLevels(DynamicData document)
    {
        var done = document.LastCampaignPointId;
        InRange(done, highest: Statics.GetAll<CampaignChapterStatic>().Length);
        InRange(document.LastDungeonPointId, highest: Statics.GetAll<DungeonPointStatic>().Length);
        foreach (var (index, plays) in document.LevelsWithStars.Index())
        {
            InRange(plays.TimesPlayed);

            // A win on the active chapter would make its first real win look like a replay, which unlocks nothing.
            InRange(plays.SuccessfulTimesPlayed, highest: index == done ? 0 : HighestCount);
        }
    }

    private static void CheckBattleForBox(DynamicData document)
    {
        InRange(document.BoxTierPair.Tier);
        InRange(document.BoxTierPair.WinnedLevels, highest: document.BoxTierPair.Tier);
        IsTime(document.LastBoxBattleTime);
        CheckOpponent(document.LastEnemyInfo);
    }

    private static void CheckTournament(TournamentDynamic tournament)
    {
        var record = Statics.Get<TournamentStatic>(IdOrFirst(tournament.StaticId));
        IsTime(tournament.StartTime);
        InRange(tournament.UserPoints);
        InRange(tournament.TimeOffset);
        InRange(tournament.Quest.QuestNumber, highest: record.Quests.Length - 1);
        InRange(tournament.Quest.QuestProgress);
        CheckOpponent(tournament.NextEnemy);

        var bots = Entries(tournament.Users);
        InRange(bots.Length, highest: record.FinishRewards.Max(reward => reward.PlaceRange.Max) - 1);
        foreach (var bot in bots)
        {
            InRange(bot.TotalPoints);
        }
    }

    private static void CheckOpponent(EnemyInfo? opponent)
    {
        if (opponent is null)
        {
            return;
        }

        CheckSlots(opponent.SlotsWithEquipments);
        var stats = opponent.CharacteristicCoefficients;
        float[] coefficients =
        [
            stats.HealthCoefficient, stats.DefenceCoefficient, stats.DamageCoefficient,
            stats.CriticalDamageCoefficient, stats.AttackSpeedCoefficient, stats.CritChanceCoefficient,
            stats.InitiativeCoefficient, stats.AttackRangeCoefficient, stats.RunSpeedCoefficient,
        ];
        Require(coefficients.All(value => float.IsFinite(value) && value >= 0), "an opponent's coefficient is out of range");
    }

    private static void CheckBelongings(DynamicData document)
    {
        AreKnown<BoxStatic>(document.Boxes);
        AreKnown<EquipmentStatic>(document.UnequippedEquipment);
        AreKnown<EquipmentStatic>(Entries(document.UnequippedEquipment2).Select(item => item.Id));
        AreKnown<PaymentStatic>(Entries(document.PaymentHistory).Select(entry => entry.PaymentId));
        foreach (var pair in Entries(document.Items))
        {
            Require(Enum.IsDefined((ItemType)pair.Id), $"there is no item {pair.Id}");
            InRange(pair.Count);
        }

        IsTime(document.LastCampaignFreeTimer);
        IsTime(document.LastDungeonFreeTimer);
    }

    private static void CheckHero(DynamicData document)
    {
        Require(document.HeroExp <= long.MaxValue, "the hero's experience is out of range");
        CheckSlots(document.SlotsWithEquipments);
        foreach (var talent in Entries(document.Talents))
        {
            InRange(talent.Level, highest: Statics.Get<TalentStatic>(talent.Id).Levels.Length);
        }

        foreach (var help in Entries(document.HelpProgresses))
        {
            InRange(help.Progress);
        }
    }

    private static void CheckSlots(SlotWithEquipment[] slots)
    {
        EquipmentStatic? right = null, left = null;
        foreach (var entry in slots)
        {
            var item = Statics.Get<EquipmentStatic>(entry.EquipmentID);
            if (entry.Slot == EquipmentSlotType.WeaponRightHanded)
            {
                right = item;
            }
            else if (entry.Slot == EquipmentSlotType.WeaponLeftHanded)
            {
                left = item;
            }
            else
            {
                Require(item.Type == EquipmentType.Armor && item.SlotType == entry.Slot, $"{item} is in slot {entry.Slot}");
            }
        }

        Require(HandRules.Allows(right, left), "the hands hold no pair to fight with");
    }

    private static void CheckTimedRewards(DynamicData document)
    {
        IsTime(document.FirstSessionTs);
        IsTime(document.LastDailyRewardTime);
        InRange(document.NextDailyReward);

        IsTime(document.Offer.UtcTime);
        IsTime(document.Offer.ExpirationTime);
        if (document.Offer.ExpirationTime != 0)
        {
            AreKnown<OfferStatic>([document.Offer.OfferStaticId]);
        }

        var chest = document.ChestOfDay;
        AreKnown<ChestOfDayStatic>([IdOrFirst(chest.StaticId)]);
        InRange(chest.Progress);
        IsTime(chest.StartTime);
        Require(Enum.IsDefined(chest.State), $"the chest of the day has no state {chest.State}");
    }

    private static int IdOrFirst(int id) => id == 0 ? 1 : id;

    private static T[] Entries<T>(T[] list, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        Require(list.All(entry => entry is not null), $"{name} has an empty entry");
        return list;
    }

    private static void AreKnown<TStatic>(IEnumerable<int> ids) where TStatic : StaticObject
    {
        foreach (var id in ids)
        {
            Statics.Get<TStatic>(id);
        }
    }

    private static void IsTime(int value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        InRange(value, int.MaxValue, name);

    private static void InRange(
        long value, int highest = HighestCount, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Require(value >= 0 && value <= highest, $"{name} is {value}, outside 0 to {highest}");

    private static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidDataException(fault);
        }
    }
}
