/*
 * Checks that the help leads a new player through the game, points at buttons that exist, can be
 * skipped at any step and stays out of the way of rewards. A Pupil plays the part of the player:
 * PlayUntil carries on until a condition holds, while the pupil notes the lessons, steps and
 * targets it meets, and the tests assert on those notes. HelpManager announces each step through
 * OnLevelChanged, HelpProgress knows which lessons are complete, and HelpQueue holds those still
 * waiting. Tests that must get back to the main side pass leavesMaps.
 */
using Core.Command;
using Game;
using Game.Service;
using Game.Service.Help;
using Game.UI.Windows;
using Game.View;
using Platform.Widgets;

namespace Tests.Menu;

public sealed class TutorialTests
{
    /// <summary>
    /// Has to be high enough for the help of each entry in Features to fall due, or the loop over
    /// them would wait in vain.
    /// </summary>
    private const int LevelOfTheLastFeature = 6;
    private const int WoodenChest = 1, SilverChest = 2, FineHelmet = 5404;

    /// <summary>
    /// The order counts: the test of all features waits for them one after another in this order.
    /// </summary>
    private static readonly HelpPlacementEnum[] Features =
    [
        HelpPlacementEnum.CampaignWindow, HelpPlacementEnum.KnightWindow, HelpPlacementEnum.TalentsWindow,
        HelpPlacementEnum.InventoryWindow, HelpPlacementEnum.DailyBonusWindow, HelpPlacementEnum.TowerWindow,
        HelpPlacementEnum.ShopWindow, HelpPlacementEnum.TournamentWindow,
    ];

    /// <summary>
    /// The chest lesson is kept out of Features because it is brought on by owning a chest, not by
    /// asking for it.
    /// </summary>
    public static TheoryData<HelpPlacementEnum> MenuPlacements => [.. Features, HelpPlacementEnum.OpenChestWindow];

    [Fact]
    public void A_new_player_is_led_to_his_second_chapter_with_a_new_item_worn()
    {
        using var game = GameDriver.Start();
        var player = new Pupil(game);
        var head = game.Get<EquipmentBag>().GetEquipmentSlotByEquipmentType(EquipmentSlotType.Head);
        var steps = new List<string>();
        // Attached before anything is played, so the steps of the first fight are in the list as
        // well.
        _ = new EventListener<HelpPlacementLevel>(game.Get<HelpManager>().OnLevelChanged, step => steps.Add(step.ResourcePath));

        player.PlayUntil(() => game.CanTap(MenuNames.Map.PlayButton));
        game.Tap(MenuNames.Map.PlayButton);
        Assert.True(game.Pilot.FightToTheEnd());
        player.PlayUntil(() => game.CanTap(MenuNames.Knight.ItemList));
        var helmet = game.Get<EquipmentBag>().Equipments.Value.First(item => item.Static.SlotType == EquipmentSlotType.Head);
        game.TapText(helmet.Static.Name);
        // Both conditions are needed: a completed lesson alone does not mean that the campaign
        // button can be tapped yet.
        player.PlayUntil(() => game.Get<HelpProgress>().CheckCompleteness(HelpPlacementEnum.KnightWindow) && game.CanTap(MenuNames.Main.CampaignButton));
        Array.ForEach([MenuNames.Main.CampaignButton, $"{MenuNames.Map.Point(2)}/{MenuNames.Map.PlayButton}"], game.Tap);
        game.WaitForScene(SceneNames.Battle);

        // The very item picked from the list has to be worn, not just one with the same values.
        Assert.Same(helmet, head.Equipment.Value);
        // Only the first four lessons are fixed; others may follow.
        Assert.Equal(["Campaign", "Fight", "OpenChest", "Knight"], player.Lessons.Take(4));
        // The step has to come exactly once; a repeat fails just as its absence does.
        Assert.Single(steps, "HelpPlacements/Fight/HelpFight7");
        Assert.Empty(player.LostTargets);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("pt")]
    [InlineData("ru")]
    public void The_help_of_every_feature_points_at_its_button_and_can_be_read(string language)
    {
        var save = Saves.NewPlayer.AtLevel(LevelOfTheLastFeature);
        using var game = GameDriver.Start(save, adjust: host => host with { Language = language });
        var player = new Pupil(game);
        var cutOff = new List<string>();
        // Looked at each time the pupil reads, because a help text is gone again by the end of the
        // test.
        player.Reading += () => cutOff.AddRange(Canvas.CutOffLabels().Select(label => label.Text));

        foreach (var feature in Features)
        {
            // A map does not go on to the next help when it closes; in play the next chest does.
            player.PlayUntil(() => game.CanTap(MenuNames.Main.CampaignButton) || game.CanTap(MenuNames.Map.MainButton) || IsDone(feature));
            player.PlayUntil(() => game.CanTap(MenuNames.Main.CampaignButton) || IsDone(feature), leavesMaps: true);
            // The lesson may already have been completed on the way here, and then there is
            // nothing to call up.
            if (!IsDone(feature))
            {
                game.Get<HelpQueue>().TryShow();
            }

            player.PlayUntil(() => IsDone(feature));
        }

        Assert.Empty(player.LostTargets);
        Assert.Empty(cutOff);

        bool IsDone(HelpPlacementEnum feature) => game.Get<HelpProgress>().CheckCompleteness(feature);
    }

    [Theory]
    [MemberData(nameof(MenuPlacements))]
    public void Skipping_at_any_step_in_the_menu_leaves_the_player_free_to_play(HelpPlacementEnum placement)
    {
        // The count starts at 1 just to let the first pass run; the real one is read once a game
        // has loaded its data. A lesson of three steps gives three games, skipped after 0, 1 and 2
        // steps read.
        for (var (step, steps) = (0, 1); step < steps; step++)
        {
            var save = Saves.NewPlayer.AtLevel(LevelOfTheLastFeature).WithChaptersDone(1).WithSpares(FineHelmet);
            // A chest in the save brings on the chest lesson; the other lessons are asked for by
            // hand below.
            using var game = GameDriver.Start(placement == HelpPlacementEnum.OpenChestWindow ? save.WithBoxes(1) : save);
            var player = new Pupil(game);
            steps = Statics.Get<HelpPlacementStatic>((int)placement).Levels.Length;
            game.Seconds(1);
            if (placement != HelpPlacementEnum.OpenChestWindow)
            {
                game.Get<HelpManager>().ShowIfNeeded(placement);
            }

            for (var read = 0; read < step; read++)
            {
                player.ReadStep();
            }

            game.Tap(Pupil.SkipButton);
            // Counted right after the skip, so a further help step on the way to the fight makes
            // the numbers differ at the end.
            var stepsSeen = player.StepsSeen;
            player.PlayUntil(() => game.CanTap(MenuNames.Main.CampaignButton), leavesMaps: true);
            Array.ForEach([MenuNames.Main.CampaignButton, MenuNames.Map.PlayButton], game.Tap);
            game.WaitForScene(SceneNames.Battle);

            Assert.Equal(stepsSeen, player.StepsSeen);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Skipping_in_the_fight_lets_it_go_on_to_a_menu_without_help(int stepsRead)
    {
        using var game = GameDriver.Start();
        var player = new Pupil(game);
        player.PlayUntil(() => game.CanTap(MenuNames.Map.PlayButton));
        // The tutorial of the fight is entered through the first choice of a perk, and the steps
        // are read from there.
        Array.ForEach([MenuNames.Map.PlayButton, BattleNames.Perks.PerkButton], game.Tap);
        for (var read = 0; read < stepsRead; read++)
        {
            player.ReadStep();
        }

        game.Tap(Pupil.SkipButton);
        var stepsSeen = player.StepsSeen;

        Assert.True(game.Pilot.FightToTheEnd());
        // Waits until the chests are opened too, since those could have started a lesson of their
        // own.
        player.PlayUntil(() => game.Get<Items>().Boxes.Value.Count == 0 && game.CanTap(MenuNames.Knight.OpenButton), leavesMaps: true);
        Assert.Equal(stepsSeen, player.StepsSeen);
    }

    [Fact]
    public void The_lessons_of_new_features_wait_for_the_chests_rewards_and_point_at_their_buttons()
    {
        using var game = GameDriver.Start(Saves.NewPlayer.AtLevel(2).WithChaptersDone(1));
        var player = new Pupil(game);
        foreach (var learned in (ReadOnlySpan<HelpPlacementEnum>)[HelpPlacementEnum.CampaignWindow, HelpPlacementEnum.KnightWindow])
        {
            // Moves the lesson on step by step until no help data is left for it, so that the
            // campaign and the knight are already learned when the fight ends.
            while (game.Get<HelpProgress>().TryGetHelpData(learned, out _))
            {
                game.Execute<IncrementVisibleHelpPlacement>(learned);
            }
        }

        Array.ForEach([MenuNames.Main.CampaignButton, $"{MenuNames.Map.Point(2)}/{MenuNames.Map.PlayButton}"], game.Tap);
        Assert.True(game.Pilot.FightToTheEnd());
        // What levels 2 and 3 need together takes the hero from 2 to 4, so level-ups have to be
        // shown besides the chest.
        game.Get<RewardHolder>().AddExpReward((uint)(Statics.Get<HeroLevelStatic>(2).RequiredExp + Statics.Get<HeroLevelStatic>(3).RequiredExp));
        game.Get<Items>().AddBox(Statics.Get<BoxStatic>(SilverChest));
        var overRewards = new List<string>();
        var step = "";
        // Holds the latest step, so the handler below can tell which lesson is being read over the
        // rewards.
        _ = new EventListener<HelpPlacementLevel>(game.Get<HelpManager>().OnLevelChanged, shown => step = shown.ResourcePath);
        player.Reading += () =>
        {
            var rewardsShow = game.IsShown(MenuNames.Rewards.LevelUp)
                || WindowHandler.GetAllActiveWindows().Any(window => window is RewardPopup or OpenBoxWindow);
            // The chest lesson is exempt, as it belongs on top of the chest window; any other step
            // shown there is noted as a mistake.
            if (rewardsShow && !step.Contains("OpenChest", StringComparison.Ordinal))
            {
                overRewards.Add(step + ": " + string.Join(" ", game.Texts(UINames.Help.Canvas)));
            }
        };

        player.PlayUntil(() => game.Get<Items>().Boxes.Value.Count == 0 && game.CanTap(MenuNames.Main.CampaignButton), leavesMaps: true);

        // Closing a window is what lets the next lesson come.
        while (game.Get<HelpQueue>().Count > 0)
        {
            game.Tap(MenuNames.Knight.OpenButton);
            player.PlayUntil(() => game.CanTap(MenuNames.Main.CampaignButton) && !game.IsShown(Pupil.SkipButton), leavesMaps: true);
        }

        Assert.Empty(overRewards);
        Assert.Empty(player.LostTargets);
    }

    [Theory]
    [InlineData(MenuNames.DailyBonus.OpenButton, MenuNames.DailyBonus.Window, HelpPlacementEnum.DailyBonusWindow)]
    [InlineData(MenuNames.Inventory.OpenButton, MenuNames.Inventory.Window, HelpPlacementEnum.InventoryWindow)]
    public void A_player_who_opens_a_feature_first_is_not_sent_back_to_its_button(
        string button, string window, HelpPlacementEnum placement)
    {
        using var game = GameDriver.Start(Saves.NewPlayer.AtLevel(4).WithChaptersDone(3));
        var player = new Pupil(game);
        game.Seconds(2);

        game.Tap(button);
        // With the window open and no skip button in sight, the help has finished inside the
        // feature.
        player.PlayUntil(() => game.IsShown(window) && !game.IsShown(Pupil.SkipButton));
        game.Tap($"{window}/CloseButton");
        player.PlayUntil(() => game.CanTap(MenuNames.Main.CampaignButton) && !game.IsShown(Pupil.SkipButton), leavesMaps: true);
        // The queue is emptied before the check, so a late lesson had its chance to point at the
        // button.
        while (game.Get<HelpQueue>().Count > 0)
        {
            game.Tap(MenuNames.Knight.OpenButton);
            player.PlayUntil(() => game.CanTap(MenuNames.Main.CampaignButton) && !game.IsShown(Pupil.SkipButton), leavesMaps: true);
        }

        Assert.True(game.Get<HelpProgress>().CheckCompleteness(placement));
        Assert.DoesNotContain(button, player.Targets);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_inventory_teaches_selling_only_when_there_is_something_to_sell(bool hasSpare)
    {
        var save = Saves.NewPlayer.AtLevel(4).WithChaptersDone(3);
        // The two cases differ in the spare helmet alone, so any difference in the steps comes
        // from having something to sell.
        using var game = GameDriver.Start(hasSpare ? save.WithSpares(FineHelmet) : save);
        var player = new Pupil(game);
        var steps = new List<string>();
        _ = new EventListener<HelpPlacementLevel>(game.Get<HelpManager>().OnLevelChanged, step => steps.Add(step.ResourcePath));
        game.Seconds(2);

        game.Tap(MenuNames.Inventory.OpenButton);
        player.PlayUntil(() => game.Get<HelpProgress>().CheckCompleteness(HelpPlacementEnum.InventoryWindow));

        // The second inventory step and the sell hint have to appear with a spare item and stay
        // away without one.
        Assert.Equal(hasSpare, steps.Contains("HelpPlacements/Inventory/HelpInventory2"));
        Assert.Equal(hasSpare, game.IsShown(MenuNames.Inventory.SellHint));
        Assert.Empty(player.LostTargets);
    }

    [Fact]
    public void Help_that_falls_due_on_a_map_waits_for_the_main_side()
    {
        using var game = GameDriver.Start(Saves.NewPlayer.AtLevel(3).WithChaptersDone(1));

        var player = new Pupil(game);
        // Reaches the knight's screen by way of the map, so going back leads to the map and not to
        // the main side.
        Array.ForEach([MenuNames.Main.CampaignButton, MenuNames.Map.Active, MenuNames.Preview.KnightButton], game.Tap);

        // The knight's own lesson goes on in his screen, which the player found by himself.
        player.PlayUntil(() => game.Get<HelpProgress>().CheckCompleteness(HelpPlacementEnum.KnightWindow));
        player.PlayUntil(() => game.CanTap(UINames.BackButton));
        game.Tap(UINames.BackButton);
        game.Seconds(1);
        // Checked after a second on the map, which gives waiting help time to appear there if
        // nothing held it back.
        Assert.False(game.IsShown(Pupil.SkipButton));

        game.Tap(MenuNames.Map.MainButton);
        // Leaving the map is enough to bring the waiting help up; nothing else is tapped.
        game.WaitUntil(() => game.IsShown(Pupil.SkipButton));
    }

    [Fact]
    public void A_player_who_finds_the_dungeon_first_is_not_pointed_at_its_button()
    {
        using var game = GameDriver.Start(Saves.NewPlayer.AtLevel(4).WithChaptersDone(2));
        var player = new Pupil(game);

        game.Tap(MenuNames.Main.DungeonButton);
        // Waits for the tower lesson to complete on the dungeon's own map, without a return to the
        // main side, where its button stands.
        player.PlayUntil(() => game.CanTap(MenuNames.Map.PlayButton) && game.Get<HelpProgress>().CheckCompleteness(HelpPlacementEnum.TowerWindow));

        Assert.Equal([""], player.Targets);
        Assert.Empty(player.LostTargets);
    }
}
