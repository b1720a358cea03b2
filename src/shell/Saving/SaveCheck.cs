/*
 * Turns the bytes of a save into a DynamicData that the models can take. ReadPlayerSave and Read
 * each make a new instance and run Check, which deserializes the document and then goes through it
 * area by area, changing it in place. Ids are tested by Known and numbers by Clamp, and both note
 * what they find in _repairs. The areas have an order: CheckBelongings filters the inventory
 * before CheckHero adds worn items that do not fit. ReadPlayerSave hands the notes to its caller,
 * while Read throws if there are any.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Core.Command;
using Game.Service.Serialize;

namespace Game.Saving;

/// <summary>
/// Reads a save document before any model is touched. A value that the models cannot take is mended where the mend
/// is plain, and each mend is named; a document that is no save, or lacks a record, is refused whole.
/// </summary>
internal sealed class SaveCheck
{
    // Far beyond any count that play can reach one by one, and far enough from the end of an int to go on counting.
    private const int HighestCount = 1_000_000_000;

    /// <summary>
    /// These names are looked up in the JSON as they stand, so renaming one of the properties also
    /// changes what a player's file must contain.
    /// </summary>
    private static readonly string[] RequiredRecords =
    [
        nameof(DynamicData.BoxTierPair), nameof(DynamicData.Tournament), nameof(DynamicData.Talents),
        nameof(DynamicData.SlotsWithEquipments), nameof(DynamicData.ChestOfDay),
    ];

    /// <summary>
    /// Holds one sentence for each mend. A single one makes Read refuse the save, so nothing should
    /// be added for a value that was fine.
    /// </summary>
    private readonly List<string> _repairs = [];

    private SaveCheck()
    {
    }

    /// <summary>The game writes every record, so a player's file that lacks one has lost it.</summary>
    public static (DynamicData Document, List<string> Repairs) ReadPlayerSave(byte[] bytes)
    {
        var check = new SaveCheck();
        var document = check.Check(bytes);
        // The raw JSON is asked, because a record that is absent or null shows there as null,
        // whatever the document object holds in its place.
        var keys = JsonNode.Parse(new MemoryStream(bytes));
        foreach (var record in RequiredRecords)
        {
            if (keys?[record] is null)
            {
                throw new InvalidDataException($"it has no {record}");
            }
        }

        return (document, check._repairs);
    }

    /// <summary>A packaged save is taken as it is, or not at all.</summary>
    public static DynamicData Read(byte[] bytes)
    {
        var check = new SaveCheck();
        var document = check.Check(bytes);
        // One mend is enough to refuse the save, even a dropped empty entry; the exception carries
        // the first.
        return check._repairs.Count == 0 ? document : throw new InvalidDataException(check._repairs[0]);
    }

    private DynamicData Check(byte[] bytes)
    {
        if (bytes.Length == 0)
        {
            throw new InvalidDataException("nothing could be read from it");
        }

        var document = new JsonSerializer().Deserialize<DynamicData>(bytes);
        CheckLevels(document);
        CheckBattleForBox(document);
        CheckTournament(document.Tournament);
        CheckBelongings(document);
        CheckHero(document);
        CheckTimedRewards(document);
        return document;
    }

    private void CheckLevels(DynamicData document)
    {
        var chapters = Statics.GetAll<CampaignChapterStatic>().Length;
        // This is a count of finished chapters and not an index, so the number of chapters is
        // itself allowed: with 10 chapters, 10 means that all are done. It is mended before the
        // loop, which needs it to find the active chapter.
        var done = document.LastCampaignPointId = Clamp(document.LastCampaignPointId, chapters);
        document.LastDungeonPointId = Clamp(document.LastDungeonPointId, Statics.GetAll<DungeonPointStatic>().Length);
        for (var index = 0; index < document.LevelsWithStars.Length; index++)
        {
            // Taken by reference, so that the mended numbers land in the array's own element and
            // not in a copy.
            ref var plays = ref document.LevelsWithStars[index];
            plays.TimesPlayed = Clamp(plays.TimesPlayed, name: $"LevelsWithStars[{index}].TimesPlayed");

            // A win on the active chapter would make its first real win look like a replay, which unlocks nothing.
            var wins = index == done ? 0 : HighestCount;
            // The argument's own text would be plays.SuccessfulTimesPlayed, without the index, so
            // the name is built by hand.
            var field = $"LevelsWithStars[{index}].SuccessfulTimesPlayed";
            plays.SuccessfulTimesPlayed = Clamp(plays.SuccessfulTimesPlayed, wins, field);
        }
    }

    private void CheckBattleForBox(DynamicData document)
    {
        var progress = document.BoxTierPair;
        progress.Tier = Clamp(progress.Tier, name: "BoxTierPair.Tier");
        // The tier is mended first because it is the upper limit here: with tier 3, five saved
        // wins become 3.
        progress.WinnedLevels = Clamp(progress.WinnedLevels, progress.Tier, "BoxTierPair.WinnedLevels");
        document.LastBoxBattleTime = Time(document.LastBoxBattleTime);
        document.LastEnemyInfo = Opponent(document.LastEnemyInfo);
    }

    private void CheckTournament(TournamentDynamic tournament)
    {
        // An id of 0 stands for record 1 and stays 0. An unknown id is set back to 0, so the
        // lookup below then finds record 1 as well.
        if (Known<TournamentStatic>(IdOrFirst(tournament.StaticId), "Tournament.StaticId") is null)
        {
            tournament.StaticId = 0;
        }

        var record = Statics.Get<TournamentStatic>(IdOrFirst(tournament.StaticId));
        tournament.StartTime = Time(tournament.StartTime, "Tournament.StartTime");
        tournament.UserPoints = Clamp(tournament.UserPoints, int.MaxValue, "Tournament.UserPoints");
        tournament.TimeOffset = Clamp(tournament.TimeOffset, name: "Tournament.TimeOffset");
        var quest = tournament.Quest;
        // The quest number is an index, so with five quests the highest is 4.
        quest.QuestNumber = Clamp(quest.QuestNumber, record.Quests.Length - 1, "Tournament.Quest.QuestNumber");
        quest.QuestProgress = Clamp(quest.QuestProgress, name: "Tournament.Quest.QuestProgress");
        tournament.NextEnemy = Opponent(tournament.NextEnemy, "Tournament.NextEnemy");

        // Empty entries go first, so that they do not count towards the limit and the loop below
        // can read each rival.
        var bots = Entries(tournament.Users, "Tournament.Users");
        // The last rewarded place sets the size of the table, and one place is kept for the
        // player: 50 places leave room for 49 rivals.
        var most = record.FinishRewards.Max(reward => reward.PlaceRange.Max) - 1;
        if (bots.Length > most)
        {
            Repaired($"Tournament.Users holds {bots.Length} rivals; the last {bots.Length - most} were dropped");
            bots = bots[..most];
        }

        foreach (var (index, bot) in bots.Index())
        {
            bot.TotalPoints = Clamp(bot.TotalPoints, int.MaxValue, $"Tournament.Users[{index}].TotalPoints");
        }

        tournament.Users = bots;
    }

    /// <summary>An opponent who cannot be dressed or measured is dropped, and a new one is drawn when one is needed.</summary>
    private EnemyInfo? Opponent(EnemyInfo? opponent, [CallerArgumentExpression(nameof(opponent))] string name = "")
    {
        if (opponent is null)
        {
            return null;
        }

        var stats = opponent.CharacteristicCoefficients;
        float[] coefficients =
        [
            stats.HealthCoefficient, stats.DefenceCoefficient, stats.DamageCoefficient,
            stats.CriticalDamageCoefficient, stats.AttackSpeedCoefficient, stats.CritChanceCoefficient,
            stats.InitiativeCoefficient, stats.AttackRangeCoefficient, stats.RunSpeedCoefficient,
        ];
        // Zero is allowed. The test for finite values is needed because positive infinity would
        // pass the comparison with 0. One bad number or one unfit item costs the whole opponent.
        if (coefficients.All(value => float.IsFinite(value) && value >= 0) && IsDressed(opponent.SlotsWithEquipments))
        {
            return opponent;
        }

        Repaired($"{Name(name)} could not be used and was dropped");
        return null;
    }

    /// <summary>
    /// The order of the tests matters: Has guards Get for each entry, and InHand looks up records
    /// only after all entries have passed. With no slots at all, HandRules is asked about two empty
    /// hands.
    /// </summary>
    private static bool IsDressed(SlotWithEquipment[] slots) =>
        slots.All(entry => Statics.Has<EquipmentStatic>(entry.EquipmentID)
            && Fits(Statics.Get<EquipmentStatic>(entry.EquipmentID), entry.Slot))
        && HandRules.Allows(
            InHand(slots, EquipmentSlotType.WeaponRightHanded), InHand(slots, EquipmentSlotType.WeaponLeftHanded));

    private void CheckBelongings(DynamicData document)
    {
        document.Boxes = KnownIds<BoxStatic>(document.Boxes);
        document.UnequippedEquipment = KnownIds<EquipmentStatic>(document.UnequippedEquipment);
        // Entries runs before the id test here and in the lists below, because the test reads a
        // member of each entry and would fail on null.
        document.UnequippedEquipment2 = [.. Entries(document.UnequippedEquipment2).Where(item =>
            Known<EquipmentStatic>(item.Id, "UnequippedEquipment2") is not null)];
        document.PaymentHistory = [.. Entries(document.PaymentHistory).Where(entry =>
            Known<PaymentStatic>(entry.PaymentId, "PaymentHistory") is not null)];
        document.Items = [.. Entries(document.Items).Where(pair => IsItem(pair.Id))];
        document.LastCampaignFreeTimer = Time(document.LastCampaignFreeTimer);
        document.LastDungeonFreeTimer = Time(document.LastDungeonFreeTimer);
    }

    private bool IsItem(int id)
    {
        // Items are checked against the ItemType enum and not against static records, so Known
        // cannot be used for them.
        if (Enum.IsDefined((ItemType)id))
        {
            return true;
        }

        Repaired($"Items held the unknown item {id}, which was dropped");
        return false;
    }

    private void CheckHero(DynamicData document)
    {
        // Copied into a list because Slots may add items that it takes off; the array is rebuilt
        // from it afterwards.
        var inventory = document.UnequippedEquipment2.ToList();
        document.SlotsWithEquipments = Slots(document.SlotsWithEquipments, inventory);
        document.UnequippedEquipment2 = [.. inventory];

        var talents = Entries(document.Talents).Where(pair => Known<TalentStatic>(pair.Id, "Talents") is not null).ToArray();
        foreach (var talent in talents)
        {
            // A level may equal the number of entries in Levels: with 10 of them, a saved 12
            // becomes 10 and a saved 10 stays.
            var highest = (uint)Statics.Get<TalentStatic>(talent.Id).Levels.Length;
            if (talent.Level > highest)
            {
                Repaired($"Talents: the level of talent {talent.Id} was {talent.Level}, now {highest}");
                talent.Level = highest;
            }
        }

        document.Talents = talents;
        document.HelpProgresses = Entries(document.HelpProgresses);
        foreach (var (index, help) in document.HelpProgresses.Index())
        {
            help.Progress = Clamp(help.Progress, name: $"HelpProgresses[{index}].Progress");
        }
    }

    /// <summary>Keeps the worn items that fit their slots; the others go to the inventory.</summary>
    private SlotWithEquipment[] Slots(SlotWithEquipment[] slots, List<EquipmentSave> inventory)
    {
        var worn = new List<SlotWithEquipment>();
        foreach (var entry in slots)
        {
            // An unknown item is left out altogether, since the inventory too needs a record for
            // each id; Known has already noted the loss.
            if (Known<EquipmentStatic>(entry.EquipmentID, "SlotsWithEquipments") is not { } item)
            {
                continue;
            }

            if (Fits(item, entry.Slot))
            {
                worn.Add(entry);
            }
            else
            {
                TakeOff(item, $"was worn in slot {entry.Slot}", inventory);
            }
        }

        // Every entry in worn has a known item by now, so the records can be looked up without
        // asking Has again.
        var right = InHand([.. worn], EquipmentSlotType.WeaponRightHanded);
        var left = worn.FindLastIndex(entry => entry.Slot == EquipmentSlotType.WeaponLeftHanded);
        // The two hands are judged as a pair only after each item has passed for its own slot.
        // When the pair is not allowed, the right hand keeps its item and the left gives way.
        if (left >= 0 && !HandRules.Allows(right, Statics.Get<EquipmentStatic>(worn[left].EquipmentID)))
        {
            TakeOff(Statics.Get<EquipmentStatic>(worn[left].EquipmentID), "made no pair with the other hand", inventory);
            // All entries for the left hand go, because otherwise an earlier one would become the
            // last and count as the item in that hand.
            worn.RemoveAll(entry => entry.Slot == EquipmentSlotType.WeaponLeftHanded);
        }

        return [.. worn];
    }

    private void TakeOff(EquipmentStatic item, string fault, List<EquipmentSave> inventory)
    {
        Repaired($"SlotsWithEquipments: {item.Name} {fault} and was put in the inventory");
        // This list belongs to CheckHero, which writes it back to the document; the item comes in
        // as not new.
        inventory.Add(new EquipmentSave(item.Id, isNew: false));
    }

    /// <summary>
    /// The left hand is judged loosely here, as anything but armor passes, because HandRules
    /// decides later whether it goes with the right. The other slots take only armor made for that
    /// very slot.
    /// </summary>
    private static bool Fits(EquipmentStatic item, EquipmentSlotType slot) => slot switch
    {
        EquipmentSlotType.WeaponRightHanded => item.Type is EquipmentType.OneHandedWeapon or EquipmentType.TwoHandedWeapon,
        EquipmentSlotType.WeaponLeftHanded => item.Type is not EquipmentType.Armor,
        _ => item.Type == EquipmentType.Armor && item.SlotType == slot,
    };

    /// <summary>What a hand holds when the slots are put on in order, so that the last entry for it wins.</summary>
    private static EquipmentStatic? InHand(SlotWithEquipment[] slots, EquipmentSlotType hand) =>
        Array.FindLastIndex(slots, entry => entry.Slot == hand) is >= 0 and var index
            ? Statics.Get<EquipmentStatic>(slots[index].EquipmentID)
            : null;

    private void CheckTimedRewards(DynamicData document)
    {
        document.FirstSessionTs = Time(document.FirstSessionTs);
        document.LastDailyRewardTime = Time(document.LastDailyRewardTime);
        var cycle = Statics.GetSingle<DailyBonusStatic>().Rewards.Length;
        // The next reward is an index into the cycle: with 7 rewards it runs from 0 to 6, and a
        // saved 7 becomes 6.
        document.NextDailyReward = Clamp(document.NextDailyReward, cycle - 1);

        var offer = document.Offer;
        offer.UtcTime = Time(offer.UtcTime, "Offer.UtcTime");
        offer.ExpirationTime = Time(offer.ExpirationTime, "Offer.ExpirationTime");
        // An expiration time of 0 means that there is no offer, so its id is not tested and causes
        // no note. An offer with a time but an unknown id is cleared as a whole.
        if (offer.ExpirationTime != 0 && Known<OfferStatic>(offer.OfferStaticId, "Offer") is null)
        {
            offer = default;
        }

        // Stored back because the default above replaces only the local variable.
        document.Offer = offer;

        var chest = document.ChestOfDay;
        // Follows the tournament's rule: 0 stands for record 1, and an unknown id is set back to
        // 0.
        if (Known<ChestOfDayStatic>(IdOrFirst(chest.StaticId), "ChestOfDay.StaticId") is null)
        {
            chest.StaticId = 0;
        }

        chest.Progress = Clamp(chest.Progress, name: "ChestOfDay.Progress");
        chest.StartTime = Time(chest.StartTime, "ChestOfDay.StartTime");
        var states = Enum.GetValues<TimeChallengeRewardState>();
        // The limit is the number of states less one, which relies on the enum counting up from 0
        // without gaps: three states allow 0 to 2.
        chest.State = (TimeChallengeRewardState)Clamp((int)chest.State, states.Length - 1, "ChestOfDay.State");
    }

    /// <summary>
    /// Lets an id that was never set pass as the first record, so that it is not noted as unknown.
    /// </summary>
    private static int IdOrFirst(int id) => id == 0 ? 1 : id;

    /// <summary>The list without its empty entries.</summary>
    private T[] Entries<T>(T[] list, [CallerArgumentExpression(nameof(list))] string name = "") where T : class
    {
        // FindAll builds a new array and leaves the given one as it was, so callers must use the
        // result.
        var entries = Array.FindAll(list, entry => entry is not null);
        if (entries.Length < list.Length)
        {
            Repaired($"{Name(name)} had {list.Length - entries.Length} empty entries, which were dropped");
        }

        return entries;
    }

    /// <summary>
    /// Each unknown id gets a note of its own, and the known ones keep their order and their
    /// duplicates. The name is shortened here because Known prints it as it comes.
    /// </summary>
    private int[] KnownIds<TStatic>(int[] ids, [CallerArgumentExpression(nameof(ids))] string name = "")
        where TStatic : StaticObject => Array.FindAll(ids, id => Known<TStatic>(id, Name(name)) is not null);

    /// <summary>
    /// Only notes an unknown id and returns null; the dropping is up to the caller, who filters the
    /// entry out or resets the id.
    /// </summary>
    private TStatic? Known<TStatic>(int id, string name) where TStatic : StaticObject
    {
        if (Statics.Has<TStatic>(id))
        {
            return Statics.Get<TStatic>(id);
        }

        // The type's name is cut for the reader, so BoxStatic appears as Box.
        Repaired($"{name} named the unknown {typeof(TStatic).Name.Replace("Static", "")} {id}, which was dropped");
        return null;
    }

    /// <summary>
    /// With the end of int as the limit, only a negative time is changed, to 0. The name is passed
    /// on because Clamp would otherwise call the field "value".
    /// </summary>
    private int Time(int value, [CallerArgumentExpression(nameof(value))] string name = "") => Clamp(value, int.MaxValue, name);

    /// <summary>
    /// Forces a number into the range from 0 to highest and notes any change under the text of the
    /// argument, unless a name is given. With a cycle of 7, a NextDailyReward of 9 is noted as
    /// "NextDailyReward was 9, now 6". The limit must not be negative, or Math.Clamp throws.
    /// </summary>
    private int Clamp(int value, int highest = HighestCount, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        var mended = Math.Clamp(value, 0, highest);
        if (mended != value)
        {
            Repaired($"{Name(name)} was {value}, now {mended}");
        }

        return mended;
    }

    private void Repaired(string repair) => _repairs.Add(repair);

    /// <summary>
    /// Shortens the text of an argument, so document.Boxes becomes Boxes; a name given by hand
    /// without that prefix comes back unchanged.
    /// </summary>
    private static string Name(string expression) => expression.Replace("document.", "");
}
