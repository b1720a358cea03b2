/*
 * Checks how talent points are spent, capped and sold back on the talents screen, comparing the
 * state in Talents with the texts drawn. Open has to come first, because Upgrade taps a button on
 * that screen. A talent starts at level 1, so the points spent on it are its level minus one.
 * AssertShownAlsoAfterARestart ends with the screen open again, which lets the first test go
 * straight on to the reset.
 */
using Core.Command;
using Game;

namespace Tests.Menu;

public sealed class TalentScreenTests
{
    [Fact]
    public void Points_are_spent_until_none_is_left_and_a_reset_sells_them_back_for_keys()
    {
        using var game = Open(Saves.Veteran.WithItems(ItemType.TalentPoint, 2));
        var keys = game.Count(ItemType.Key);

        // One tap more than there are points; the third must change nothing.
        Upgrade(game, times: 3);
        AssertShownAlsoAfterARestart(game, spent: 2, left: 0);

        game.Tap(MenuNames.Talents.ResetButton);
        game.Tap($"{MenuNames.Talents.ResetWindow}/{MenuNames.Talents.ConfirmButton}");
        AssertShownAlsoAfterARestart(game, spent: 0, left: 2);
        Assert.Equal(keys - ResetTalentPointsCommand.Price, game.Count(ItemType.Key));
    }

    [Fact]
    public void A_mastered_talent_offers_no_further_upgrade()
    {
        using var game = Open(Saves.Veteran.WithItems(ItemType.TalentPoint, 99));

        // Levels count from 1, so a talent with ten levels would take nine upgrades to master.
        Upgrade(game, times: game.Get<Talents>().TotalHealth.Static.Levels.Length - 1);

        Assert.False(game.IsShown($"{MenuNames.Talents.Talent(1)}/{MenuNames.Talents.UpgradeButton}"));
    }

    [Fact]
    public void A_reset_without_spent_points_or_without_keys_says_so_and_changes_nothing()
    {
        // One key short of the price, so the second reset below fails for want of keys alone.
        using var game = Open(Saves.Veteran.WithItems(ItemType.Key, ResetTalentPointsCommand.Price - 1));

        game.Tap(MenuNames.Talents.ResetButton);
        game.Seconds(0.5);
        Assert.Contains("No talents to reset", game.Texts());
        game.Tap($"{MenuNames.Popups.Info}/{UINames.CloseButton}");

        Upgrade(game, times: 1);
        game.Tap(MenuNames.Talents.ResetButton);
        game.Tap($"{MenuNames.Talents.ResetWindow}/{MenuNames.Talents.ConfirmButton}");
        game.Seconds(0.5);
        Assert.Contains("Not enough Keys", game.Texts());
        // Level 2 is the one upgrade just bought, still there after the refused reset.
        Assert.Equal(2u, game.Get<Talents>().TotalHealth.Level.Value);
    }

    private static GameDriver Open(DynamicData save)
    {
        var game = GameDriver.Start(save);
        game.Tap(MenuNames.Talents.OpenButton);
        return game;
    }

    private static void Upgrade(GameDriver game, int times)
    {
        for (var i = 0; i < times; i++)
        {
            game.Tap($"{MenuNames.Talents.Talent(1)}/{MenuNames.Talents.UpgradeButton}");
        }
    }

    private static void AssertShownAlsoAfterARestart(GameDriver game, uint spent, uint left)
    {
        AssertShown();
        game.Restart();
        game.Seconds(0.5);
        // The exclamation mark on the menu button has to be there exactly while points are left to
        // spend.
        Assert.Equal(left > 0, game.Texts(MenuNames.Talents.OpenButton).Contains("!"));
        game.Tap(MenuNames.Talents.OpenButton);
        AssertShown();

        // Fetches Talents anew on each call, since a restart lies between the two. With two points
        // spent the level is 3, and ten levels would read as 2/9.
        void AssertShown()
        {
            game.Seconds(0.5);
            var health = game.Get<Talents>().TotalHealth;
            Assert.Equal((spent + 1, left), (health.Level.Value, game.Count(ItemType.TalentPoint)));
            Assert.Equal([$"{left}"], game.Texts(MenuNames.Talents.Points));
            Assert.Equal([$"{spent}/{health.Static.Levels.Length - 1}"], game.Texts($"{MenuNames.Talents.Talent(1)}/{MenuNames.Talents.Level}"));
            Assert.Equal([$"+{health.Bonus}"], game.Texts($"{MenuNames.Talents.Talent(1)}/{MenuNames.Talents.Value}"));
        }
    }
}
