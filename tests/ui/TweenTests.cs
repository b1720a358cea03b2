/*
 * Checks TweenCore and the label and bar animations by starting one, stepping time through `_run`
 * and reading the animated property partway or at the end. The object, label, bar and group are
 * fields, but xUnit constructs the class anew for each test, so a test starts with its own. The
 * waits are tied to the durations passed in, so changing one means changing the other.
 */
using Game;
using Platform.Cameras;
using Platform.Widgets;

namespace Tests.UI;

public sealed class TweenTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly SceneObject _thing = new("Thing");
    private readonly Label _label = new("old", new TextStyle(24));
    private readonly Image _bar = new(Color.White);
    private readonly Group _group = new();
    private readonly Canvas _canvas;

    public TweenTests()
    {
        _canvas = new Canvas(_label, _bar, _group);
        Scenes.Active.Add(_thing, _canvas);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void While_time_is_stopped_moves_and_shakes_wait_but_scales_colours_and_the_time_scale_go_on()
    {
        var noise = new CameraNoise(1, 1);
        GameTime.Scale = 0;
        _run.Frames();
        TweenCore.MoveTo(_thing, Vector3.UnitX, 0.5f);
        TweenCore.PlayShakeCamera(noise, power: 3, duration: 0.5f);
        TweenCore.ScaleTo(_thing, new Vector3(2), 0.5f);
        TweenCore.ChangeTextColor(_label, Color.Black, 0.5f);
        _run.Seconds(1);
        // The shake sets its full power of 3 at once; only its decay waits for game time.
        Assert.Equal((Vector3.Zero, 3), (_thing.Position, noise.AmplitudeGain));
        Assert.Equal((new Vector3(2), Color.Black), (_thing.LocalScale, _label.Color));

        // The time scale has to change on unscaled time, or it could not leave zero; afterwards
        // the held move and shake finish.
        TweenCore.ChangeTimeScaleSmoothly(1, 0.1f);
        _run.Seconds(1);
        Assert.Equal((1, Vector3.UnitX, 0), (GameTime.Scale, _thing.Position, noise.AmplitudeGain));
    }

    [Fact]
    public void Without_a_duration_a_move_jumps_and_other_tweens_do_nothing()
    {
        TweenCore.MoveToLocally(_thing, Vector3.One, 0);
        TweenCore.ScaleTo(_thing, Vector3.Zero, 0);

        Assert.Equal((Vector3.One, Vector3.One), (_thing.LocalPosition, _thing.LocalScale));
    }

    [Fact]
    public void Turning_by_angles_takes_the_long_way_and_a_roll_stands_the_object_upright()
    {
        _thing.Rotation = Rotations.Euler(20, 350, 30);
        TweenCore.RotateTo(_thing, new Vector3(20, 10, 30), 1);
        _run.Frames(29);
        // Each angle is interpolated on its own, so halfway from 350 to 10 the yaw is 180; the
        // short way would be at 0.
        Assert.Equal(0, Rotations.Angle(Rotations.Euler(20, 180, 30), _thing.Rotation), tolerance: 0.2);

        _run.Seconds(1);
        TweenCore.Roll(_thing, iterations: 0.25f, duration: 0.5f, toRight: false);
        _run.Seconds(1);
        // A quarter roll to the left takes the yaw from 10 to 10 - 90 = -80 and clears the other
        // two angles.
        Assert.Equal(0, Rotations.Angle(Rotations.Yaw(-80), _thing.Rotation), tolerance: 0.2);
    }

    [Fact]
    public void A_fade_out_shows_its_canvas_first_and_switches_it_off_at_the_end()
    {
        _canvas.Enabled = false;

        TweenCore.FadeOutCanvas(_canvas, _group, time: 0.2f, delay: 0.5f);
        _run.Seconds(0.4);
        // 0.4 s is still inside the delay; the fade ends at 0.5 + 0.2 = 0.7 s, before the second
        // check.
        Assert.Equal((true, true, 1), (_canvas.Enabled, _group.Interactable, _group.Alpha));
        _run.Seconds(0.4);
        Assert.Equal((false, false, 0), (_canvas.Enabled, _group.Interactable, _group.Alpha));
    }

    [Fact]
    public void A_tween_ends_with_its_target_or_with_the_tasks_of_its_label()
    {
        TweenCore.MoveTo(_thing, Vector3.UnitX, 1);
        TweenCore.ChangeIntTextSmoothly(_label, 0, 10, 1, Curve.Linear);
        _run.Frames(34);
        _thing.Destroy();
        _label.StopTasks();
        _run.Seconds(1);

        // Both tweens last one second, so unstopped they would end at 10 and 1 instead of staying
        // where they were halted.
        Assert.Equal("5", _label.Text);
        Assert.InRange(_thing.Position.X, 0.5f, 0.7f);
    }

    [Fact]
    public void A_level_up_runs_the_bar_to_full_and_on_from_empty()
    {
        _bar.AnimateSetFillAmountSize(from: 0.6f, to: 0.3f, time: 1, fillCompletely: true);

        // A plain tween from 0.6 to 0.3 would shrink the bar; fillCompletely takes it to 1, drops
        // it to empty and raises it to 0.3.
        _run.Seconds(0.6);
        Assert.InRange(_bar.FillAmount, 0.98f, 1);
        _run.Seconds(0.1);
        Assert.InRange(_bar.FillAmount, 0.01f, 0.1f);
        _run.Seconds(0.4);
        Assert.Equal(0.3f, _bar.FillAmount);
    }

    [Fact]
    public void A_count_swells_its_label_and_leaves_it_on_the_new_value_even_inside_a_hidden_window()
    {
        _label.AnimateSetValueSize(10, 0, value => $"x{value}", time: 1);
        Assert.Equal("old", _label.Text);
        _run.Seconds(0.42);
        Assert.Equal(("x5", 1.2f), (_label.Text, _label.Object.LocalScale.X));
        _run.Seconds(0.7);
        Assert.Equal(("x0", 1), (_label.Text, _label.Object.LocalScale.X));

        _canvas.Object.Active = false;
        _label.AnimateSetValueSize(0, 7, value => $"x{value}", time: 1);
        // No frame has run since the call, so a label in an inactive canvas gets its final text at
        // once.
        Assert.Equal("x7", _label.Text);
    }
}
