/*
 * Checks how boxes are bought and opened, how the menu is told of winnings and how timed rewards
 * keep to their period. Saves are built with the boxes and keys a case needs, and Box looks up the
 * design record that the commands take. Opening or buying uses up one owned box of that id, so a
 * save lists an id as often as it is to be used.
 */
using Core.Command;
using static Tests.Shell.Fixture;

namespace Tests.Shell;

public sealed class RewardCommandTests
{
    [Fact]
    public void A_box_draws_its_entries_by_weight()
    {
        using var game = Start(Save.WithBoxes([.. Enumerable.Repeat(2, 1000)]));

        for (var i = 0; i < 1000; i++)
        {
            game.Execute<OpenBoxCommand>(Box(2));
        }

        // The save brings 200 coins of its own. The rest should be near 700 from 1000 draws, with
        // room of 50 either way for chance.
        Assert.InRange(game.Count(ItemType.Coin) - 200, 650u, 750u);
        // No draw may be lost: 200 coins and 10 keys from the save plus one item from each of 1000
        // boxes make 1210.
        Assert.Equal(1210u, game.Count(ItemType.Coin) + game.Count(ItemType.Key));
        Assert.Empty(game.Boxes);
    }

    [Fact]
    public void Random_pieces_follow_the_fixed_ones_and_a_draw_that_finds_nothing_costs_only_those()
    {
        using var game = Start(Save.WithBoxes(4, 5, 5));

        game.Execute<OpenBoxCommand>(Box(4));
        game.Execute<OpenBoxCommand>(Box(5));

        // Read from the bag unsorted, unlike Spares, because the order in which pieces are given
        // is part of the check.
        Assert.Equal([Helm, RareBoots, RareBoots], game.Bag.Equipments.Value.Select(item => item.Static.Id));
        Assert.All(game.Bag.Equipments.Value, item => Assert.True(item.IsNew.Value));
        // Two boxes 5 were owned and one was opened, so exactly one must be left.
        Assert.Equal([5], game.Boxes);
        Assert.Equal("open_chest id=5 key_price=0 coin_remain=300 key_remain=10", game.Reports[^1]);
    }

    [Fact]
    public void A_priced_box_opens_only_when_it_is_owned_and_paid()
    {
        using var game = Start(Save.WithBoxes(3, 3).WithItems(ItemType.Key, 7));

        game.Execute<BuyBoxCommand>(Box(3));
        // The first purchase takes 5 of the 7 keys. The second finds only 2, and must leave its
        // box in place.
        game.Execute<BuyBoxCommand>(Box(3));
        game.ExpectError("Cannot pay price Keys 5 > 2");
        Assert.Equal([3], game.Boxes);

        // With the last box gone, buying and opening must both fail for want of the box, not of
        // the keys.
        game.Execute<DeleteBoxCommand>(Box(3));
        game.Execute<BuyBoxCommand>(Box(3));
        game.Execute<OpenBoxCommand>(Box(3));
        game.ExpectError("No box 3 to buy");
        game.ExpectError("No box 3 to open");
        Assert.Equal([Helm], game.Spares);
    }

    [Fact]
    public void The_menu_hears_of_won_items_once_and_of_boxes_until_they_are_opened()
    {
        using var game = Start(Save.WithBoxes(8));
        List<string> heard = [];
        var events = game.Get<BoxEvents>();
        // The amounts are summed, so an announcement with nothing in it is heard as "0 coins".
        _ = new EventListener<OpenItem>(events.TryOpenItemEvent, won => heard.Add($"{won.Items.Sum(pair => pair.Count)} coins"));
        _ = new EventListener<TryOpenBox>(events.TryOpenBoxEvent, offer => heard.Add($"box {offer.BoxStatic.Id}"));
        game.BeginChapter(2);
        game.Kill(game.Get<BattleModel>().EnemyTeam.Units[0]);

        game.Execute<PostLoadCommand>();
        // The second round finds the 7 coins already told, but box 8 is still unopened and is
        // offered again.
        game.Execute<PostLoadCommand>();

        Assert.Equal(["7 coins", "box 8", "0 coins", "box 8"], heard);
    }

    [Fact]
    public void Timed_rewards_are_given_once_a_period_whatever_the_restarts()
    {
        using var game = Start();
        Claim();

        // An hour is too short for either reward, so both claims must fail although the game was
        // restarted.
        game.Restart(away: TimeSpan.FromHours(1));
        Claim();
        game.ExpectError("Daily reward is not ready");
        game.ExpectError("Chest of day state is inactive");

        game.Restart(away: TimeSpan.FromDays(1));
        Claim();
        // Three claims were made and two paid, which the two boxes 9 show as well.
        Assert.Equal((500u, 15u), (game.Count(ItemType.Coin), game.Count(ItemType.Key)));
        Assert.Equal([9, 9], game.Boxes);

        void Claim()
        {
            game.Execute<GiveDailyRewardCommand>();
            game.Execute<GiveChestOfDayRewardCommand>();
        }
    }

    private static BoxStatic Box(int id) => Statics.Get<BoxStatic>(id);
}
