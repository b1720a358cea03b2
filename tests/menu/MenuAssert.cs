/*
 * Holds checks that tests of the menu call after the player has bought or won something. The main
 * one claims what is waiting, compares the counters on the screen with the model, and then
 * compares a snapshot of the model from before a restart with one from after it.
 */
using Game;
using Game.Utils;
using Platform.Widgets;

namespace Tests.Menu;

/// <summary>What must hold after anything has been bought or won.</summary>
internal static class MenuAssert
{
    /// <summary>Takes the rewards; the counters then equal the model, and a restart finds the same state.</summary>
    public static void SettlesAndLasts(GameDriver game)
    {
        game.TakeRewards();
        Assert.Empty(game.Get<Items>().Boxes.Value);
        CountersMatch(game);
        var before = StateOf(game);

        game.Restart();

        Assert.Equal(before, StateOf(game));
        CountersMatch(game);
    }

    public static void NothingIsCutOff(GameDriver game)
    {
        // Lets a window that has just opened settle before its labels are measured.
        game.Seconds(0.6);
        Assert.Empty(Canvas.CutOffLabels().Select(label => label.Text));
    }

    private static void CountersMatch(GameDriver game)
    {
        Assert.Contains(StringUtils.CoinFormat(game.Count(ItemType.Key)), game.Texts(MenuNames.Main.KeysButton));
        Assert.Contains(StringUtils.CoinFormat(game.Count(ItemType.Coin)), game.Texts(MenuNames.Main.CoinsButton));
        // Energy labels go on after the slash, so only the part up to it is compared.
        Assert.StartsWith($"{game.Count(ItemType.CampaignEnergy)} /", game.Texts(MenuNames.Main.CampaignEnergyButton).First());
        Assert.StartsWith($"{game.Count(ItemType.TournamentEnergy)} /", game.Texts(MenuNames.Main.DungeonEnergyButton).First());
    }

    /// <summary>
    /// An anonymous type prints its properties by name and value, so two snapshots compare as plain
    /// strings. A value added here must have a telling ToString, or changes in it go unnoticed.
    /// </summary>
    private static string? StateOf(GameDriver game) => new
    {
        game.Get<Items>().Keys,
        game.Get<Items>().Coins,
        Spares = game.Get<EquipmentBag>().Equipments.Value.Count,
        Purchases = game.Get<PaymentHistory>().History.Value.Count,
        Offer = game.Get<Offer>().OfferStaticId,
        Tournament = game.Get<Tournament>().State.Value,
        Points = game.Get<Tournament>().TournamentPoints.Value,
        Wins = game.Get<BattleForBox>().Wins.Value,
        Tier = game.Get<BattleForBox>().Tier.Value,
    }.ToString();
}
