/*
 * Checks curves and clips by sampling them directly, and state graphs by playing them through an
 * animator in a simulated frame loop. The constructor puts a looping rest state into a new graph;
 * a test then adds its own states and connections and calls Start, which plays one frame from
 * rest. After that it sets parameters, advances frames and reads the last pose given to the rig
 * and the list of reached events. Sixty frames make one second, so expected poses follow from
 * frame counts.
 */
using Platform.Animation;

namespace Tests.Platform;

public sealed class AnimationTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly AnimationGraph _graph = new("go", "kind", "speed");
    /// <summary>
    /// Added ahead of the other states; the tests count on the animator starting in it.
    /// </summary>
    private readonly MotionState _rest;
    private readonly List<string> _events = [];
    private float _shown;

    public AnimationTests() => _rest = _graph.Add(new MotionState("Rest", Still(0)) { Tag = "Idle" });

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Between two points the value moves in proportion: time 2 lies halfway from (1, 4) to (3, 0)
    /// and gives 2. Beyond the ends the nearest point holds.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(2, 2)]
    [InlineData(9, 0)]
    public void A_straight_curve_joins_its_points_and_holds_its_ends(float time, float expected) =>
        Assert.Equal(expected, Curve.Straight((0, 2), (1, 4), (3, 0)).Evaluate(time), 0.0001f);

    [Fact]
    public void A_clip_flows_through_its_keys_without_swinging_past_a_held_pose()
    {
        // A curve given with a key shapes the stretch that leads to it: 1.25 is a quarter of the
        // way from 5 to 9, hence 6 below.
        var clip = new Clip<float>((0f, 0f), (0.1f, 1f), (0.2f, 5f), (1f, 5f), (2f, 9f, Curve.Linear));
        var values = Enumerable.Range(0, 101).Select(step => clip.PoseAt(step / 100f)).ToList();

        // Equal to its own sorted copy means the pose does not fall anywhere; swinging past 5 and
        // coming back would break this.
        Assert.Equal(values.Order(), values);
        Assert.Equal(1, values[10], 0.001f);
        Assert.True(values[11] - values[9] > 0.2f, "it should not stop at a key that it only passes");
        Assert.All(values[20..], value => Assert.Equal(5, value, 0.001f));
        Assert.Equal(6, clip.PoseAt(1.25f), 0.001f);
    }

    [Theory]
    [InlineData(false, 1, "a b c")]
    [InlineData(false, 150, "a b c")]
    [InlineData(true, 1, "a b c a b c a b")]
    [InlineData(true, 150, "a b c a b c a b")]
    public void Events_fire_once_and_in_order_however_long_the_frames(bool loops, int timeScale, string expected)
    {
        var clip = new Clip<float>((0f, 0f), (1f, 0f)) { Loops = loops, Events = [new(1, "c"), new(0, "a"), new(0.25f, "b")] };
        _graph.Connect(_rest, _graph.Add(new MotionState("Act", clip)), fade: 0.1f, When.Triggered("go"));
        Start().SetTrigger("go");
        _run.Frames();

        // Both scales cover 2.5 seconds of game time, as 150 frames or as a single one. The loop
        // therefore passes its end twice, and "c" at 1 must come before the next round's "a" at 0.
        GameTime.Scale = timeScale;
        _run.Frames(150 / timeScale);

        Assert.Equal(expected, string.Join(' ', _events));
    }

    [Fact]
    public void A_fade_blends_the_poses_and_names_both_states_until_it_ends()
    {
        _graph.Connect(_rest, _graph.Add(new MotionState("High", Still(10)) { Tag = "High" }), fade: 0.2f, When.Is("kind", 2));
        var animator = Start();

        animator.SetInt("kind", 2);
        // The first frame only opens the fade; the other six are 0.1 of its 0.2 seconds, so the
        // pose is halfway from 0 to 10.
        _run.Frames(7);
        Assert.Equal(5, _shown, 0.01f);
        Assert.True(animator.IsFading && animator.Current.HasTag("Idle") && animator.Next.HasTag("High"));

        _run.Frames(7);
        Assert.Equal(10, _shown);
        Assert.True(!animator.IsFading && animator.Current.HasTag("High") && !animator.Next.HasTag("High"));
    }

    [Fact]
    public void Breaking_into_a_fade_does_not_jump_and_silences_the_state_that_is_left()
    {
        var blow = _graph.Add(new MotionState("Blow", new Clip<float>((0f, 10f), (1f, 10f)) { Events = [new(0.15f, "hit")] }));
        _graph.Connect(_rest, blow, fade: 0.2f, When.Triggered("go"));
        _graph.Connect(blow, _rest, fade: 0.2f, When.Set("kind"));
        var animator = Start();
        animator.SetTrigger("go");
        // Leaves the blow 0.1 seconds in, so its event at 0.15 would fall within the fade back and
        // must stay silent.
        _run.Frames(7);

        animator.SetInt("kind", 1);
        _run.Frames(2);
        Assert.InRange(_shown, 4.5f, 6.5f);

        _run.Seconds(1);
        Assert.Equal(0, _shown);
        Assert.Empty(_events);
    }

    [Fact]
    public void The_first_open_transition_holds_even_when_it_leads_back_into_the_playing_loop()
    {
        var first = _graph.Add(new MotionState("First", Still(1)));
        var second = _graph.Add(new MotionState("Second", Still(2)));
        // Connecting from the whole set of states also gives First a transition to itself.
        _graph.Connect(_graph.States, first, fade: 0, When.Set("go"));
        _graph.Connect(_graph.States, second, fade: 0, When.Set("kind"));
        var animator = Start();

        animator.SetBool("go", true);
        animator.SetInt("kind", 1);
        _run.Frames(31);
        // One frame switches and thirty play, giving 0.5. Taking the open transition again would
        // restart the time, and taking the later one would show Second.
        Assert.Equal((first, 0.5), (animator.Current.State, Math.Round(animator.Current.NormalizedTime, 2)));

        animator.SetBool("go", false);
        _run.Frames();
        Assert.Equal(second, animator.Current.State);
    }

    /// <summary>
    /// A parameter of 0 still plays at speed 1, and 9 is held to the limit of 3. In 0.1 seconds the
    /// ramp thus reaches 0.1, 0.2 or 0.3.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(2, 0.2f)]
    [InlineData(9, 0.3f)]
    public void A_state_plays_at_its_speed_parameter_up_to_its_limit(float speed, float expected)
    {
        var ramp = new Clip<float>((0f, 0f), (1f, 1f, Curve.Linear));
        _graph.Connect(_rest, _graph.Add(new MotionState("Ramp", ramp) { SpeedParameter = "speed", MaxSpeed = 3 }), fade: 0);

        Start().SetFloat("speed", speed);
        _run.Seconds(0.1);

        Assert.Equal(expected, _shown, 0.001f);
    }

    [Fact]
    public void A_switched_off_animator_stands_still_and_an_unknown_parameter_is_refused()
    {
        var animator = Start();
        animator.Enabled = false;
        _run.Seconds(1);

        Assert.Equal(0, animator.Current.NormalizedTime);
        Assert.Throws<ArgumentException>(() => animator.SetInt("typo", 1));
    }

    private static Clip<float> Still(float value) => new((0f, value), (1f, value)) { Loops = true };

    /// <summary>
    /// Call this once the graph is connected: the frame it runs already takes a transition that has
    /// no condition, without yet moving the new state's time on.
    /// </summary>
    private Animator Start()
    {
        var animator = new Animator(_graph, new Rig<float>(pose => _shown = pose));
        animator.EventReached += reached => _events.Add(reached.Name);
        Scenes.Active.Add(animator);
        _run.Frames();
        return animator;
    }
}
