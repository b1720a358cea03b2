/*
 * Makes a save document the current DynamicData model and copies its contents into the live
 * models, one area after another. SaveFile.IsLoaded is false while this runs, and
 * RewriteDynamicCommand writes nothing in that time, so half-filled models cannot replace the
 * file. Box, equipment and talent ids are looked up directly, so the document should name only
 * records that the statics hold, as SaveCheck leaves it.
 */
using Game.Saving;
using Game.Service;

namespace Core.Command;

/// <summary>Pours a save document into the models.</summary>
public sealed class ApplyDynamicDataCommand : BaseCommand<DynamicData>
{
    protected override void Execute(DynamicData document)
    {
        SaveFile.Current.IsLoaded = false;
        SetModel(document);

        LoadCampaign(document);
        LoadDungeon(document);
        LoadBattleForBox(document);
        Get<Tournament>().LoadDynamic(document.Tournament);
        LoadHeroProgress(document);
        LoadHelp(document);
        LoadItems(document);
        Get<DailyBonus>().Load(document.LastDailyRewardTime, document.NextDailyReward);
        LoadNotifications(document);
        LoadTalents(document);
        LoadPayments(document);
        LoadCounters(document);
        LoadEquipment(document);
        LoadSettings(document);
        Get<ChestOfDay>().LoadDynamic(document.ChestOfDay);
        Get<Offer>().LoadDynamic(document.Offer);
        Get<MaterialData>().LoadGroupIndex(document.MaterialGroup);

        // Reached only when the steps above have all returned; if one throws, the flag stays false
        // and RewriteDynamicCommand goes on writing nothing.
        SaveFile.Current.IsLoaded = true;
    }

    private void LoadCampaign(DynamicData document)
    {
        var campaign = Get<Campaign>();
        var done = document.LastCampaignPointId;
        campaign.DoneLevels.Value = done;
        foreach (var (index, chapter) in campaign.GetLevels().Index())
        {
            // Counts are taken up to and including the active chapter; a locked chapter, or one
            // past the end of the saved list, gets the default.
            var plays = index <= done ? document.LevelsWithStars.ElementAtOrDefault(index) : default;

            // A chapter that is done was played and won, whatever the list says.
            var atLeast = index < done ? 1 : 0;
            chapter.SuccessfulTimesPlayed.Value = Math.Max(plays.SuccessfulTimesPlayed, atLeast);
            chapter.TimesPlayed.Value = Math.Max(plays.TimesPlayed, atLeast);
            chapter.ChapterState.Value = StateOf(index, done);
        }
    }

    private void LoadDungeon(DynamicData document)
    {
        foreach (var (index, point) in Get<Dungeon>().GetLevels().Index())
        {
            point.PointState.Value = StateOf(index, document.LastDungeonPointId);
        }
    }

    /// <summary>
    /// With a doneCount of 3, indexes 0 to 2 are done, 3 is active and the rest are locked. A count
    /// equal to the number of levels leaves none active.
    /// </summary>
    private static LevelState StateOf(int index, int doneCount) =>
        index < doneCount ? LevelState.Done : index == doneCount ? LevelState.Active : LevelState.Locked;

    private void LoadBattleForBox(DynamicData document)
    {
        var battleForBox = Get<BattleForBox>();
        battleForBox.Tier.Value = document.BoxTierPair.Tier;
        battleForBox.Wins.Value = document.BoxTierPair.WinnedLevels;
        battleForBox.LastEnemy.Value = document.LastEnemyInfo;
        battleForBox.CanShowNextEnemy.Value = document.CanShowNextEnemy;
        battleForBox.LoadTimer(document.LastBoxBattleTime);
    }

    private void LoadHeroProgress(DynamicData document)
    {
        var hero = Get<HeroProgress>();
        hero.SetXp(document.HeroExp);
        // Comes after SetXp, because the record is looked up by the level that the hero has then.
        hero.CurrentLevel.Value = Statics.Get<HeroLevelStatic>(hero.Level.Value);
    }

    private void LoadHelp(DynamicData document)
    {
        var help = Get<HelpProgress>();
        // The model gets clones, so that its progress entries are not the objects that the
        // document holds.
        Refill(help.Progress, document.HelpProgresses.Select(entry => entry.Clone()));
        help.IsTutorialSkipped = document.IsTutorialSkipped;
        help.ResetUnfinished();
    }

    private void LoadItems(DynamicData document)
    {
        var items = Get<Items>();
        Refill(items.Boxes.Value, document.Boxes.Select(Statics.Get<BoxStatic>));
        foreach (var pair in document.Items)
        {
            // The count is set and not added, so applying the same document twice does not double
            // it.
            items.GetItem(pair.Id).Count.Value = pair.Count;
        }

        items.CampaignTimer.LastGiveTime = document.LastCampaignFreeTimer;
        items.DungeonTimer.LastGiveTime = document.LastDungeonFreeTimer;
    }

    private void LoadNotifications(DynamicData document)
    {
        var notifications = Get<Notifications>();
        // A saved time of 0 means that no first session was recorded, so it starts now.
        notifications.FirstSessionTs = document.FirstSessionTs != 0 ? document.FirstSessionTs : Get<Timer>().Time.Value;
        Refill(notifications.OneTimeShowed, document.ShowedNotify);
        Refill(notifications.RepeatedNotify, document.RepeatedNotify);
    }

    private void LoadTalents(DynamicData document)
    {
        foreach (var pair in document.Talents)
        {
            Get<Talents>().Get(pair.Id).Level.Value = pair.Level;
        }
    }

    private void LoadPayments(DynamicData document)
    {
        var history = Get<PaymentHistory>().History;
        var now = Get<Timer>().Time.Value;
        Refill(history.Value, document.PaymentHistory.Select(entry => entry.NoLaterThan(now)));
        // Refill changes the list inside the value, so the listeners are told by hand.
        history.UpdateEvent();
    }

    private void LoadCounters(DynamicData document)
    {
        var counters = Get<Counters>();
        // All counters go to zero first, or one that the document does not list would keep its
        // value from before.
        foreach (var counter in counters.AllCounters)
        {
            counter.Value.Value = 0;
        }

        foreach (var saved in document.CounterSaves)
        {
            // A saved key for which Get finds no counter is skipped.
            counters.Get(saved.Key)?.Value.Value = saved.Value;
        }
    }

    private void LoadEquipment(DynamicData document)
    {
        var bag = Get<EquipmentBag>();
        // The older list holds bare ids, so its items come in as not new, ahead of those in the
        // second list.
        var olderForm = document.UnequippedEquipment.Select(id => new EquipmentSave(id, isNew: false));
        bag.Equipments.Value = [];
        foreach (var saved in olderForm.Concat(document.UnequippedEquipment2))
        {
            bag.Equipments.Value.Add(new Equipment(Statics.Get<EquipmentStatic>(saved.Id), saved.IsNew));
        }

        WornEquipment.Dress(bag, document.SlotsWithEquipments);
        // The items were added inside the list, so the event is raised by hand, once the worn
        // items are on as well.
        bag.Equipments.UpdateEvent();
    }

    private void LoadSettings(DynamicData document)
    {
        var settings = Get<LocalSettings>();
        // Music and sound are saved as their opposites, so false in the document means on.
        settings.MusicEnabled.Value = !document.MusicDisabled;
        settings.SoundEnabled.Value = !document.SoundDisabled;
        settings.AutoBattleEnabled.Value = document.AutoBattleEnabled;
        var name = SharedSettings.ToName(document.UserName);
        // A name that ToName leaves empty is replaced by the translated word for a user and a
        // random number.
        Get<SharedSettings>().UserName.Value =
            name.Length > 0 ? name : $"{Translation.Translate("user")} {Get<Random>().GetIntNotIncrement(100, 10000)}";
    }

    /// <summary>
    /// Keeps the list object and changes its contents, so whoever holds the list sees the new ones.
    /// A lazy query in saved is read only after Clear, so it must not draw on the same list.
    /// </summary>
    private static void Refill<T>(List<T> list, IEnumerable<T> saved)
    {
        list.Clear();
        list.AddRange(saved);
    }
}
