using Game;
using Game.Service;
using Game.Service.Help;
using Game.UI;
using Platform.Widgets;
using Tests.Driver;

namespace Tests.Menu;

public sealed class TutorialTests
{
    private const string Skip = "SkipTutorialButton";

    private static readonly HelpPlacementEnum[] Features =
    [
        HelpPlacementEnum.CampaignWindow, HelpPlacementEnum.KnightWindow, HelpPlacementEnum.TalentsWindow,
        HelpPlacementEnum.InventoryWindow, HelpPlacementEnum.DailyBonusWindow, HelpPlacementEnum.ShopWindow,
        HelpPlacementEnum.TowerWindow, HelpPlacementEnum.TournamentWindow,
    ];

    public static TheoryData<HelpPlacementEnum> MenuPlacements => [.. Features, HelpPlacementEnum.OpenChestWindow];

    [Fact]
    public void A_new_player_is_led_to_his_second_chapter_with_a_new_item_worn()
    {
        using var game = GameDriver.Start();
        var player = new Pupil(game);
        var head = game.Get<EquipmentBag>().GetEquipmentSlotByEquipmentType(EquipmentSlotType.Head);
        var cap = head.Equipment.Value;

        player.PlayUntil(() => game.CanTap("unlock"));
        game.Tap("unlock");
        Assert.True(game.Pilot.FightToTheEnd());
        player.PlayUntil(() => game.CanTap("ItemList"));
        game.TapText(game.Get<EquipmentBag>().Equipments.Value.First(item => item.Static.SlotType == EquipmentSlotType.Head)
            .Static.Name);
        player.PlayUntil(() => game.CanTap("Point2/unlock"));
        game.Tap("unlock");
        game.WaitForScene(SceneNames.Battle);

        Assert.NotSame(cap, head.Equipment.Value);
        Assert.Equal(["Campaign", "Fight", "OpenChest", "Knight"], player.Lessons.Take(4));
        Assert.Empty(player.LostTargets);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("pt")]
    [InlineData("ru")]
    public void The_help_of_every_feature_points_at_its_button_and_can_be_read(string language)
    {
        var save = Saves.Veteran.With(veteran => veteran.IsTutorialSkipped = false).WithChaptersDone(0).WithFloorsDone(0);
        using var game = GameDriver.Start(save, adjust: host => host with { Language = language });
        var player = new Pupil(game);

        foreach (var feature in Features)
        {
            // A map does not go on to the next help when it closes; in play the next chest does.
            player.PlayUntil(() => game.CanTap("_companyButton") || game.CanTap("_mainButton") || IsDone(feature));
            player.PlayUntil(() => game.CanTap("_companyButton") || IsDone(feature), leavesMaps: true);
            if (!IsDone(feature))
                game.Get<HelpQueue>().TryShow();
            player.PlayUntil(() => IsDone(feature));
        }

        Assert.Empty(player.LostTargets);

        bool IsDone(HelpPlacementEnum feature) => game.Get<HelpProgress>().CheckCompleteness(feature);
    }

    [Theory]
    [MemberData(nameof(MenuPlacements))]
    public void Skipping_at_any_step_in_the_menu_leaves_the_player_free_to_play(HelpPlacementEnum placement)
    {
        for (var (step, steps) = (0, 1); step < steps; step++)
        {
            var save = Saves.Veteran.With(veteran => veteran.IsTutorialSkipped = false).WithChaptersDone(1).WithFloorsDone(0);
            using var game = GameDriver.Start(placement == HelpPlacementEnum.OpenChestWindow ? save.WithBoxes(1) : save);
            var player = new Pupil(game);
            steps = Statics.Get<HelpPlacementStatic>((int)placement).Levels.Length;
            game.Seconds(1);
            if (placement != HelpPlacementEnum.OpenChestWindow)
                game.Get<HelpManager>().ShowIfNeeded(placement);
            for (var read = 0; read < step; read++)
                player.ReadStep();

            game.Tap(Skip);
            var stepsSeen = player.StepsSeen;
            player.PlayUntil(() => game.CanTap("_companyButton"), leavesMaps: true);
            Array.ForEach(["_companyButton", "unlock"], game.Tap);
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
        player.PlayUntil(() => game.CanTap("unlock"));
        Array.ForEach(["unlock", "PerkButton"], game.Tap);
        for (var read = 0; read < stepsRead; read++)
            player.ReadStep();

        game.Tap(Skip);
        var stepsSeen = player.StepsSeen;

        Assert.True(game.Pilot.FightToTheEnd());
        player.PlayUntil(() => game.Get<Items>().Boxes.Value.Count == 0 && game.CanTap("_knightButton"), leavesMaps: true);
        Assert.Equal(stepsSeen, player.StepsSeen);
    }

    [Fact]
    public void Help_that_falls_due_on_a_map_waits_for_the_main_side()
    {
        using var game = GameDriver.Start(Saves.NewPlayer.AtLevel(3).WithChaptersDone(1));

        Array.ForEach(["_companyButton", "active", "KnightButton", "KnightView/CloseButton", "BackButton"], game.Tap);
        Assert.False(game.IsShown(Skip));

        game.Tap("_mainButton");
        game.WaitUntil(() => game.IsShown(Skip));
    }

    [Fact]
    public void A_player_who_finds_the_dungeon_first_is_not_pointed_at_its_button()
    {
        using var game = GameDriver.Start(Saves.NewPlayer.AtLevel(4).WithChaptersDone(2));
        var player = new Pupil(game);

        game.Tap("_dungeonButton");
        player.PlayUntil(() => game.CanTap("unlock") && player.StepsSeen >= 2);

        Assert.Equal(["_dungeonButton"], player.LostTargets);
    }

    /// <summary>Taps where the help points, takes what he is given, and closes what he has been shown.</summary>
    private sealed class Pupil
    {
        private const int MostGlances = 120;

        private static readonly string[] WaysOn =
            ["BattleCompleteWindow/NextButton/Image (1)", "ClaimButton", "OpenButton", "CloseButton", "BackButton"];

        private readonly GameDriver _game;
        private HelpPlacementLevel? _step;

        public Pupil(GameDriver game)
        {
            _game = game;
            _ = new EventListener<HelpPlacementLevel>(game.Get<HelpManager>().OnLevelChanged, Note);
        }

        /// <summary>The placements in the order in which they began.</summary>
        public List<string> Lessons { get; } = [];

        /// <summary>The targets of steps that were shown without a hole.</summary>
        public List<string> LostTargets { get; } = [];

        public int StepsSeen { get; private set; }

        public void PlayUntil(Func<bool> goal, bool leavesMaps = false)
        {
            for (var glance = 0; glance < MostGlances; glance++)
            {
                _game.Seconds(0.5);
                if (goal())
                    return;

                if (_game.IsShown(Skip))
                    ReadStep();
                else if (WaysOn.Concat(leavesMaps ? ["_mainButton"] : []).FirstOrDefault(_game.CanTap) is { } button)
                    _game.Tap(button);
            }

            Assert.Fail($"Stuck before: {string.Join(" | ", _game.Texts())}");
        }

        public void ReadStep()
        {
            _game.WaitUntil(() => _game.CanTap(Skip), what: "a step of the help");
            _game.Seconds(0.5);
            var overlay = Scenes.FindAll<HelpOverlay>()[0].Object;
            var hole = overlay.FindAllBelow<HoleShade>()[0];
            Assert.Empty(overlay.FindAllBelow<Label>().Where(label => label.IsShown && label.IsCutOff)
                .Select(label => label.Text));
            if (_step is { ClickTarget: not "" } step && hole.HoleRadius == 0)
                LostTargets.Add(step.ClickTarget);

            _game.Tap((hole.HoleOffset + Anchor.Center) * Device.ScreenSize);
        }

        private void Note(HelpPlacementLevel step)
        {
            (_step, StepsSeen) = (step, StepsSeen + 1);
            var lesson = step.ResourcePath.Split('/')[1];
            if (!Lessons.Contains(lesson))
                Lessons.Add(lesson);
        }
    }
}
