/*
 * Plays through closing the game around the end of a fight, and checks that rewards are settled
 * once. One test restarts with the finish window still open, the other stops after the menu has
 * settled everything.
 */
using Game;

namespace Tests.Menu;

public sealed class ClosingTests
{
    [Fact]
    public void A_level_won_in_a_fight_closed_on_its_finish_window_is_hailed_at_the_next_start_and_only_then()
    {
        using var game = GameDriver.Start(Saves.TutorialSkipped.AtLevel(3));
        game.StartChapter(1);
        Assert.True(game.Pilot.FightToTheEnd());
        var loot = game.Get<RewardHolder>();
        // The fight's own loot is cleared so that exactly the experience needed to go from level 3
        // to 4 remains.
        loot.ResetRewards();
        loot.AddExpReward((uint)Statics.Get<HeroLevelStatic>(3).RequiredExp);

        game.Restart();
        game.WaitUntil(() => game.CanTap($"{MenuNames.Rewards.LevelUp}/{MenuNames.ClaimButton}"));
        Assert.Contains("4", game.Texts(MenuNames.Rewards.LevelUp));
        game.Tap($"{MenuNames.Rewards.LevelUp}/{MenuNames.ClaimButton}");
        game.WaitUntil(() => !game.IsShown(MenuNames.Rewards.LevelUp));
        game.Restart();
        // Gives a second greeting time to appear before its absence is checked.
        game.Seconds(3);

        Assert.False(game.IsShown(MenuNames.Rewards.LevelUp));
        Assert.Equal(4, game.Get<HeroProgress>().Level.Value);
    }

    [Fact]
    public void Closing_after_the_menu_has_settled_a_fight_settles_nothing_again()
    {
        using var game = GameDriver.Start(Saves.TutorialSkipped.WithItems(ItemType.Key, 10));
        game.StartChapter(1);
        Assert.True(game.Pilot.FightToTheEnd());
        game.ReturnToMenu();
        game.TakeRewards();
        var coins = game.Count(ItemType.Coin);
        // Marks the end of the log so far, so that the check below reads just the lines written
        // from the stop onwards.
        var mark = game.Lines.Count;

        Runtime.Stop();

        Assert.DoesNotContain(game.Lines[mark..], line => line.Contains("PostLoadCommand") || line.StartsWith("TryOpenBox"));
        game.Launch();
        Assert.Equal(coins, game.Count(ItemType.Coin));
    }
}
