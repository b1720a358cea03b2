/*
 * Checks the help overlays that guide a player: when a step appears, which taps close it, and
 * whether a tap reaches the button beneath. The constructor starts the game in an empty scene with
 * one target button and gives each placement a single soft step. Tests then Define the steps they
 * care about, ask the HelpManager to show them and tap through TapLater. Results are read from
 * what is on the screen, the press counter, the saved help progress and the reports.
 */
using Game;
using Game.Service;
using Game.Service.Help;
using Game.UI;
using Platform.Widgets;
using static Core.Model.HelpPlacementEnum;

namespace Tests.UI;

public sealed class HelpTests : IDisposable
{
    private const string Overlay = "Test/Overlay";

    private static readonly Vector2 FarCorner = new(40, 1000);

    private readonly GameDriver _game = GameDriver.Start(scene: GameDriver.EmptyScene);
    private readonly UIButton _target = Skin.GoButton("Go").Named("Target").Offset(100, -400);
    private int _presses;

    public HelpTests()
    {
        Resources.RegisterTemplate(Overlay, () => new HelpOverlay("Look here", Icons.Knight, holeSize: 0.2f));
        Scenes.Active.Add(new Canvas(_target));
        _target.SetOnClick(() => _presses++);
        // Resetting the placements keeps the game's own steps, with their targets and triggers,
        // out of these tests.
        foreach (var placement in Statics.GetAll<HelpPlacementStatic>())
        {
            placement.Levels = [Step()];
        }
    }

    /// <summary>
    /// Asked of the game at each use, so a test that restarts the game gets the manager in force
    /// afterwards.
    /// </summary>
    private HelpManager Help => _game.Get<HelpManager>();

    private bool IsShowing => _game.IsShown(UINames.Help.Canvas);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Soft_steps_ignore_a_hasty_tap_and_let_none_through()
    {
        Define(ShopWindow, Step(), Step("Target"));

        Assert.True(Help.ShowIfNeeded(ShopWindow));
        // No time has passed since the step appeared, so this tap is ignored and no progress is
        // noted.
        _game.Tap(FarCorner);
        Assert.Empty(_game.Get<HelpProgress>().Progress);

        // The first step closes and the second appears. The next tap lands right on the target,
        // yet a soft step keeps it from the button, so the press count stays 0.
        TapLater(_target.Pane.ScreenPosition);
        Assert.True(IsShowing);
        TapLater(_target.Pane.ScreenPosition);

        Assert.Equal((false, false, 0), (IsShowing, Help.NeedShow(ShopWindow), _presses));
        Assert.Equal(2, _game.Reports.Count(report => report == "help_click target=ShopWindow"));
    }

    [Fact]
    public void A_tap_in_the_hole_of_a_hard_step_presses_its_button()
    {
        Define(ShopWindow, Step("Target", hard: true));
        Help.ShowIfNeeded(ShopWindow);

        // The button is wide, so its hole is a capsule with a margin round it.
        TapLater(_target.Pane.ScreenPosition + new Vector2(0, _target.Pane.Size.Y / 2 + 20));

        Assert.Equal((false, 1), (IsShowing, _presses));
    }

    [Fact]
    public void A_hard_step_insists_on_its_hole_only_once()
    {
        Define(ShopWindow, Step("Target", hard: true));
        Help.ShowIfNeeded(ShopWindow);

        // Within the circle that the capsule was cut from, but on the shade.
        TapLater(_target.Pane.ScreenPosition + new Vector2(0, 100));
        Assert.Equal((true, 0), (IsShowing, _presses));

        // The first miss is refused, but the second closes the step wherever it lands and presses
        // the target on the player's behalf.
        TapLater(FarCorner);
        Assert.Equal((false, 1), (IsShowing, _presses));
    }

    [Fact]
    public void The_hole_follows_a_moving_target_and_keeps_off_the_screen_edge()
    {
        Define(ShopWindow, Step("Target"));
        Help.ShowIfNeeded(ShopWindow);

        var placer = Scenes.Find<UIHoleRatio>()!;
        _target.Pane.Size = new Vector2(440, 120);
        // The target is tried at the centre, over the left edge and near the bottom right corner.
        // In the last two places a button 440 wide hangs off the screen.
        foreach (var spot in (ReadOnlySpan<Vector2>)[new(360, 640), new(10, 640), new(700, 1270)])
        {
            _target.Pane.ScreenPosition = spot;
            _game.Frames();
            // The hole is updated by hand after the frame, so that it is measured against the
            // target's new place.
            placer.UpdateHole();

            // The ring stays whole, and the hole uncovers the whole of a button that is on the screen.
            var ring = _game.Find(UINames.Help.Ring).ScreenRect;
            Assert.True(
                ring.Min.X > -0.5f && ring.Min.Y > -0.5f && ring.Max.X < Device.ScreenWidth + 0.5f
                && ring.Max.Y < Device.ScreenHeight + 0.5f,
                $"The ring at {ring.Min}..{ring.Max} is cut by the screen's edge");
            if (spot == new Vector2(360, 640))
            {
                // Only the centred button is wholly visible. The points tested are the middles of
                // its short sides, at x = 140 and x = 580.
                var half = _target.Pane.Size / 2;
                Assert.True(placer.Contains(spot - half with { Y = 0 }) && placer.Contains(spot + half with { Y = 0 }));
            }
        }

        // A line of text at the foot of the screen, as the inventory's hint: its narrow capsule needs less room than a circle.
        _target.Pane.Size = new Vector2(440, 30);
        _target.Pane.ScreenPosition = new Vector2(360, 1250);
        _game.Frames();
        placer.UpdateHole();
        Assert.True(placer.Contains(_target.Pane.ScreenPosition), "The hole has moved off a target at the foot of the screen");
        Assert.True(_game.Find(UINames.Help.Ring).ScreenRect.Max.Y < Device.ScreenHeight + 0.5f);
    }

    /// <summary>
    /// With no target to find, even a hard step closes at the first tap anywhere, and the error is
    /// logged.
    /// </summary>
    [Fact]
    public void A_step_whose_target_is_hidden_is_reported_and_presses_nothing()
    {
        Define(ShopWindow, Step("Target", hard: true));
        _target.Object.Active = false;

        Help.ShowIfNeeded(ShopWindow);
        TapLater(FarCorner);

        _game.ExpectError("not found help target: Target");
        Assert.Equal((false, 0), (IsShowing, _presses));
    }

    [Fact]
    public void Skipping_releases_a_paused_fight_and_lasts()
    {
        var hasEnded = false;
        // The fight is put into the help pause by hand, so that the test can see skipping bring
        // the time scale back to 1.
        GameTime.Scale = HelpManager.TimeScaleOnHelpPause;
        _game.Get<Engine>().Run(Help.ShowIfNeededTask(FightWindow), () => hasEnded = true);
        _game.Seconds(1);
        Assert.False(hasEnded);

        _game.Tap(UINames.Help.SkipButton);
        _game.Frames(3);
        Assert.Equal((false, true, 1), (IsShowing, hasEnded, GameTime.Scale));

        _game.Restart();
        // Skipping in the fight window also silences the shop's help, and the choice outlives the
        // restart.
        Assert.False(Help.ShowIfNeeded(ShopWindow));
    }

    [Fact]
    public void A_step_waits_for_its_previous_placement_and_for_its_trigger()
    {
        Define(ShopWindow, new HelpPlacementLevel { ResourcePath = Overlay, PreviousPlacement = nameof(KnightWindow) });
        Define(KnightWindow, new HelpPlacementLevel { ResourcePath = Overlay, Trigger = nameof(HelpTriggerType.Win) });

        // The shop step waits for the knight step to be completed, and the knight step for a win,
        // so neither may show yet.
        Assert.False(Help.ShowIfNeeded(ShopWindow) || Help.ShowIfNeeded(KnightWindow) || IsShowing);
        // The trigger itself brings up the waiting knight step. The tap completes it, which frees
        // the shop step.
        Help.HelpTrigger.Dispatch(HelpTriggerType.Win);
        TapLater(FarCorner);

        Assert.False(Help.NeedShow(KnightWindow));
        Assert.True(Help.ShowIfNeeded(ShopWindow));
    }

    [Fact]
    public void A_step_that_missed_its_trigger_follows_the_next_placement_to_end()
    {
        Define(KnightWindow, new HelpPlacementLevel { ResourcePath = Overlay, Trigger = nameof(HelpTriggerType.Win) });
        // The win comes before the knight step has been asked for, so it isn't remembered and the
        // step goes on waiting.
        Help.HelpTrigger.Dispatch(HelpTriggerType.Win);
        Assert.False(Help.ShowIfNeeded(KnightWindow));

        Help.ShowIfNeeded(ShopWindow);
        TapLater(FarCorner);

        // What shows now is the knight step: the end of the shop's help brought it up and took it
        // out of the queue.
        Assert.Equal((true, false), (IsShowing, Help.HelpInQueue(HelpTriggerType.Win)));
    }

    [Fact]
    public void Opened_features_are_shown_in_turn()
    {
        foreach (var requirement in Statics.GetAll<LevelRequirementStatic>())
        {
            // At hero level 2 the campaign, the talents and the special offer are open, while the
            // rest wait for level 9.
            requirement.Level = requirement.Name switch { "Campaign" => 1, "Talents" or "SpecialOffer" => 2, _ => 9 };
        }

        var queue = new HelpQueue(Help, _game.Get<HelpProgress>());
        using var listener = new OpenFeaturesListener(_game.Get<HeroProgress>(), queue);
        // The listener must exist before the level changes, as it fills the queue from that
        // change.
        _game.Get<HeroProgress>().Level.Value = 2;
        Assert.Equal(3, queue.Count);

        while (queue.TryShow())
        {
            TapLater(FarCorner);
        }

        // Three features were queued but only two clicks are reported: the special offer passes
        // through the queue without one.
        Assert.Equal(
            ["help_click target=CampaignWindow", "help_click target=TalentsWindow"],
            _game.Reports.Where(report => report.StartsWith("help_click")));
    }

    private static HelpPlacementLevel Step(string target = "", bool hard = false) =>
        new() { ResourcePath = Overlay, ClickTarget = target, Hard = hard };

    /// <summary>
    /// Changes the shared static record in place, so the new steps hold for whatever reads that
    /// placement afterwards.
    /// </summary>
    private static void Define(HelpPlacementEnum placement, params HelpPlacementLevel[] steps) =>
        Statics.Get<HelpPlacementStatic>((int)placement).Levels = steps;

    private void TapLater(Vector2 point)
    {
        // A step ignores taps made just after it appears, so time must pass before one counts.
        _game.Seconds(0.3);
        _game.Tap(point);
    }
}
