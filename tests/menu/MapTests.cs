/*
 * Plays the campaign and dungeon maps in a running game. Each test starts its own GameDriver from
 * a prepared save, so no progress passes from one test to the next. Control mostly runs from a
 * main menu button to a map, from a marker there to the level's preview, and from the preview to a
 * fight; a tap needs the screen that the tap before it opened. Waits in seconds stand between taps
 * and asserts so that flights and windows can finish first. Expected values come from the game's
 * own model and statics or from readings taken earlier in the same test.
 */
using Core.Command.GuaranteeCommands;
using Game;
using Game.Maps;
using Game.Service;
using Game.Service.Help;
using Game.View.Campaign;
using Platform.Rendering;
using Platform.Widgets;

namespace Tests.Menu;

public sealed class MapTests
{
    /// <summary>
    /// Starts at y = 100, so a marker that lies nearer to the y = 0 edge fails the test even if it
    /// can be tapped.
    /// </summary>
    private static readonly Rect ClearOfTheBars = new(0, 100, Device.ScreenWidth, 900);

    /// <summary>
    /// Markers count from 1, so 12 finished levels put the player on point 13. The row with 20
    /// chapters is the end of the campaign: there is no point 21, so the map opens on point 20 with
    /// the Done medal.
    /// </summary>
    [Theory]
    [InlineData(MenuNames.Main.CampaignButton, 0, 1, MenuNames.Map.PlayButton)]
    [InlineData(MenuNames.Main.CampaignButton, 12, 13, MenuNames.Map.PlayButton)]
    [InlineData(MenuNames.Main.CampaignButton, 20, 20, MenuNames.Map.Done)]
    [InlineData(MenuNames.Main.DungeonButton, 0, 1, MenuNames.Map.PlayButton)]
    [InlineData(MenuNames.Main.DungeonButton, 14, 15, MenuNames.Map.PlayButton)]
    public void A_map_opens_on_the_level_to_play(string button, int done, int point, string medal)
    {
        var marker = $"{MenuNames.Map.Point(point)}/{medal}";
        // One number feeds both kinds of progress, so the same start serves either button. Floors
        // are capped at 15: the row with 20 chapters starts with 15 floors.
        using var game = GameDriver.Start(Saves.Veteran.WithChaptersDone(done).WithFloorsDone(Math.Min(done, 15)));

        game.Tap(button);
        game.Seconds(2);

        // Two separate demands: the marker must react to a tap, and it must stand within the area,
        // which shows that the map opened at the right height.
        Assert.True(game.CanTap(marker));
        Assert.True(ClearOfTheBars.Contains(game.Find(marker).ScreenPosition));
    }

    [Fact]
    public void Dragging_the_list_moves_the_map_and_going_back_restores_the_main_side()
    {
        using var game = GameDriver.Start(Saves.Veteran.WithChaptersDone(2));
        var (map, camera) = (Scenes.FindAll<CampaignMap>()[0], Camera.Main!);
        game.Tap(MenuNames.Main.CampaignButton);
        game.Seconds(2);
        // Both values are read before the drag and serve as the zero point for the two ranges
        // below.
        var (height, marker) = (map.CameraTarget.LocalPosition.Y, game.Find(MenuNames.Map.Active).ScreenPosition);
        // While a map is open the camera's object carries the map's layer; the way back has to
        // return it to Default, which is checked further down.
        Assert.Equal(map.Object.Layer, camera.Object.Layer);

        // The finger travels 200 pixels towards smaller y. The camera target then rises while the
        // marker sinks on the screen, which is why the two differences below are taken in opposite
        // order.
        game.Drag(new Vector2(660, 800), new Vector2(660, 600), seconds: 1);

        // PixelsPerUnit turns the target's world distance into pixels, so it can be held against
        // the 200 pixels of the drag, with some room on both sides.
        Assert.InRange((map.CameraTarget.LocalPosition.Y - height) * map.PixelsPerUnit, 170, 210);
        Assert.InRange(marker.Y - game.Find(MenuNames.Map.Active).ScreenPosition.Y, 170, 240);

        game.Tap(MenuNames.Map.MainButton);
        game.Seconds(2);

        // The target must be back at exactly zero, while the camera itself may be up to 0.01 from
        // its place.
        Assert.Equal(Vector3.Zero, map.CameraTarget.LocalPosition);
        Assert.Equal(Layers.Default, camera.Object.Layer);
        Assert.InRange(Vector3.Distance(MenuStage.MainEye, camera.Object.Position), 0, 0.01f);
        Assert.True(game.CanTap(MenuNames.Main.CampaignButton));
        // The drag began and ended over the map, so it must leave no click of its own between the
        // two taps.
        Assert.Equal(
            ["button_click target=campaign", "button_click target=main_menu"],
            game.Reports.Where(r => r.StartsWith("button_click")));
    }

    [Fact]
    public void A_flight_that_is_overtaken_leaves_the_view_where_it_was_last_sent()
    {
        using var game = GameDriver.Start(Saves.Veteran);
        var rig = Scenes.FindAll<MainMenu>()[0];
        // The campaign is requested right behind the dungeon's tap, without a wait for the first
        // flight, and the return follows half a second later. The last request has to win.
        game.Tap(MenuNames.Main.DungeonButton);
        rig.OpenCampaign();
        game.Seconds(0.5);

        // True means that there was something to return from. The same call after two seconds must
        // give false, or an overtaken flight has carried the view away again.
        Assert.True(rig.ReturnCameraToCenterIfNeeded(out _));
        game.Seconds(2);

        Assert.False(rig.ReturnCameraToCenterIfNeeded(out _));
        Assert.Equal(Layers.Default, Camera.Main!.Object.Layer);
        Assert.False(game.IsShown(MenuNames.Map.MainButton));
        Assert.True(game.CanTap(MenuNames.Main.DungeonButton));
    }

    [Fact]
    public void A_player_sent_to_the_shop_after_his_first_chapter_finds_its_own_button_open_as_well()
    {
        using var game = GameDriver.Start();
        var player = new Pupil(game);
        player.PlayUntil(() => game.CanTap(MenuNames.Map.PlayButton));
        game.Tap(MenuNames.Map.PlayButton);
        Assert.True(game.Pilot.FightToTheEnd());
        game.TakeRewards();

        // With no energy left, the play button of chapter 2 raises the required item popup, and
        // its purchase button is what leads to the shop.
        game.Get<Items>().GetItem(ItemType.CampaignEnergy).Count.Value = 0;
        Array.ForEach([MenuNames.Main.CampaignButton, $"{MenuNames.Map.Point(2)}/{MenuNames.Map.PlayButton}", $"{MenuNames.Popups.RequiredItem}/{MenuNames.PurchaseButton}"], game.Tap);
        game.WaitUntil(() => game.IsShown(MenuNames.Shop.Window));
        // The shop was entered from the map, so closing it is not enough: the main button must be
        // tapped too before the shop's own button can be looked for.
        Array.ForEach([$"{MenuNames.Shop.Window}/{UINames.CloseButton}", MenuNames.Map.MainButton], game.Tap);
        game.Seconds(1);

        Assert.True(game.IsShown(MenuNames.Shop.OpenButton), "the shop's own button is still locked");
    }

    /// <summary>
    /// The last name in each row must be the button that starts the fight, because the test taps it
    /// again once there is enough energy.
    /// </summary>
    [Theory]
    [InlineData(MenuNames.Main.CampaignButton, MenuNames.Map.PlayButton)]
    [MemberData(nameof(WayToAWonChapter))]
    [InlineData(MenuNames.Main.DungeonButton, MenuNames.Map.PlayButton, MenuNames.FightButton)]
    public void A_fight_starts_only_with_the_energy_for_it(params string[] taps)
    {
        using var game = GameDriver.Start(Saves.Veteran);
        var energy = game.Get<Items>().GetItem(ItemType.CampaignEnergy);
        game.Seconds(2);
        energy.Count.Value = 2;

        Array.ForEach(taps, game.Tap);
        game.Seconds(1);
        Assert.Contains("Not enough Energy", game.Texts());
        // A refused start must cost nothing, so the 2 are still there.
        Assert.Equal(2u, energy.Count.Value);

        game.Tap($"{MenuNames.Popups.RequiredItem}/{UINames.CloseButton}");
        energy.Count.Value = 10;
        game.Tap(taps[^1]);
        game.WaitForScene(SceneNames.Battle);
        // From 10, a remainder of 5 to 7 means that the start took between 3 and 5.
        Assert.InRange(energy.Count.Value, 5u, 7u);
    }

    /// <summary>
    /// Point is a method call and therefore no constant, so this row cannot be written as
    /// InlineData.
    /// </summary>
    public static TheoryData<string[]> WayToAWonChapter =>
        new() { { [MenuNames.Main.CampaignButton, $"{MenuNames.Map.Point(4)}/{MenuNames.Map.Done}", MenuNames.FightButton] } };

    [Fact]
    public void A_preview_shows_its_own_level_whatever_it_showed_before()
    {
        using var game = GameDriver.Start(Saves.Veteran.WithChaptersDone(1));
        // Index 3 is the fourth floor, the one behind Point(4) and the text "Floor 4".
        var floor = game.Get<Dungeon>().GetLevels()[3].DungeonPointStatic;

        game.Tap(MenuNames.Main.DungeonButton);
        game.Tap($"{MenuNames.Map.Point(4)}/{MenuNames.Map.Locked}");
        game.Seconds(0.5);
        Assert.Contains("Floor 4", game.Texts());
        // Enemies of one kind share an icon: a floor with three units of which two are alike shows
        // two icons.
        Assert.Equal(floor.Units.DistinctBy(unit => unit.Unit).Count(), Scenes.FindAll<CharacterIconView>().Count);
        game.Tap(MenuNames.FightButton);
        game.Seconds(1);
        Assert.True(Scenes.IsLoaded(SceneNames.MainMenu), "A locked floor can be looked at, but not fought");

        // The same preview is now opened for a chapter that is already won. Anything kept from the
        // floor, or a "FIRST" tag, would show up in the asserts below.
        Array.ForEach([UINames.BackButton, MenuNames.Map.MainButton, MenuNames.Main.CampaignButton, $"{MenuNames.Map.Point(1)}/{MenuNames.Map.Done}"], game.Tap);
        game.Seconds(0.5);
        Assert.Contains("Chapter 1", game.Texts());
        Assert.Contains("Goblin", game.Texts(MenuNames.Preview.Enemies));
        Assert.DoesNotContain("FIRST", game.Texts(MenuNames.Preview.Window));
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_chapters_preview_shows_the_enemies_and_the_kind_of_boxes_that_its_fight_then_has(string point, bool isFirstWin)
    {
        using var game = GameDriver.Start(Saves.Veteran.WithChaptersWon(2));
        Array.ForEach([MenuNames.Main.CampaignButton, point], game.Tap);
        game.Seconds(0.5);
        // The preview's texts are read before the fight starts, since the battle scene then takes
        // the menu's place.
        var shown = game.Texts(MenuNames.Preview.Enemies);
        var firstWinTags = game.Texts(MenuNames.Preview.Rewards).Count(text => text == "FIRST");

        game.Tap(MenuNames.FightButton);
        game.WaitForScene(SceneNames.Battle);
        // Each enemy kind is reduced to its strongest unit over all waves: mights of 40 and 55
        // under one id demand the text "55" in the preview.
        var enemies = game.Get<BattleModel>().EnemyWaves!.SelectMany(wave => wave.Units)
            .GroupBy(unit => unit.Static.Id, (_, units) => units.Max(unit => unit.Might));
        Assert.All(enemies, might => Assert.Contains($"{might}", shown));
        game.Execute<GuaranteeCampaignRewardCommand>(true);
        var paid = game.Get<GuaranteedRewards>().CampaignRewards.Value!;

        // On a first win each paid reward carries a tag, so the counts are equal; on a repeated
        // win there must be none.
        Assert.Equal(isFirstWin ? paid.Length : 0, firstWinTags);
        // Without this, an empty payout would let the count above pass in the first-win row with 0
        // equal to 0.
        Assert.NotEmpty(paid);
    }

    public static TheoryData<string, bool> Chapters => new()
    {
        { $"{MenuNames.Map.Point(1)}/{MenuNames.Map.Done}", false },
        { MenuNames.Map.Active, true },
    };

    [Fact]
    public void The_preview_comes_back_from_the_knight_with_his_new_might()
    {
        const int betterHelmet = 1204;
        using var game = GameDriver.Start(Saves.Veteran.WithSpares(betterHelmet));
        Array.ForEach([MenuNames.Main.DungeonButton, MenuNames.Map.PlayButton], game.Tap);
        game.Seconds(0.5);
        // Read before the helmet is changed; only a growth is demanded, not a certain amount.
        var might = int.Parse(game.Texts(MenuNames.Preview.HeroMight)[0]);

        Array.ForEach([MenuNames.Preview.KnightButton, MenuNames.Knight.Slot(EquipmentSlotType.Head)], game.Tap);
        game.TapText(Statics.Get<EquipmentStatic>(betterHelmet).Name);
        game.Tap($"{MenuNames.Knight.Window}/{UINames.CloseButton}");
        game.Seconds(0.5);

        // The knight's window was opened on top of the preview, so closing it must uncover the
        // same floor.
        Assert.Contains("Floor 3", game.Texts());
        Assert.True(int.Parse(game.Texts(MenuNames.Preview.HeroMight)[0]) > might);
        Assert.Equal(WindowType.Dungeon, game.Get<WindowManager>().GetLastWindow());
    }

    [Theory]
    [InlineData("en")]
    [InlineData("pt")]
    [InlineData("ru")]
    public void Every_level_has_its_preview_with_no_text_cut_off(string language)
    {
        using var game = GameDriver.Start(Saves.TutorialSkipped, adjust: host => host with { Language = language });
        // No level has been opened yet, so the window has to be searched for among the inactive
        // objects too.
        var preview = Scenes.FindAll<CampaignPreviewWindow>(includeInactive: true)[0];
        // Checks the main menu's own texts before the first preview covers them.
        AssertAllFits();

        // Open is called directly, past the map and its markers, so levels that the save has not
        // reached are covered as well.
        foreach (var chapter in game.Get<Campaign>().GetLevels())
        {
            preview.Open(chapter);
            AssertAllFits();
        }

        foreach (var floor in game.Get<Dungeon>().GetLevels())
        {
            preview.Open(floor);
            AssertAllFits();
        }

        void AssertAllFits()
        {
            // Gives the window time to lay out its texts before they are measured.
            game.Seconds(0.2);
            Assert.Empty(Canvas.CutOffLabels().Select(label => label.Text));
        }
    }

    [Fact]
    public void The_maps_show_every_level_in_the_land_where_it_is_fought()
    {
        using var game = GameDriver.Start(Saves.Veteran);
        var (map, tower) = (Scenes.FindAll<CampaignMap>()[0], Scenes.FindAll<DungeonTower>()[0]);

        // The index passed by Assert.All counts from 0, as LandOf and TravelTo are called with it.
        // A chapter is placed by the first of its points.
        Assert.All(game.Get<Campaign>().GetLevels(), (chapter, i) => AssertShown(map, i, chapter.CampaignPointStatics[0]));
        Assert.All(game.Get<Dungeon>().GetLevels(), (floor, i) => AssertShown(tower, i, floor.PointStatic));

        static void AssertShown(MapWorld world, int level, GeneralCampaignPointStatic point)
        {
            // Location ids count from 1 and lands from 0, so location 1 belongs to Land.At(0).
            Assert.Same(Land.At(point.LocationId - 1), world.LandOf(level));
            // The way to the level must be shorter than the world's whole travel, or the map could
            // not be moved that far.
            Assert.True(world.TravelTo(level) < world.Travel);
        }
    }

    [Fact]
    public void Closing_a_window_goes_back_to_the_castle_yard_during_the_lessons_and_after()
    {
        using var game = GameDriver.Start(Saves.NewPlayer.AtLevel(3).WithChaptersDone(1));
        var player = new Pupil(game);
        var rig = Scenes.FindAll<MainMenu>()[0];
        var closesThatOpenedAMap = 0;
        // Counts only maps that open when the latest report is a tap on a close button; a map
        // opened by its own button does not count.
        rig.MapOpened += () => closesThatOpenedAMap += game.Reports[^1] == "button_click target=close_button" ? 1 : 0;

        // Closing a window lets the lessons of the features run; only the campaign's opens a map, by its button.
        while (game.Get<HelpQueue>().Count > 0)
        {
            // Each round opens the knight's window once more, and the pupil plays on until the
            // campaign button is free and no lesson offers its skip button. The loop ends when no
            // lesson is queued.
            game.Tap(MenuNames.Knight.OpenButton);
            player.PlayUntil(() => game.CanTap(MenuNames.Main.CampaignButton) && !game.IsShown(Pupil.SkipButton), leavesMaps: true);
        }

        // The knight's window comes first and last, so it is also tried after the other windows
        // have been open.
        foreach (var (button, window) in (ReadOnlySpan<(string, string)>)
            [(MenuNames.Knight.OpenButton, MenuNames.Knight.Window), (MenuNames.Inventory.OpenButton, MenuNames.Inventory.Window), (MenuNames.Talents.OpenButton, MenuNames.Talents.Window),
            (MenuNames.Knight.OpenButton, MenuNames.Knight.Window)])
        {
            game.Tap(button);
            game.Tap($"{window}/CloseButton");
            game.Seconds(2);
            Assert.True(rig.IsOnMainSide, $"Closing {window} left the castle yard");
        }

        // Covers both loops, the closings during the lessons as well as those after them.
        Assert.Equal(0, closesThatOpenedAMap);
    }
}
