/*
 * Checks campaign and dungeon fights from their start to the settling of their rewards. A test
 * starts a game on a save, begins a chapter or floor, ends the fight or leaves it, and then
 * settles it with PostLoadCommand or FinishAndSettle. Afterwards it compares level states, boxes,
 * coins, experience and energy. Several tests settle twice, restart or play again, because the
 * rule at stake is that a reward is paid once.
 */
using Core.Command;
using Core.Command.GuaranteeCommands;
using Game.Command;
using static Core.Model.LevelState;
using static Tests.Shell.Fixture;

namespace Tests.Shell;

public sealed class CampaignCommandTests
{
    [Fact]
    public void A_chapter_starts_with_a_wave_for_each_point_and_is_paid_in_energy()
    {
        using var game = Start();

        game.BeginChapter(0);

        var battle = game.Get<BattleModel>();
        // The first point brings two enemies and the second one; the enemy team must hold the same
        // units in the order of the waves.
        Assert.Equal([2, 1], battle.EnemyWaves!.Select(wave => wave.Units.Length));
        Assert.Equal(battle.EnemyWaves!.SelectMany(wave => wave.Units), battle.EnemyTeam.Units);
        Assert.All(battle.EnemyTeam.Units, enemy => Assert.Equal((100, 0), (enemy.StartHealth, enemy.Initiative)));
        // The chapter costs 3 energy, which leaves 7 of 10.
        Assert.Equal(7u, game.Count(ItemType.CampaignEnergy));
        Assert.Equal("pve_fight_start target=campaign af_level=1 energy_used=3", game.Reports[^1]);
        Assert.Equal("Executing LoadSceneCommand", game.Lines[^1]);
    }

    [Fact]
    public void A_start_that_cannot_be_paid_leaves_nothing_to_settle()
    {
        // A refill period that has just begun, so that no energy comes back while the test runs.
        using var game = Prepare();
        // One energy is less than either the chapter or the floor costs.
        game.WriteSave(Save.WithItems(ItemType.CampaignEnergy, 1)
            .With(save => save.LastCampaignFreeTimer = (int)game.Clock.Now.ToUnixTimeSeconds()));
        game.Launch();
        var before = game.Snapshot();

        game.BeginChapter(0);
        game.BeginFloor(0);
        // Settling would pay out a fight that a refused start had left open, so it runs before the
        // comparison with the first snapshot.
        game.Execute<PostLoadCommand>();

        Assert.False(game.Context.TryGet<BattleModel>(out _));
        Assert.Empty(game.Get<RewardHolder>().GetRewardBoxes());
        Assert.Equal(before, game.Snapshot());
    }

    [Fact]
    public void A_first_win_unlocks_the_next_chapter_and_pays_once()
    {
        using var game = Start();

        game.BeginChapter(0);
        game.Finish(win: true);
        // Fixes the reward ahead of settling; the first PostLoadCommand pays it and the second
        // must find nothing left to pay.
        game.Execute<GuaranteeCampaignRewardCommand>(true);
        game.Execute<PostLoadCommand>();
        game.Execute<PostLoadCommand>();

        Assert.Equal([Done, Active, Locked], game.ChapterStates);
        Assert.Equal([1, 6], game.Boxes);
        Assert.Equal((221u, 30UL), (game.Count(ItemType.Coin), game.Get<HeroProgress>().Xp.Value));
    }

    [Fact]
    public void A_later_win_pays_the_boxes_shown_and_no_random_box_twice()
    {
        using var game = Start(Save.WithChaptersDone(2));

        game.BeginChapter(0);
        game.Finish(win: true);
        game.Execute<GuaranteeCampaignRewardCommand>(true);
        // Read before settling, to compare the boxes promised with those received.
        var shown = game.Get<GuaranteedRewards>().CampaignRewards.Value;
        game.Execute<PostLoadCommand>();

        Assert.Equal(shown, game.Boxes);
        // Sorting makes the check independent of the drawn order, and three different numbers show
        // that no box came twice.
        Assert.Equal([7, 8, 9], game.Boxes.Order());
        Assert.Equal([Done, Done, Active], game.ChapterStates);
    }

    [Fact]
    public void An_abandoned_fight_pays_its_own_boxes_and_not_those_of_the_fight_before()
    {
        using var game = Start();
        game.BeginChapter(0);
        game.FinishAndSettle(win: true);

        game.BeginChapter(1);
        // One kill and no finish: settling treats the fight as abandoned but still pays for what
        // was done.
        game.Kill(game.Get<BattleModel>().EnemyTeam.Units[0]);
        game.Execute<PostLoadCommand>();

        // The first two boxes come from the won chapter and the last from the abandoned one. A
        // second 6 would mean that the earlier win was paid again.
        Assert.Equal([1, 6, 1], game.Boxes);
        Assert.Equal(228u, game.Count(ItemType.Coin));
        Assert.Equal([Done, Active, Locked], game.ChapterStates);
    }

    [Fact]
    public void A_first_try_box_is_not_paid_again_after_a_restart()
    {
        using var game = Start();
        game.BeginChapter(0);
        game.FinishAndSettle(win: false);

        game.Restart();
        game.BeginChapter(0);
        game.FinishAndSettle(win: false);

        // The first try pays box 1 even when lost. The second loss adds no box but still counts as
        // a play, so both facts must have survived the restart.
        Assert.Equal([1], game.Boxes);
        Assert.Equal(2, game.Get<Campaign>().GetLevels()[0].TimesPlayed.Value);
    }

    [Fact]
    public void The_chest_of_the_day_counts_campaign_wins_only_after_the_first_one_is_saved()
    {
        using var game = Start();

        // The loop index is also the expected progress: the first win leaves it at 0 and the
        // second, made after a save, brings it to 1.
        for (var fight = 0; fight < 2; fight++)
        {
            game.BeginChapter(0);
            game.Execute<GuaranteeFinishCampaignPointCommand>(true);
            game.FinishAndSettle(win: true);
            game.Execute<RewriteDynamicCommand>();
            Assert.Equal(fight, game.Get<ChestOfDay>().Progress.Value);
        }
    }

    /// <summary>
    /// In turn: a loss on an open floor, a win that opens the next floor, a win on a floor long
    /// done, and a win on the last floor. A loss brings 4 experience and no box, a win 30 and one
    /// box, and in no case does a finished floor open again.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false, new[] { Done, Done, Active }, 4UL, 0)]
    [InlineData(1, 1, true, new[] { Done, Done, Active }, 30UL, 1)]
    [InlineData(2, 0, true, new[] { Done, Done, Active }, 30UL, 1)]
    [InlineData(2, 2, true, new[] { Done, Done, Done }, 30UL, 1)]
    public void A_dungeon_fight_pays_at_its_end_and_never_takes_a_floor_back(
        int done, int floor, bool win, LevelState[] states, ulong experience, int boxes)
    {
        using var game = Start(Save.WithFloorsDone(done));

        game.BeginFloor(floor);
        game.FinishAndSettle(win);

        Assert.Equal(states, game.Get<Dungeon>().GetLevels().Select(point => point.PointState.Value));
        Assert.Equal((experience, boxes), (game.Get<HeroProgress>().Xp.Value, game.Boxes.Length));
        // Coins stay at 200, and the floor costs 2 energy of 10.
        Assert.Equal((200u, 8u), (game.Count(ItemType.Coin), game.Count(ItemType.CampaignEnergy)));
    }
}
