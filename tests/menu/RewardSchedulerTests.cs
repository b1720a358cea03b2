/*
 * Checks how the main menu presents rewards: level-ups, offers, reward popups and chests, one
 * after another. The tests put rewards in through a save, the battle's RewardHolder or a command,
 * and then answer each presentation by its button. Answer checks one known window, while
 * ClaimUntil works through a run of popups and returns how many it claimed, which shows whether a
 * find was lost or doubled. The counters on the screen may trail the model during a presentation,
 * so they are compared only when the rewards have been taken.
 */
using Core.Command;
using Game;
using Game.Service;
using Game.UI.Windows;
using Game.View;
using Game.View.Offers;
using Platform.Rendering;
using Platform.Widgets;

namespace Tests.Menu;

public sealed class RewardSchedulerTests
{
    /// <summary>
    /// Ids of BoxStatic entries, which Box looks up.
    /// </summary>
    private const int WoodenChest = 1;
    private const int SilverChest = 2;
    private const int SquiresChest = 5;
    private const int LockedChest = 6;
    private const int CoinPurse = 7;

    [Fact]
    public void A_return_from_a_fight_presents_its_rewards_one_at_a_time_in_order_and_reopens_the_map()
    {
        using var game = GameDriver.Start(Saves.TutorialSkipped.AtLevel(3).WithItems(ItemType.Key, 10));
        game.Tap(MenuNames.Main.CampaignButton);
        game.Tap(MenuNames.Map.Active);
        game.Tap(MenuNames.FightButton);
        game.WaitUntil(() => Scenes.Find<Game.Battle.SceneContext>() is not null);
        Assert.True(game.Pilot.FightToTheEnd());
        var loot = game.Get<RewardHolder>();
        // Drops what the fight itself earned, so that exactly the rewards added below are
        // presented. They must be in place before the tap that leaves the battle.
        loot.ResetRewards();
        // The sum of what levels 3 and 4 require lifts the hero from 3 to 5 and so raises two
        // level-up windows.
        loot.AddExpReward((uint)(Statics.Get<HeroLevelStatic>(3).RequiredExp + Statics.Get<HeroLevelStatic>(4).RequiredExp));
        loot.AddItemReward(new ItemPair(ItemType.Coin, 1500));
        game.Get<Items>().AddBox(Box(LockedChest));
        game.Tap(BattleNames.Finish.NextPath);
        game.WaitForScene(SceneNames.MainMenu);
        // From here on each frame is checked until the test ends, so even a short overlap of two
        // presentations fails.
        game.FramePassed += () => Assert.InRange(PresentationsOnScreen(game), 0, 1);

        Answer(game, MenuNames.Rewards.LevelUp, MenuNames.ClaimButton, "4");
        // Both level-ups use the same window and button. Waiting for the first to go keeps the
        // next Answer from meeting it again.
        game.WaitUntil(() => !game.CanTap(MenuNames.ClaimButton));
        Answer(game, MenuNames.Rewards.LevelUp, MenuNames.ClaimButton, "5");
        Answer(game, MenuNames.Offers.Window, UINames.CloseButton);
        game.WaitUntil(() => game.CanTap($"{MenuNames.Rewards.Popup}/{MenuNames.ClaimButton}"));
        var coins = game.Get<Items>().GetItem(ItemType.Coin);
        // The model has the 1500 coins already, but the counter on the screen must hold them back
        // until the popup is claimed.
        Assert.Equal(coins.Count.Value - 1500, coins.CountView.Value);
        Answer(game, MenuNames.Rewards.Popup, MenuNames.ClaimButton, "Coins", "1,500");
        Answer(game, MenuNames.Popups.OpenBox, MenuNames.Popups.OpenButton, "Squire's Chest");
        // Opening the chest has put its two finds at the end of the bag, though the player has not
        // seen them yet. The popups must follow in that order.
        foreach (var find in game.Get<EquipmentBag>().Equipments.Value[^2..].Select(equipment => equipment.Static))
        {
            Answer(game, MenuNames.Rewards.Popup, MenuNames.ClaimButton, find.Name, $"{find.Rarity}", $"{find.GetMainCharacteristic().Value}");
        }

        Answer(game, MenuNames.Popups.OpenBox, MenuNames.Popups.OpenButton, "Locked Chest");
        ClaimUntil(game, MenuNames.Map.MainButton);

        Assert.True(game.CanTap($"{MenuNames.Map.Point(2)}/{MenuNames.Map.PlayButton}"));
        Assert.Empty(game.Get<Items>().Boxes.Value);
        AssertCountersAreTrue(game);
    }

    [Theory]
    [InlineData(MenuNames.Map.PlayButton)]
    [InlineData(MenuNames.Map.Active, MenuNames.FightButton)]
    public void A_chapter_won_with_a_level_up_brings_the_player_back_to_its_map_however_he_started_it(params string[] start)
    {
        using var game = GameDriver.Start(Saves.TutorialSkipped.AtLevel(6).WithChaptersDone(4));
        // The first name in a row is the medal on point 5 and the rest are taps after it, so one
        // row starts from the map and the other goes through the preview.
        Array.ForEach([MenuNames.Main.CampaignButton, $"{MenuNames.Map.Point(5)}/{start[0]}", .. start[1..]], game.Tap);
        game.WaitUntil(() => Scenes.Find<Game.Battle.SceneContext>() is not null);
        Assert.True(game.Pilot.FightToTheEnd());
        game.Get<RewardHolder>().AddExpReward((uint)Statics.Get<HeroLevelStatic>(6).RequiredExp);
        game.Tap(BattleNames.Finish.NextPath);
        game.WaitForScene(SceneNames.MainMenu);

        Answer(game, MenuNames.Rewards.LevelUp, MenuNames.ClaimButton, "7");
        // Stops at a chest's open button or at the map, because the number of chests is not fixed
        // here.
        ClaimUntil(game, MenuNames.Popups.OpenButton, MenuNames.Map.MainButton);
        while (game.CanTap(MenuNames.Popups.OpenButton))
        {
            game.Tap(MenuNames.Popups.OpenButton);
            ClaimUntil(game, MenuNames.Popups.OpenButton, MenuNames.Map.MainButton);
        }

        Assert.True(game.CanTap($"{MenuNames.Map.Point(6)}/{MenuNames.Map.PlayButton}"));
    }

    [Theory]
    [InlineData(WoodenChest, "Wooden")]
    [InlineData(LockedChest, "Iron")]
    public void A_waiting_chest_has_its_own_look_and_is_offered_again_before_a_level_that_cleared_the_screen(int box, string look)
    {
        using var game = StartWithWaiting(box);
        // The model is recognised by the name of its lid mesh: the locked chest has to show
        // "IronLid".
        var meshes = Scenes.Find<BoxAnimationPlayer>()!.Object.FindAllBelow<MeshRenderer>().Select(part => part.Mesh?.Name);
        Assert.Contains($"{look}Lid", meshes);

        // The levels are gained while a chest waits. It must keep its turn, so no level-up may
        // show after two seconds.
        GainLevels(game, 2);
        game.Seconds(2);
        Assert.False(game.IsShown(MenuNames.Rewards.LevelUp));

        game.Tap(MenuNames.Popups.OpenButton);
        // The level-up can be claimed only after the chest's own finds have been worked through.
        ClaimUntil(game, $"{MenuNames.Rewards.LevelUp}/{MenuNames.ClaimButton}");
        game.TakeRewards();
        AssertCountersAreTrue(game);
    }

    /// <summary>
    /// The rows set the time between the claim and the second clearing: at once, shortly after, and
    /// more than a second later.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.3)]
    [InlineData(1.3)]
    public void Clearing_the_screen_under_a_reward_loses_none_of_them(double secondsAfterClaim)
    {
        using var game = StartWithWaiting(SilverChest);
        game.Tap(MenuNames.Popups.OpenButton);
        game.WaitUntil(() => game.CanTap(MenuNames.ClaimButton));
        ClearScreenTwice();
        game.Tap(MenuNames.ClaimButton);
        game.Seconds(secondsAfterClaim);
        ClearScreenTwice();
        game.Seconds(1.1);

        // ClaimUntil counts its own taps only, so this many popups must still come after the claim
        // made above.
        Assert.Equal(Box(SilverChest).EquipmentRandomCount, ClaimUntil(game, MenuNames.Main.CampaignButton));
        AssertCountersAreTrue(game);
    }

    [Fact]
    public void A_box_that_was_announced_twice_is_offered_once_and_the_view_comes_home()
    {
        using var game = StartWithWaiting(LockedChest, LockedChest);
        // Announces the boxes a second time while they are already being presented.
        game.Execute<StartOpenBoxesCommand>();

        // One skip and one confirmation for each of the two chests.
        Array.ForEach([MenuNames.Popups.SkipButton, MenuNames.Popups.LeaveChestButton, MenuNames.Popups.SkipButton, MenuNames.Popups.LeaveChestButton], game.Tap);

        // Long enough for a chest that was queued twice to come up again and block the campaign
        // button.
        game.Seconds(6);
        Assert.True(game.CanTap(MenuNames.Main.CampaignButton));
        Assert.Equal(200u, game.Count(ItemType.Key));
    }

    [Fact]
    public void A_chest_waits_again_after_a_purchase_that_came_between()
    {
        using var game = StartWithWaiting(LockedChest);

        game.Tap(MenuNames.Main.CoinsButton);
        game.Tap(MenuNames.Shop.ChestsTab);
        game.Tap($"{MenuNames.Shop.Product(1)}/{MenuNames.PurchaseButton}");

        // Expects one popup more than box 101 has pieces of equipment. The count ends when the
        // open button is back, which means that the locked chest is waiting again.
        Assert.Equal(1 + Box(101).EquipmentRandomCount, ClaimUntil(game, MenuNames.Popups.OpenButton));
        Assert.Contains("Locked Chest", game.Texts(MenuNames.Popups.OpenBox));
    }

    /// <summary>
    /// At a price of 0 the purse opens and 5000 coins become 5250. At 999 keys it can only be left,
    /// and the coins stay at 5000.
    /// </summary>
    [Theory]
    [InlineData(0u, 5250u)]
    [InlineData(999u, 5000u)]
    public void A_box_without_a_fall_opens_by_itself_or_can_be_left_when_it_is_too_dear(uint keys, uint coinsAfter)
    {
        using var game = GameDriver.Start(Saves.Veteran.WithBoxes(CoinPurse));
        // The price has to be set before the box is answered, since it decides which buttons the
        // taps below will find.
        Box(CoinPurse).Price = new ItemPair(ItemType.Key, keys);

        Array.ForEach<string>(keys == 0 ? [MenuNames.ClaimButton] : [MenuNames.Popups.SkipButton, MenuNames.Popups.LeaveChestButton], game.Tap);

        game.WaitUntil(() => game.CanTap(MenuNames.Main.CampaignButton));
        Assert.Equal(coinsAfter, game.Count(ItemType.Coin));
        Assert.Empty(game.Get<Items>().Boxes.Value);
    }

    [Fact]
    public void A_priced_chest_that_cannot_be_paid_asks_for_keys_and_can_be_left()
    {
        using var game = GameDriver.Start(Saves.Veteran.WithItems(ItemType.Key, 0).WithBoxes(LockedChest));

        // Closing the request for keys must lead back to the chest, where skipping raises the
        // question that the last tap confirms.
        Array.ForEach([MenuNames.Popups.OpenButton, $"{MenuNames.Popups.RequiredItem}/{UINames.CloseButton}", $"{MenuNames.Popups.OpenBox}/{MenuNames.Popups.SkipButton}", MenuNames.Popups.LeaveChestButton], game.Tap);

        game.WaitUntil(() => game.CanTap(MenuNames.Main.CampaignButton));
        // The chest must be gone from the saved state too, not just from the screen.
        game.Restart();
        Assert.Empty(game.Get<Items>().Boxes.Value);
    }

    [Fact]
    public void Leaving_a_chest_takes_a_second_deliberate_tap_away_from_where_claim_was()
    {
        using var game = GameDriver.Start(Saves.Veteran.WithItems(ItemType.Key, 0).WithBoxes(LockedChest, WoodenChest));
        var confirmations = new List<Rect>();
        // Collects, frame by frame, where a claim or open button could be tapped. It has to be
        // attached before the first tap, or the early buttons would be missing.
        game.FramePassed += () =>
        {
            foreach (var name in (ReadOnlySpan<string>)[MenuNames.ClaimButton, MenuNames.Popups.OpenButton])
            {
                if (game.CanTap(name))
                {
                    confirmations.Add(game.Find(name).ScreenRect);
                }
            }
        };

        game.Tap(MenuNames.Popups.OpenButton);
        // Without keys the locked chest cannot be paid, so it is the one that remains after the
        // wooden chest's finds.
        ClaimUntil(game, $"{MenuNames.Popups.OpenBox}/{MenuNames.Popups.SkipButton}");
        Assert.Contains("Locked Chest", game.Texts(MenuNames.Popups.OpenBox));
        var leave = game.Find($"{MenuNames.Popups.OpenBox}/{MenuNames.Popups.SkipButton}").ScreenRect;
        // No place where the player has been confirming may overlap the button that gives up a
        // chest.
        Assert.All(confirmations, held => Assert.True(held.Intersect(leave).IsEmpty, $"Leave it lies over {held}"));

        // A double tap there only asks: the second tap cannot land on the question that the first one raised.
        game.Tap(leave.Center);
        game.Tap(leave.Center);
        game.Seconds(1);
        // After both taps the chest is still owned and the question is still open.
        Assert.Equal([Box(LockedChest)], game.Get<Items>().Boxes.Value);
        Assert.True(game.CanTap(MenuNames.Popups.LeaveChestButton));

        game.Tap(MenuNames.Popups.LeaveChestButton);
        game.WaitUntil(() => game.CanTap(MenuNames.Main.CampaignButton));
        Assert.Empty(game.Get<Items>().Boxes.Value);
    }

    [Fact]
    public void A_queued_chest_that_is_no_longer_owned_is_dropped()
    {
        using var game = StartWithWaiting(LockedChest, WoodenChest);
        var keys = game.Count(ItemType.Key);

        game.Execute<DeleteBoxCommand>(Box(LockedChest));
        new Pupil(game).PlayUntil(() => game.CanTap(MenuNames.Main.CampaignButton));

        // Other rewards may add keys on the way, so only a loss is ruled out.
        Assert.True(game.Count(ItemType.Key) >= keys, "The chest was offered and paid for");
    }

    [Fact]
    public void A_tap_skips_the_orb_without_claiming_its_find()
    {
        using var game = StartWithWaiting(SquiresChest);
        game.Tap(MenuNames.Popups.OpenButton);
        // At this moment the orb is still playing and the find cannot be claimed yet.
        game.Seconds(1.8);
        Assert.False(game.CanTap(MenuNames.ClaimButton));

        game.Tap(new Vector2(Device.ScreenWidth / 2f, 144));
        game.Seconds(0.2);

        Assert.True(game.CanTap(MenuNames.ClaimButton));
        // Both finds are still to be claimed, so the tap that skipped the orb took neither.
        Assert.Equal(2, ClaimUntil(game, MenuNames.Main.CampaignButton));
    }

    /// <summary>
    /// The texts name the step in a failure and also steer Watch, which compares them literally; a
    /// changed text must be changed there as well.
    /// </summary>
    [Theory]
    [InlineData("the flight to a chest and its fall")]
    [InlineData("the opening of its lid")]
    [InlineData("the flight home after the last reward")]
    public void A_tap_hurries_what_is_only_to_be_watched(string step)
    {
        var (watched, hurried) = (Watch(step, tapping: false), Watch(step, tapping: true));

        // The tap must save more than 40 percent: a step that takes 5 seconds to watch has to end
        // in under 3.
        Assert.True(hurried < 0.6 * watched, $"{step}: {hurried:0.00} s with a tap, {watched:0.00} s without");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("pt")]
    public void Every_find_stands_on_the_popup_with_its_texts_whole(string language)
    {
        using var game = GameDriver.Start(Saves.Veteran, adjust: host => host with { Language = language });
        game.Seconds(2);
        var popup = Scenes.FindAll<RewardPopup>(includeInactive: true)[0];
        // Reversing first makes DistinctBy keep the last item of each name, so each name is shown
        // just once.
        foreach (var find in Statics.GetAll<EquipmentStatic>().Reverse().DistinctBy(item => item.Name))
        {
            popup.Show(new Equipment(find, isNew: true), () => { });
            // A tap in the corner skips the orb, so the texts can be read without waiting for it.
            game.Tap(Vector2.One);

            Assert.Contains(Translation.Translate(find.Name), game.Texts(MenuNames.Rewards.Popup));
            Assert.Empty(Canvas.CutOffLabels());
        }
    }

    private static BoxStatic Box(int id) => Statics.Get<BoxStatic>(id);

    /// <summary>
    /// Meant as a condition for WaitUntil, but with an effect: each poll claims a reward that is on
    /// the screen. It turns true when the view starts to fly.
    /// </summary>
    private static bool ClaimedAll(GameDriver game, Game.MainMenu menu)
    {
        if (game.CanTap($"{MenuNames.Rewards.Popup}/{MenuNames.ClaimButton}"))
        {
            game.Tap($"{MenuNames.Rewards.Popup}/{MenuNames.ClaimButton}");
        }

        return menu.IsFlying;
    }

    /// <summary>Seconds from the start of that step of a wooden chest's presentation until the player can go on.</summary>
    private static double Watch(string step, bool tapping)
    {
        using var game = GameDriver.Start(Saves.Veteran.WithBoxes(WoodenChest));
        var (chest, menu) = (Scenes.Find<BoxAnimationPlayer>()!, Scenes.Find<Game.MainMenu>()!);
        // Replaced as the test moves on, so that it holds the end of the step being measured.
        Func<bool> done = () => game.CanTap(MenuNames.Popups.OpenButton);
        game.WaitUntil(() => chest.IsOpen);
        // The later steps first let the chest land and then open it. The lid's step is measured
        // from that tap until the first reward can be claimed.
        if (step != "the flight to a chest and its fall")
        {
            game.WaitUntil(done);
            game.Tap(MenuNames.Popups.OpenButton);
            done = () => game.CanTap($"{MenuNames.Rewards.Popup}/{MenuNames.ClaimButton}");
        }

        if (step == "the flight home after the last reward")
        {
            // Claims one reward after another, which takes longer than a single step and so gets
            // its own limit.
            game.WaitUntil(() => ClaimedAll(game, menu), seconds: 30);
            done = () => game.CanTap(MenuNames.Main.CampaignButton);
        }

        var start = GameTime.RealNow;
        // Both runs wait these six frames, so the tap is the only difference between them.
        game.Frames(6);
        if (tapping)
        {
            game.Tap(new Vector2(Device.ScreenWidth / 2f, Device.ScreenHeight / 2f));
        }

        game.WaitUntil(done);
        return GameTime.RealNow - start;
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. Suits only boxes that wait for the
    /// open button: one that opens by itself would never end the wait.
    /// </summary>
    private static GameDriver StartWithWaiting(params int[] boxes)
    {
        var game = GameDriver.Start(Saves.Veteran.WithBoxes(boxes));
        game.WaitUntil(() => game.CanTap(MenuNames.Popups.OpenButton));
        return game;
    }

    private static void GainLevels(GameDriver game, int count)
    {
        var hero = game.Get<HeroProgress>();
        for (var i = 0; i < count; i++)
        {
            // The requirement is read anew in each round, because the level has risen: from level
            // 5 it adds what level 5 needs and then what level 6 needs.
            hero.AddXp(Statics.Get<HeroLevelStatic>(hero.Level.Value).RequiredExp);
        }
    }

    // A window that is closed a second time is deactivated, and its tasks end.
    private static void ClearScreenTwice()
    {
        WindowUtils.CloseAllWindows();
        WindowUtils.CloseAllWindows();
    }

    /// <summary>
    /// Level-ups are found by their name on the screen, the other presentations by the type of
    /// their window.
    /// </summary>
    private static int PresentationsOnScreen(GameDriver game) => (game.IsShown(MenuNames.Rewards.LevelUp) ? 1 : 0)
        + WindowHandler.GetAllActiveWindows().Count(window => window is RewardPopup or OpenBoxWindow or OfferView);

    private static void Answer(GameDriver game, string window, string button, params string[] texts)
    {
        game.WaitUntil(() => game.CanTap($"{window}/{button}"));
        // The window must show at least these texts and may show more; with no texts given, only
        // the button matters.
        Assert.Superset(texts.ToHashSet(), game.Texts(window).ToHashSet());
        game.Tap($"{window}/{button}");
    }

    /// <summary>Claims reward popups until one of those buttons can be tapped, and counts them.</summary>
    private static int ClaimUntil(GameDriver game, params string[] buttons)
    {
        const string Claim = $"{MenuNames.Rewards.Popup}/{MenuNames.ClaimButton}";
        const double LongestOrb = 4;
        for (var claimed = 0; ; claimed++)
        {
            // Waits out the longest orb before looking. Otherwise a gap between two popups could
            // be taken for the end and the count would come out short.
            game.Seconds(LongestOrb);
            game.WaitUntil(() => game.CanTap(Claim) || Array.Exists(buttons, game.CanTap));
            // A claim goes before the given buttons: the count ends only when no reward is left to
            // claim, even if one of them can already be tapped.
            if (!game.CanTap(Claim))
            {
                return claimed;
            }

            game.Tap(Claim);
        }
    }

    /// <summary>
    /// Call it after the last claim, since CountView stays behind Count while a reward is still
    /// being presented.
    /// </summary>
    private static void AssertCountersAreTrue(GameDriver game) => Assert.All(
        [ItemType.Coin, ItemType.Key],
        type => Assert.Equal(game.Count(type), game.Get<Items>().GetItem(type).CountView.Value));
}
