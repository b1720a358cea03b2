/*
 * Pins down the order and timing of the frame loop: component hooks, tasks, time scale, queued
 * input and scene loads. Probes report each hook by name and the After routine logs a name once
 * its wait is over, mostly into one shared list. A test therefore sets up, advances frames and
 * compares that list with the expected sequence.
 */
using Platform.Physics;

namespace Tests.Platform;

public sealed class FrameTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Scenes.Active.Add(new Probe(_calls.Add));
        _run.Frames();
        // A new probe gets no step in its first frame, which is why the step phase is only checked
        // in the second.
        Assert.Equal(["create", "enable", "first", "frame", "late"], _calls);

        _calls.Clear();
        Scenes.Active.Add(new Body(1, 2));
        Scenes.Active.Add(new Trigger(new Circle(1))).Entered += _ => _calls.Add("contact");
        probe.Run(After(Wait.Frame, "frame task"));
        probe.Run(After(Wait.Step, "step task"));
        // Destruction waits for the end of the frame: the probe still gets its hooks and its tasks
        // still run before "disable" and "destroy".
        probe.Object.Destroy();
        _run.Frames();

        Assert.Equal(["step", "contact", "step task", "frame", "frame task", "late", "disable", "destroy"], _calls);
    }

    [Fact]
    public void Callbacks_follow_the_frame_order_and_outlast_one_that_fails()
    {
        Scenes.Active.Add(OnFrame(() => _calls.Add("hero"), order: 0));
        // Its order puts it between the other two, so "hero" is reached only if the loop carries
        // on after the exception. The lower order runs first, whatever the order of adding.
        Scenes.Active.Add(OnFrame(() => throw new InvalidOperationException("broken"), order: -1));
        Scenes.Active.Add(OnFrame(() => _calls.Add("stick"), order: -2));

        _run.Frames();

        Assert.Equal(["stick", "hero"], _calls);
        _run.ExpectError("broken");
    }

    [Fact]
    public void A_component_switched_off_and_on_within_a_frame_is_called_once()
    {
        var probe = Scenes.Active.Add(OnFrame(() => _calls.Add("frame"), order: 0));
        _run.Frames();
        probe.Enabled = false;
        probe.Enabled = true;
        _run.Frames();
        probe.Object.Active = false;
        _run.Frames();
        probe.Object.Active = true;
        _run.Frames();

        // Four frames less the inactive one make three. A component registered twice by switching
        // off and on would give more.
        Assert.Equal(3, _calls.Count);
    }

    /// <summary>
    /// Sixty frames are one real second. At scale 1 that is 60 steps and too short for the two game
    /// seconds; at 40 it is 40 game seconds, 2400 steps, and the game wait ends well before the
    /// real one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { "real" })]
    [InlineData(1, 60, new[] { "real" })]
    [InlineData(40, 2400, new[] { "game", "real" })]
    public void The_time_scale_moves_game_time_and_steps_but_not_real_time(float scale, int steps, string[] woken)
    {
        var counted = 0;
        var probe = Scenes.Active.Add(new Probe(hook => counted += hook == "step" ? 1 : 0));
        _run.Frames();
        GameTime.Scale = scale;
        probe.Run(After(Wait.RealSeconds(1), "real"));
        probe.Run(After(Wait.Seconds(2), "game"));

        _run.Frames(60);

        Assert.Equal(steps, counted);
        Assert.Equal(woken, _calls);
    }

    [Fact]
    public void A_task_starts_at_once_and_a_nested_one_that_ends_at_once_costs_no_frame()
    {
        Routine Outer()
        {
            yield return Wait.For(Instant());
            _calls.Add("between");
            yield return Wait.For(After(Wait.Frame, "inner"));
            _calls.Add("end");
        }

        static Routine Instant()
        {
            yield break;
        }

        // Run advances the task to its first real wait before it returns. The nested routine ends
        // without waiting, so "between" is logged with no frame played.
        var task = Scenes.Active.Add(new Probe()).Run(Outer());
        Assert.Equal(["between"], _calls);

        _run.Frames();
        // The inner task's end resumes the outer one within the same frame.
        Assert.Equal(["between", "inner", "end"], _calls);
        Assert.True(task.IsDone);
    }

    [Fact]
    public void A_task_ends_with_its_owner_even_from_inside_itself()
    {
        var probe = Scenes.Active.Add(new Probe());

        Routine Blink()
        {
            yield return Wait.Frame;
            // Switching the owner off ends its tasks, including the one now running, and switching
            // it on does not revive them. Blink still runs on to its next yield but is not resumed
            // there.
            probe.Object.Active = false;
            probe.Object.Active = true;
            yield return Wait.For(After(Wait.Frame, "survived"));
        }

        probe.Run(Blink());
        probe.Run(After(Wait.Seconds(0.1f), "bystander"));
        _run.Seconds(1);

        Assert.Empty(_calls);
    }

    [Fact]
    public void An_instant_click_is_spread_over_two_frames()
    {
        Input.Queue(new PointerEvent(PointerPhase.Down, new Vector2(5, 5)));
        Input.Queue(new PointerEvent(PointerPhase.Up, new Vector2(5, 5)));

        // Both events are queued before this frame; if they were handled together, press and
        // release would show in the same frame.
        _run.Frames();
        Assert.Equal((true, false), (Input.PointerPressed, Input.PointerReleased));
        _run.Frames();
        Assert.Equal((false, true), (Input.PointerPressed, Input.PointerReleased));
    }

    [Fact]
    public void A_load_replaces_every_scene_but_the_kept_objects()
    {
        Scenes.Register("Hall", scene => scene.Add(new SceneObject("Throne", new Probe(_calls.Add))));
        Scenes.Register("Yard", scene => scene.Add(new SceneObject("Well")));
        Scenes.Kept.Add(new SceneObject("Curtain"));
        Scenes.Load("Hall");
        Scenes.LoadAdditive("Yard");
        _run.Frames();
        // Kept objects come after those of the loaded scenes, although the curtain was added
        // first.
        Assert.Equal(["Throne", "Well", "Curtain"], Scenes.Roots().Select(root => root.Name));

        Scenes.Load("Yard");
        _run.Frames();
        Assert.Equal(["Well", "Curtain"], Scenes.Roots().Select(root => root.Name));
        // The earlier entries come from the throne's creation and its first frame, so only the
        // last two tell of the unloading.
        Assert.Equal(["disable", "destroy"], _calls[^2..]);
    }

    private static Probe OnFrame(Action action, int order) => new(hook => (hook == "frame" ? action : null)?.Invoke(), order);

    /// <summary>
    /// The body of an iterator runs only when it is advanced, so the name is logged after the wait
    /// and not when the routine is created.
    /// </summary>
    private Routine After(Wait wait, string name)
    {
        yield return wait;
        _calls.Add(name);
    }
}
