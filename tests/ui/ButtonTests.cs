/*
 * Checks how a button answers touches, its own running work and the global input lock. The
 * constructor puts one button of size 100 on a canvas and counts its clicks; the tests send
 * touches, let simulated time pass and read the counter.
 */
using Game.Service;
using Platform.Widgets;

namespace Tests.UI;

public sealed class ButtonTests : IDisposable
{
    private static readonly Vector2 Middle = new(360, 640);

    private readonly TestRun _run = new();
    private readonly UIButton _button = new(new Pane().Size(100));
    private int _clicks;

    public ButtonTests()
    {
        Scenes.Active.Add(new Canvas(_button));
        _button.SetOnClick(() => _clicks++);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_held_button_sinks_repeats_wherever_the_pointer_goes_and_clicks_only_when_released_over_it()
    {
        var heldFrames = 0;
        _button.SetOnPress(() => heldFrames++);

        _run.Touch(PointerPhase.Down, Middle);
        _run.Touch(PointerPhase.Move, Vector2.Zero);
        Assert.Equal(1, _button.Pane.PressDepth);
        _run.Touch(PointerPhase.Up, Vector2.Zero);
        _run.Seconds(0.5);
        // The press callback ran for the touch down and for the move away, hence 2. Letting go
        // outside gives no click, and the button rises again.
        Assert.Equal((2, 0, 0), (heldFrames, _clicks, _button.Pane.PressDepth));

        // The button reaches 50 from its middle, so 49 both ways is just inside.
        _run.Tap(Middle + new Vector2(49));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_button_is_grey_and_deaf_until_its_work_is_done()
    {
        _button.EnableAfter(Work(fails: false));
        _run.Tap(Middle);
        // Press is refused as well as the tap, so code can't get round the disabled state.
        _button.Press();
        Assert.Equal((0, true), (_clicks, _button.Pane.IsGreyed));

        _run.Seconds(1);
        _run.Tap(Middle);
        Assert.Equal((1, false), (_clicks, _button.Pane.IsGreyed));
    }

    [Fact]
    public void A_button_hidden_during_its_work_works_again_when_next_shown()
    {
        _button.EnableAfter(Work(fails: false));
        // Hiding the parent ends the wait: no time passes before the press, though the work would
        // take half a second.
        _button.Object.Parent!.Active = false;
        _button.Object.Parent!.Active = true;
        _button.Press();

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_button_whose_work_fails_works_again()
    {
        _button.EnableAfter(Work(fails: true));
        _run.Seconds(1);
        _run.Tap(Middle);

        _run.ExpectError("The work failed");
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_second_input_lock_replaces_the_first()
    {
        GlobalEventSystem.DisableClicks(0.6f);
        _run.Seconds(0.5);
        // The first lock would end at 0.6 seconds. The tap at 1.0 is still refused, so the second
        // lock counts.
        GlobalEventSystem.DisableClicks(5);
        _run.Seconds(0.5);
        _run.Tap(Middle);
        Assert.Equal(0, _clicks);

        // A shorter lock replaces a longer one too; otherwise clicks would stay off until 5.5
        // seconds.
        GlobalEventSystem.DisableClicks(0.2f);
        _run.Seconds(0.2);
        _run.Tap(Middle);
        Assert.Equal(1, _clicks);
    }

    private static Routine Work(bool fails)
    {
        yield return Wait.Seconds(0.5f);
        if (fails)
        {
            throw new InvalidOperationException("The work failed");
        }
    }
}
