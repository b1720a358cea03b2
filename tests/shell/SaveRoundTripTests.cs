/*
 * Checks that the game reads back from its save the same state that it wrote. The main test draws
 * random lists of Moves; Play carries them out, rewrites the save after each one and compares the
 * file with the snapshot, then launches again and compares the models. WithoutTimely and
 * PeriodsEndingNow take out of that last comparison what the clock alone may change. The remaining
 * tests pin down the written form, the order of keys, the reading of older fields and the
 * behaviour at the numeric limits.
 */
using System.Text;
using System.Text.Json.Nodes;
using Core.Command;
using Core.Command.GuaranteeCommands;
using CsCheck;
using Game.Command;
using Game.Saving;
using Game.Service.Serialize;
using static Tests.Shell.Fixture;

namespace Tests.Shell;

public sealed class SaveRoundTripTests
{
    /// <summary>What a player can do; the number picks among the choices that the move leaves.</summary>
    private static readonly Action<GameDriver, int>[] Moves =
    [
        (game, pick) => Fight(game, pick, () => game.BeginChapter(pick % Math.Min(3, game.Get<Campaign>().DoneLevels.Value + 1))),
        (game, pick) => Fight(game, pick, () => game.BeginFloor(Array.FindLastIndex(game.Get<Dungeon>().GetLevels(), IsOpen))),
        (game, pick) => Fight(game, pick, game.StartBoxBattle),
        (game, pick) => Fight(game, pick, game.StartTournamentBattle),
        (game, pick) => game.Execute<PrepareBattleForBoxCommand>(pick % 2 == 0),
        (game, pick) => game.Execute<PrepareTournamentBattleCommand>(pick % 2 == 0),
        (game, pick) => WithOneOf(game.Get<Items>().Boxes.Value, pick, box => game.Execute<BuyBoxCommand>(box)),
        (game, pick) => WithSpare(game, pick, item => game.Execute<PutOnEquipmentCommand>(item, game.Bag.Slots[5 + pick / 50])),
        (game, pick) => WithSpare(game, pick, item => game.Execute<ForceSetEquipmentCommand>(item)),
        (game, pick) => WithSpare(game, pick, item => game.Execute<SellEquipmentCommand>(item)),
        (game, pick) => WithSpare(game, pick, item => game.Execute<MarkEquipmentAsViewedCommand>(item)),
        (game, pick) => game.Execute<PutOffEquipmentCommand>(game.Bag.Slots[pick % 7]),
        (game, pick) => game.Execute<UpgradeTalentCommand>(game.Get<Talents>().TalentArray[pick % 6]),
        (game, pick) => game.Execute<ConfirmPaymentCommand>(Statics.Get<PaymentStatic>(1 + pick % 2)),
        (game, pick) => game.Execute<SetUserName>(pick % 2 == 0 ? $"Éowyn \"{pick}\" Ж" : $"مرحبا 👑 日本語 {pick}"),
        (game, pick) => game.Execute<SetActiveAutoBattleCommand>(pick % 2 == 0),
        (game, _) => game.Execute<IncrementVisibleHelpPlacement>(HelpPlacementEnum.CampaignWindow),
        (game, _) => game.Execute<GiveDailyRewardCommand>(),
        (game, _) => game.Execute<GiveChestOfDayRewardCommand>(),
        (game, _) => game.Get<LocalSettings>().ToggleSound(),
        (game, _) => game.Get<LocalSettings>().ToggleMusic(),
        (game, _) => game.Get<HelpProgress>().SkipTutorial(),

        // Counts at the top of their range, as long play reaches them, and time passing between starts.
        (game, pick) => game.Get<Items>().AddReward(new ItemPair((ItemType)(1 + pick % 10), uint.MaxValue / 2)),
        (game, _) => game.Get<HeroProgress>().AddXp(ulong.MaxValue / 2),
        (game, pick) => game.Restart(TimeSpan.FromHours(pick)),
    ];

    [Fact]
    public void Whatever_was_played_is_on_disk_after_each_rewrite_and_in_the_models_after_a_restart()
    {
        // Both bounds are inclusive, hence the Length - 1. The moves rely on a pick from 0 to 99:
        // 5 + pick / 50, for instance, gives slot 5 or 6 and nothing beyond, and a restart skips
        // at most 99 hours.
        var plays = Gen.Select(Gen.Int[0, Moves.Length - 1], Gen.Int[0, 99]).Array[1, 30];
        // The game is reached through static members such as SaveFile.Current, so two plays at the
        // same time would disturb each other; hence the single thread.
        plays.Sample(Play, iter: 60, threads: 1);
    }

    [Fact]
    public void A_written_file_holds_every_key_and_no_null_and_is_not_written_again_unchanged()
    {
        using var game = Start();
        game.Execute<RewriteDynamicCommand>();
        game.Execute<RewriteDynamicCommand>();

        var text = Encoding.UTF8.GetString(game.DataFolder.Read(PathUtils.SaveFile)!);
        var saved = JsonNode.Parse(text)!.AsObject();
        Assert.StartsWith("{\n  \"FirstSessionTs\": ", text);
        // A key added to the save or taken from it has to change this count too.
        Assert.Equal(36, saved.Count);
        // This searches the whole text, so the word must not turn up inside a name or another text
        // value either.
        Assert.DoesNotContain("null", text);
        Assert.Equal("""{"Id":1,"Count":10}""", saved["Items"]![0]!.ToJsonString());
        Assert.Empty(saved["LastEnemyInfo"]!["SlotsWithEquipments"]!.AsArray());
        Assert.Matches("^user [0-9]{3,4}$", (string?)saved["UserName"]);
        // A write keeps the save before it as the backup. Had the second rewrite written the file
        // again, the first one would now stand here.
        Assert.False(game.DataFolder.Exists(SaveFile.Backup));
    }

    [Fact]
    public void A_derived_record_writes_the_keys_of_its_bases_first()
    {
        var text = Encoding.UTF8.GetString(new JsonSerializer().Serialize(new AttackSkillStatic()));
        // The parsed object keeps its keys in the order of the text, so the two ends of this array
        // show where the base's and the record's own keys went.
        var keys = JsonNode.Parse(text)!.AsObject().Select(pair => pair.Key).ToArray();

        Assert.Equal(["Id", "Cooldown", "Name"], keys[..3]);
        Assert.Equal(["SoundPath", "DamageType", "Damage"], keys[^3..]);
    }

    [Fact]
    public void An_older_save_is_read_into_the_present_form()
    {
        using var game = Start(Save.WithChaptersDone(2).With(save =>
        {
            save.UnequippedEquipment = [Dagger];
            save.UnequippedEquipment2 = [new EquipmentSave(Helm, isNew: true)];
            save.CounterSaves = [new() { Key = "Retired", Value = 1 }, new() { Key = "CampaignPlays", Value = 5 }];
        }));

        game.Execute<RewriteDynamicCommand>();

        var saved = game.SavedDocument;
        // Items of the old list come first and count as already seen, followed by those of the
        // newer list with their own mark.
        Assert.Equal([(Dagger, false), (Helm, true)], saved.UnequippedEquipment2.Select(item => (item.Id, item.IsNew)));
        Assert.Empty(saved.UnequippedEquipment);
        // The retired counter and its 1 are gone, the 5 of CampaignPlays has moved to the place of
        // that counter, and counters that the old save lacked are written as 0.
        Assert.Equal([0, 5, 0], saved.CounterSaves.Select(counter => counter.Value));
        Assert.Equal([(1, 1), (1, 1)], saved.LevelsWithStars.Select(plays => (plays.SuccessfulTimesPlayed, plays.TimesPlayed)));
    }

    /// <summary>
    /// A tournament that the player has never entered takes the moment of each start as its start, by rule, so that start
    /// is not what was written.
    /// </summary>
    /// <remarks>
    /// So is a daily period that ends within a second or so of the restart: the running game counts its seconds from its
    /// own start, the clock's seconds turn at other moments, and the frames of the start take time too, so the period may
    /// end on either side of the restart.
    /// </remarks>
    private static string WithoutTimely(string snapshot, string[] endingNow)
    {
        var save = JsonNode.Parse(snapshot)!.AsObject();
        // A missing HaveRegistered gives null, which is not true, so it counts as never entered.
        if (save["Tournament"] is JsonObject tournament && tournament["HaveRegistered"]?.GetValue<bool>() != true)
        {
            tournament.Remove("StartTime");
        }

        Array.ForEach(endingNow, key => save.Remove(key));
        return save.ToJsonString();
    }

    /// <summary>The keys of the periods that end about now.</summary>
    private static string[] PeriodsEndingNow(GameDriver game)
    {
        var (box, chest) = (game.Get<BattleForBox>(), game.Get<ChestOfDay>());
        // Each period brings the keys that its end may change, and a period that is not about to
        // end adds none. The result may be empty, and then nothing is taken out for these periods.
        return
        [
            .. EndsNow(box.LastBoxBattleTime.Value, Statics.GetSingle<BattleForBoxStatic>().FeatureTimer)
                ? (string[])["LastBoxBattleTime", "BoxTierPair"] : [],
            .. EndsNow(chest.StartTime.Value, chest.Static.ChallengeDuration) ? (string[])["ChestOfDay"] : [],
        ];

        // The end is start + period, with two seconds allowed on either side. A start of 1000 and
        // a period of 60 end at 1060, so a clock from 1058 to 1062 counts as now.
        static bool EndsNow(int start, int period) => Math.Abs(TimeUtils.Now - start - period) <= 2;
    }

    private static void Play((int Move, int Pick)[] moves)
    {
        // Spare equipment, boxes and talent points are there from the beginning, so that moves
        // that need them have something to work on even when they come first in the list.
        var save = Save.WithSpares(Dagger, Mace, Tower, Greatsword, Pike).WithBoxes(3, 4).WithItems(ItemType.TalentPoint, 2);

        // Many of the moves are refused, and log it; what counts here is the state that they leave.
        using var game = GameDriver.Start(save, GameDriver.EmptyScene, host => OnFixture(host) with { Log = _ => { } });
        // Comparing after every move, rather than once at the end, ties a difference to the move
        // that caused it.
        foreach (var (move, pick) in moves)
        {
            Moves[move](game, pick);
            game.Execute<RewriteDynamicCommand>();
            Assert.Equal(game.Snapshot(), Encoding.UTF8.GetString(game.DataFolder.Read(PathUtils.SaveFile)!));
        }

        // Nothing that the game writes is mended or refused when it is read back.
        var endingNow = PeriodsEndingNow(game);
        // The keys are chosen once, before the launch, and taken out of both snapshots. Choosing
        // them again afterwards could give another set, and the two texts would then differ for
        // that reason alone.
        var before = WithoutTimely(game.Snapshot(), endingNow);
        game.Launch();
        Assert.Equal(before, WithoutTimely(game.Snapshot(), endingNow));
        Assert.Null(SaveFile.Current.TakeNotice());
        Assert.Empty(Directory.GetFiles(game.DataFolder.Root, SaveFile.UnreadablePrefix + "*"));
    }

    [Fact]
    public void A_save_at_the_limits_of_its_keys_loads_as_it_is_and_stays_within_them()
    {
        var save = Save.WithItems(ItemType.Coin, uint.MaxValue).With(save =>
        {
            save.UserName = "Maud";
            save.HeroExp = ulong.MaxValue;
            save.Tournament.UserPoints = int.MaxValue;
            save.Tournament.Users = [new TournamentUser { Name = "Rook", TotalPoints = int.MaxValue }];
        });
        using var game = Start(save);
        var written = game.Snapshot();

        Assert.Null(SaveFile.Current.TakeNotice());
        Assert.Equal((uint.MaxValue, ulong.MaxValue), (game.Count(ItemType.Coin), game.Get<HeroProgress>().Xp.Value));
        Assert.Equal(int.MaxValue, game.Get<Tournament>().TournamentPoints.Value);

        // A sum that wrapped around would turn uint.MaxValue + 10 into 9, and likewise for the
        // experience. Both have to stay at the top, so the snapshot after the next launch equals
        // the one taken before the additions.
        game.Get<Items>().AddReward(new ItemPair(ItemType.Coin, 10));
        game.Get<HeroProgress>().AddXp(10);
        game.Execute<RewriteDynamicCommand>();
        game.Launch();
        Assert.Equal(written, game.Snapshot());

        // A tournament that was running at the start may have ended; the score of a running one stays at the top.
        game.Get<Items>().AddReward(new ItemPair(ItemType.TournamentEnergy, 5));
        game.StartTournamentBattle();
        // Set only once the battle has begun, so that the win is settled on a full score whatever
        // the launch has made of the earlier one.
        game.Get<Tournament>().TournamentPoints.Value = int.MaxValue;
        game.FinishAndSettle(win: true);
        Assert.Equal(int.MaxValue, game.Get<Tournament>().TournamentPoints.Value);
    }

    /// <summary>
    /// Energy is handed out first, so that a fight is not refused for want of it. Picks from 25 to
    /// 99 win and those from 0 to 24 lose, which makes three fights in four a win; the same
    /// condition goes to the guarantee command and to the finish.
    /// </summary>
    private static void Fight(GameDriver game, int pick, Action start)
    {
        game.Get<Items>().AddReward(new ItemPair(ItemType.CampaignEnergy, 3));
        game.Get<Items>().AddReward(new ItemPair(ItemType.TournamentEnergy, 5));
        start();
        game.Execute<GuaranteeFinishDungeonPointCommand>(pick >= 25);
        game.FinishAndSettle(win: pick >= 25);
    }

    /// <summary>
    /// Finished points count as open too. The dungeon move takes the last open one.
    /// </summary>
    private static bool IsOpen(DungeonPoint point) => point.PointState.Value != LevelState.Locked;

    private static void WithSpare(GameDriver game, int pick, Action<Equipment> use) =>
        WithOneOf(game.Bag.Equipments.Value, pick, use);

    /// <summary>
    /// An empty list makes the move do nothing, which also keeps the remainder from dividing by
    /// zero. Otherwise any pick fits: 99 among 4 choices takes index 3.
    /// </summary>
    private static void WithOneOf<T>(List<T> choices, int pick, Action<T> use)
    {
        if (choices.Count > 0)
        {
            use(choices[pick % choices.Count]);
        }
    }
}
