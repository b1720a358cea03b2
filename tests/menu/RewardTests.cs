/*
 * Plays a whole game through GameDriver and checks how level-ups, offers, rewards and chests are
 * put before the player. The tests start from a prepared save, tap buttons by name, and then
 * compare the game's state or the list of what was shown. TakeEverything is the loop behind the
 * first test: it records each presentation and taps it away until a map is open. Where windows are
 * closed or a chest is deleted in mid-presentation, a Pupil plays on until the campaign button
 * answers again.
 */
using Core.Command;
using Game.Service;
using Game.UI.Windows;

namespace Tests.Menu;

public sealed class RewardTests
{
    private const int WoodenChest = 1;
    private const int LockedChest = 6;

    /// <summary>
    /// TakeEverything expects exactly one of these on screen at a time; _mainButton is among them
    /// so that an open map counts as the last entry and ends its loop.
    /// </summary>
    private static readonly string[] Presentations =
        ["LevelUpWindow", "OfferView", "RewardPopup", "OpenBoxWindow", "_mainButton"];

    [Fact]
    public void A_return_from_a_fight_presents_its_rewards_one_at_a_time_and_reopens_the_map()
    {
        using var game = GameDriver.Start(Saves.TutorialSkipped.AtLevel(3).WithChaptersWon(1).InGearOf(1, Rarity.Epic));
        Array.ForEach(["_companyButton", "Point1/done", "FightButton"], game.Tap);
        Assert.True(game.Pilot.FightToTheEnd());
        var (items, progress) = (game.Get<Items>(), game.Get<HeroProgress>());
        // What level 3 needs plus what level 4 needs lifts the hero from 3 to 5, hence the two
        // level-up windows expected below.
        game.Get<RewardHolder>().AddExpReward((uint)(progress.XpToNextLevel.Value + Statics.Get<HeroLevelStatic>(4).RequiredExp));
        // Added before the wooden chest, yet expected to open after it, so the order of adding
        // does not decide the order of showing.
        items.AddBox(Statics.Get<BoxStatic>(LockedChest));
        items.AddBox(Statics.Get<BoxStatic>(WoodenChest));
        game.Tap("BattleCompleteWindow/NextButton/Image (1)");
        game.WaitForScene(SceneNames.MainMenu);

        var seen = TakeEverything(game);

        Assert.Equal(5, progress.Level.Value);
        Assert.Equal(["LevelUpWindow", "LevelUpWindow", "OfferView", "RewardPopup"], seen[..4]);
        // Reward popups are left out, so their number between the chests may vary without breaking
        // this.
        Assert.Equal(["Wooden Chest", "Locked Chest", "_mainButton"], seen.Where(name => name != "RewardPopup").TakeLast(3));
        Assert.Empty(items.Boxes.Value);
    }

    [Fact]
    public void A_priced_chest_that_cannot_be_paid_asks_for_keys_and_can_be_left()
    {
        using var game = GameDriver.Start(Saves.Veteran.WithItems(ItemType.Key, 0).WithBoxes(LockedChest));

        Array.ForEach(["OpenButton", "RequiredItemWindow/CloseButton", "OpenBoxWindow/SkipButton"], game.Tap);

        game.WaitUntil(() => game.CanTap("_companyButton"));
        game.Restart();
        Assert.Empty(game.Get<Items>().Boxes.Value);
    }

    [Theory]
    [InlineData("OpenButton")]
    [InlineData("ClaimButton")]
    public void Clearing_the_screen_under_a_presentation_holds_nothing_up(string waitingFor)
    {
        using var game = GameDriver.Start(Saves.Veteran.WithSpares().WithBoxes(WoodenChest));
        // For ClaimButton the chest is opened first, so the windows close over its reward instead
        // of over the unopened chest.
        if (waitingFor == "ClaimButton")
        {
            game.Tap("OpenButton");
        }

        game.WaitUntil(() => game.CanTap(waitingFor));
        WindowUtils.CloseAllWindows();
        new Pupil(game).PlayUntil(() => game.CanTap("_companyButton"));

        Assert.Equal(Statics.Get<BoxStatic>(WoodenChest).EquipmentRandomCount, game.Get<EquipmentBag>().Equipments.Value.Count);
    }

    [Fact]
    public void A_queued_chest_that_is_no_longer_owned_is_dropped()
    {
        using var game = GameDriver.Start(Saves.Veteran.WithBoxes(LockedChest, WoodenChest));
        game.WaitUntil(() => game.CanTap("OpenButton"));
        var keys = game.Count(ItemType.Key);

        game.Execute<DeleteBoxCommand>(Statics.Get<BoxStatic>(LockedChest));
        new Pupil(game).PlayUntil(() => game.CanTap("_companyButton"));

        // A rise in keys is allowed; a fall would mean the deleted chest was still paid for.
        Assert.True(game.Count(ItemType.Key) >= keys, "The chest was offered and paid for");
    }

    /// <summary>
    /// Taps through whatever is presented until a map is open, and lists what that was; a chest goes by its name.
    /// </summary>
    private static List<string> TakeEverything(GameDriver game)
    {
        string[] waysOn = ["ClaimButton", "OfferView/CloseButton", "OpenButton", "_mainButton"];
        var seen = new List<string>();
        while (seen.LastOrDefault() != "_mainButton")
        {
            game.WaitUntil(() => waysOn.Any(game.CanTap));
            var shown = Assert.Single(Presentations, game.IsShown);
            seen.Add(shown == "OpenBoxWindow" ? game.Texts(shown).First() : shown);
            // The order of waysOn is a priority: the map's button is tapped if no other way on can
            // be.
            game.Tap(waysOn.First(game.CanTap));
            // Gives the tapped window time to go, or the next pass could record it twice.
            game.Seconds(1.2);
        }

        return seen;
    }
}
