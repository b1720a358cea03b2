/*
 * Checks windows, the menu behind them and the curtain between scenes. The constructor adds a
 * full-screen page and a pop-up beside a menu, and gives the page and the menu's action the same
 * WindowManager so that the menu can react to the page. Tests call Open, Close or the fades, step
 * time with `_run`, and compare alpha and enabled state with a pointer hit at Corner, since what
 * is visible and what takes input change at different moments.
 */
using System.Threading;
using Game.Service;
using Game.UI;
using Game.UI.Windows;
using Game.View;
using Platform.Modelling;
using Platform.Rendering;
using Platform.Widgets;

namespace Tests.UI;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The point lies outside the dialog's content, so a hit here shows which full-screen layer
    /// takes input.
    /// </summary>
    private static readonly Vector2 Corner = new(5, 5);

    private readonly TestRun _run = new();
    private readonly WindowManager _manager = new();
    private readonly Page _page;
    private readonly Dialog _dialog;
    private readonly Canvas _menu;

    public WindowTests()
    {
        _menu = Scenes.Active.Add(new Canvas(new Pane().Fill().Solid()).With(new DisableCanvasFullscreen()));
        Scenes.Active.Add(new Canvas(1, new Page().As(out _page), new Dialog().As(out _dialog)));
        _page.SetContext(_manager);
        _menu.Object.Get<FullscreenAction>()!.SetContext(_manager);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_fullscreen_window_hides_the_menu_once_it_is_opaque_and_shows_it_as_it_closes()
    {
        var ignoring = Scenes.Active.Add(new InvisibleFullscreen(nameof(Page)));
        ignoring.SetContext(_manager);

        _page.Open();
        // The repeated Open must not run the hook again: Calls ends with a single "open".
        _page.Open();
        Assert.True(_menu.Enabled);
        Assert.Same(_page.Pane, Pointer.HitTest(Corner));
        _run.Seconds(0.2);
        // `ignoring` was given the page's name and so stays active while this page is open.
        Assert.Equal((1, false, true), (_page.Alpha, _menu.Enabled, ignoring.Object.Active));

        _page.Close();
        // No time has passed since Close, so the menu takes input again before the page has faded.
        Assert.Same(_menu.Object, Pointer.HitTest(Corner)?.Object.Parent);
        Assert.Equal(["open", "close"], _page.Calls);
    }

    /// <summary>
    /// Zero frames puts the opposite call in the same frame, two frames puts it into a fade already
    /// under way; an older fade left running would spoil the state checked a second later.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_later_of_a_quick_opening_and_closing_wins(int framesBetween)
    {
        _page.Open();
        _run.Frames(framesBetween);
        _page.Close();
        _run.Seconds(1);
        Assert.Equal((0, true), (_page.Alpha, _menu.Enabled));
        Assert.NotSame(_page.Pane, Pointer.HitTest(Corner));

        _page.Open();
        _page.Close();
        _run.Frames(framesBetween);
        _page.Open();
        _run.Seconds(1);
        Assert.Equal((1, false), (_page.Alpha, _menu.Enabled));
        Assert.Same(_page.Pane, Pointer.HitTest(Corner));
    }

    [Fact]
    public void Closing_all_fades_the_open_windows_and_deactivates_the_closed_ones()
    {
        _page.Open();
        _page.Close();
        _dialog.Open();
        Assert.Equal([_dialog], WindowHandler.GetAllActiveWindows());

        WindowUtils.CloseAllWindows();

        // The page, already closed, is deactivated right away without a second close call; the
        // dialog stays active because it still has to fade.
        Assert.Equal((false, true), (_page.Object.Active, _dialog.Object.Active));
        Assert.Equal(["open", "close"], _page.Calls);
        Assert.Empty(WindowHandler.GetAllActiveWindows());
    }

    [Fact]
    public void A_popup_springs_from_nothing_past_its_size_and_back_also_after_an_interrupted_opening()
    {
        _dialog.Open();
        _run.Frames(8);
        _dialog.Close();
        _dialog.Open();
        var heights = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            // Height is read before the frame runs, so the first sample is the reopened size of 0;
            // it peaks near 110, ten percent past 100, and settles at 100.
            heights.Add(_dialog.Content.ScreenRect.Height);
            _run.Frames();
        }

        Assert.Equal((0, 100), (heights[0], heights[^1]));
        Assert.Equal(110, heights.Max(), tolerance: 1);
        Assert.Equal("Dimmer", Pointer.HitTest(Corner)?.Object.Name);
    }

    [Fact]
    public void The_last_window_is_reopened_once()
    {
        var reopened = new List<WindowType>();
        using var listener = new EventListener<WindowType>(_manager.OnMainMenuReady, reopened.Add);

        _manager.SetLastActive(WindowType.Campaign);
        _manager.OpenLastWindow();
        // The first call uses up the remembered type, so this one raises nothing.
        _manager.OpenLastWindow();

        Assert.Equal([WindowType.Campaign], reopened);
    }

    [Fact]
    public void The_curtain_outlives_its_scene_and_blocks_until_it_starts_to_clear_even_with_time_stopped()
    {
        var curtain = Scenes.Active.Add(new FadeCanvas());
        var group = curtain.Object.FindBelow<Group>()!;
        GameTime.Scale = 0;
        Scenes.Register("Next", _ => { });

        // FadeIn makes the curtain opaque and FadeOut clears it. With the time scale at 0, both
        // have to run on unscaled time.
        curtain.FadeIn();
        Scenes.Load("Next");
        _run.Seconds(0.1);
        curtain.FadeOut();
        _run.Seconds(0.15);
        Assert.Equal(1, group.Alpha);
        Assert.NotNull(Pointer.HitTest(Corner));

        _run.Seconds(0.6);
        Assert.Equal(0, group.Alpha);
        Assert.Null(Pointer.HitTest(Corner));
    }

    [Fact]
    public void The_curtain_stays_down_until_the_new_scenery_is_lit_and_covers_what_lies_beneath_it_while_down()
    {
        var curtain = Scenes.Active.Add(new FadeCanvas());
        var group = curtain.Object.FindBelow<Group>()!;
        using var gate = new ManualResetEventSlim();
        var ground = new Mesh("Ground", () =>
        {
            // Holds up the mesh builder until gate.Set. Build must not wait for it on the test's
            // thread, or the test would never get as far as opening the gate.
            gate.Wait();
            return Shapes.Slab(0xFFFFFF, 2, 2, 2).Bake(Finish.Landscape);
        });
        var camera = Scenes.Active.Add(new Camera().Aim(new Vector3(0, 0, -10), Vector3.Zero));
        Scenes.Active.Add(new Lighting(), new MeshRenderer(ground) { IsScenery = true });
        new SceneDrawList(new SpriteAtlas()) { LightsAhead = true }.Build(camera, aspect: 1);

        curtain.FadeOut();
        _run.Seconds(1.5);
        Assert.Equal(1, group.Alpha);
        Assert.True(curtain.Object.Get<Canvas>()!.CoversBelow);

        gate.Set();
        // The lighting finishes on another thread in real time, so this polls by the clock, for
        // ten seconds at most, rather than counting frames.
        Assert.True(SpinWait.SpinUntil(() => !SceneDrawList.IsLightingScenery, TimeSpan.FromSeconds(10)));
        _run.Seconds(0.6);
        Assert.Equal(0, group.Alpha);
        Assert.False(curtain.Object.Get<Canvas>()!.CoversBelow);
    }

    [Fact]
    public void The_curtain_covers_the_picture_that_the_new_scene_is_made_in_and_stays_until_its_meshes_are_built()
    {
        var curtain = Scenes.Active.Add(new FadeCanvas());
        var (group, canvas) = (curtain.Object.FindBelow<Group>()!, curtain.Object.Get<Canvas>()!);
        using var gate = new ManualResetEventSlim();
        var figure = new Mesh("Figure", () =>
        {
            gate.Wait();
            return Shapes.Slab(0xFFFFFF, 2, 2, 2).Bake(Finish.Figure);
        });
        // The build has to be under way before FadeOut, as it is what keeps the curtain down.
        figure.BuildAhead();

        curtain.FadeOut();
        // No frame has run yet, so the cover is there from the call itself.
        Assert.True(canvas.CoversBelow);
        _run.Seconds(1.5);
        Assert.Equal(1, group.Alpha);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => !Mesh.IsAnyBuildingAhead, TimeSpan.FromSeconds(10)));
        _run.Seconds(0.6);
        Assert.Equal(0, group.Alpha);
    }

    private sealed class Page : Window
    {
        public List<string> Calls { get; } = [];

        public float Alpha => CanvasGroup.Alpha;

        protected override WindowSizeType SizeType => WindowSizeType.Fullscreen;

        protected override void OnOpen() => Calls.Add("open");

        protected override void OnClose() => Calls.Add("close");
    }

    private sealed class Dialog : PopUp
    {
        /// <summary>
        /// Property initialisers run before a constructor's body, so Content exists by the time
        /// Build takes it.
        /// </summary>
        public Dialog() => Build(Content);

        public Pane Content { get; } = new Pane().Size(100);
    }
}
