/*
 * Execute passes one fresh DynamicData through the Save methods, each of which fills its own group
 * of fields from the models. The previous run's document is hashed before that and the new one
 * after it, and the comparison becomes the Changed flag. SetModel then stores the new document,
 * which the next run finds as the last one. Nothing is carried over from the old document, so a
 * field that no Save method fills keeps its default.
 */
using Game.Service;

namespace Core.Command;

/// <summary>Builds a new save document from the models and marks whether it differs from the last one.</summary>
public sealed class UpdateDynamicDataCommand : VoidCommand
{
    protected override void Execute()
    {
        // Without an earlier document the hash counts as 0, so the first document is marked as
        // changed unless its own hash happens to be 0.
        var previous = TryGet<DynamicData>(out var last) ? last.GetHashCode() : 0;
        var document = new DynamicData();
        SaveLevels(document);
        SaveBattleForBox(document);
        SaveTournament(document);
        SaveItems(document);
        SaveNotifications(document);
        SaveHero(document);
        SaveProfile(document);
        SaveTimedRewards(document);
        // Must follow every Save method, because a field filled later would be left out of the
        // comparison.
        document.Changed = previous != document.GetHashCode();
        SetModel(document);
    }

    private void SaveLevels(DynamicData document)
    {
        var chapters = Get<Campaign>().GetLevels();
        // This Id serves below as a count, so Ids must run 1, 2, 3 in array order. With five
        // chapters and 3 the last one played, the first three are saved, even if 2 was never
        // played; with none played, 0 gives an empty array.
        var played = chapters.LastOrDefault(chapter => chapter.TimesPlayed.Value > 0)?.Static.Id ?? 0;
        document.LevelsWithStars = Array.ConvertAll(chapters[..played], chapter => new LevelStarPair
        {
            SuccessfulTimesPlayed = chapter.SuccessfulTimesPlayed.Value,
            TimesPlayed = chapter.TimesPlayed.Value,
        });
        // The last Done chapter in array order counts, whatever the states before it, and 0 stands
        // for none.
        document.LastCampaignPointId =
            chapters.LastOrDefault(chapter => chapter.ChapterState.Value == LevelState.Done)?.Static.Id ?? 0;
        document.LastDungeonPointId =
            Get<Dungeon>().GetLevels().LastOrDefault(point => point.PointState.Value == LevelState.Done)?.PointStatic.Id ?? 0;
    }

    private void SaveBattleForBox(DynamicData document)
    {
        var battleForBox = Get<BattleForBox>();
        document.BoxTierPair = new BoxTierPair { WinnedLevels = battleForBox.Wins.Value, Tier = battleForBox.Tier.Value };
        document.LastEnemyInfo = battleForBox.LastEnemy.Value;
        document.LastBoxBattleTime = battleForBox.LastBoxBattleTime.Value;
        document.CanShowNextEnemy = battleForBox.CanShowNextEnemy.Value;
    }

    private void SaveTournament(DynamicData document)
    {
        var tournament = Get<Tournament>();
        document.Tournament = new TournamentDynamic
        {
            Quest = new TournamentQuestDynamic
            {
                QuestNumber = tournament.QuestNumber.Value,
                QuestProgress = tournament.QuestProgress.Value,
            },
            Users = tournament.TournamentUsers,
            NextEnemy = tournament.LastEnemy.Value,
            StartTime = tournament.StartTime.Value,
            StaticId = tournament.TournamentStatic.Id,
            UserPoints = tournament.TournamentPoints.Value,
            CanShowNextEnemy = tournament.CanShowNextEnemy.Value,
            HaveRegistered = tournament.HaveRegistered.Value,
            TimeOffset = tournament.TimeOffset.Value,
        };
    }

    private void SaveItems(DynamicData document)
    {
        var items = Get<Items>();
        document.Boxes = [.. items.Boxes.Value.Select(box => box.Id)];
        // Makes one pair for each ItemType in the order of the enum's values, whatever the amount,
        // so GetItem must accept every member.
        document.Items = Array.ConvertAll(Enum.GetValues<ItemType>(), type => items.GetItem(type).ToItemPair);
        document.LastCampaignFreeTimer = items.CampaignTimer.LastGiveTime;
        document.LastDungeonFreeTimer = items.DungeonTimer.LastGiveTime;
        document.PaymentHistory = [.. Get<PaymentHistory>().History.Value];
    }

    private void SaveNotifications(DynamicData document)
    {
        var notifications = Get<Notifications>();
        document.FirstSessionTs = notifications.FirstSessionTs;
        document.ShowedNotify = [.. notifications.OneTimeShowed];
        document.RepeatedNotify = [.. notifications.RepeatedNotify];
    }

    private void SaveHero(DynamicData document)
    {
        var bag = Get<EquipmentBag>();
        document.SlotsWithEquipments = WornEquipment.GetSlotsWithEquipment(bag);
        document.UnequippedEquipment2 =
            [.. bag.Equipments.Value.Select(item => new EquipmentSave(item.Static.Id, item.IsNew.Value))];
        document.HeroExp = Get<HeroProgress>().Xp.Value;
        document.Talents = Array.ConvertAll(
            Get<Talents>().TalentArray, talent => new TalentPair { Id = talent.Static.Id, Level = talent.Level.Value });
        document.MaterialGroup = Get<MaterialData>().MaterialGroupIndex;
    }

    private void SaveProfile(DynamicData document)
    {
        var help = Get<HelpProgress>();
        // Entries are cloned and not just listed anew, so that later progress does not alter this
        // document. The next run hashes it again, and an entry shared with the model would change
        // on both sides and hide the difference.
        document.HelpProgresses = [.. help.Progress.Select(entry => entry.Clone())];
        document.IsTutorialSkipped = help.IsTutorialSkipped;
        document.CounterSaves = Array.ConvertAll(
            Get<Counters>().AllCounters, counter => new CounterSave { Key = counter.Key, Value = counter.Value.Value });

        var settings = Get<LocalSettings>();
        // The document keeps the opposite of the setting for music and sound, so enabled music is
        // saved as false; AutoBattleEnabled is kept as it is.
        document.MusicDisabled = !settings.MusicEnabled.Value;
        document.SoundDisabled = !settings.SoundEnabled.Value;
        document.AutoBattleEnabled = settings.AutoBattleEnabled.Value;
        document.UserName = Get<SharedSettings>().UserName.Value;
    }

    private void SaveTimedRewards(DynamicData document)
    {
        var dailyBonus = Get<DailyBonus>();
        document.NextDailyReward = dailyBonus.NextReward.Value;
        document.LastDailyRewardTime = dailyBonus.LastDailyRewardTime.Value;

        var offer = Get<Offer>();
        document.Offer = new OfferDynamic
        {
            OfferStaticId = offer.OfferStaticId,
            UtcTime = offer.UtcTime,
            ExpirationTime = offer.ExpirationTime,
        };

        var chest = Get<ChestOfDay>();
        // After GiveChestOfDayRewardCommand this holds zero progress and the Inactive state, which
        // is how a claim outlasts the run.
        document.ChestOfDay = new ChestOfDayDynamic
        {
            Progress = chest.Progress.Value,
            StartTime = chest.StartTime.Value,
            StaticId = chest.Static.Id,
            State = chest.ChallengeState.Value,
        };
    }
}
