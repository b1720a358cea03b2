/*
 * Pins down how passes of the game loop become whole seconds for the clock, the plain countdown
 * and the synchronised one. Tick makes passes a second apart, PassAfter makes a single pass after
 * a gap of any length, and Run.Seconds plays frames. Callbacks and watchers record what happened,
 * so that both the values and the number of calls can be compared. The last test covers the
 * conversion of a moment to a time stamp.
 */
namespace Tests.Core;

public sealed class TimerTests : CoreTest
{
    [Theory]
    [InlineData(true, "2 1 0 reset@3 3 2 1 0 reset@3 3")]
    [InlineData(false, "2 1 0 reset@0 0 2 1 0 reset@0 0")]
    public void A_countdown_calls_back_on_the_pass_after_zero(bool refillsFirst, string expected)
    {
        var timer = new FeatureTimer { ResetTimeBeforeUpdate = refillsFirst };
        var seen = new List<string>();
        timer.Init("Test", 3, FeatureStatus.Ready, Updates);
        timer.SetOnReset(() => seen.Add($"reset@{timer.SecondsLeft}"));

        // A period of 3 takes four passes: 2, 1, 0, then the reset. Refilling first, the callback
        // already sees 3; otherwise it sees 0, the pass ends at 0 and the next one shows 2.
        for (var pass = 0; pass < 8; pass++)
        {
            Tick();
            seen.Add(timer.SecondsLeft.ToString());
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void A_stopped_countdown_resumes_but_a_disposed_one_does_not()
    {
        var timer = new SynchronizedTimer(new FeatureTimer(), _ => { });
        timer.Init("Test", 10, FeatureStatus.Ready, Updates);

        // The five seconds while stopped are not made up later, so 10 falls only by the two ticks
        // after Play. After Dispose, Play has no effect and the value stays at 8.
        timer.Stop();
        Tick(5);
        timer.Play();
        Tick(2);
        timer.Dispose();
        timer.Play();
        Tick(5);

        Assert.Equal(8, timer.SecondsLeft.Value);
    }

    /// <summary>
    /// The result equals that of passes a second apart, whose cycle is four long: after 6 seconds
    /// the countdown has gone 2, 1, 0, 3, 2, 1. A gap of 44 spans eleven cycles and still calls
    /// back once.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "1")]
    [InlineData(true, 4, "3 reset")]
    [InlineData(true, 6, "1 reset")]
    [InlineData(true, 44, "3 reset")]
    [InlineData(false, 4, "0 reset")]
    [InlineData(false, 5, "2 reset")]
    public void A_pass_after_a_pause_counts_every_second_and_ends_a_period_once(bool refillsFirst, double gap, string expected)
    {
        var timer = new FeatureTimer { ResetTimeBeforeUpdate = refillsFirst };
        var seen = new List<string>();
        timer.Init("Test", 3, FeatureStatus.Ready, Updates);
        timer.SetOnReset(() => seen.Add("reset"));

        PassAfter(gap);

        Assert.Equal(expected, string.Join(' ', [timer.SecondsLeft.ToString(), .. seen]));
    }

    [Fact]
    public void A_countdown_in_game_time_counts_frames_and_not_the_time_between_them()
    {
        var limit = new FeatureTimer { KeepsGameTime = true };
        limit.Init("Test", 10, FeatureStatus.Ready, Updates);

        PassAfter(30);
        Assert.Equal(10, limit.SecondsLeft.Value);

        Run.Seconds(2);
        // A further pass without a gap follows the frames before the countdown is read, so the two
        // seconds played are what is taken off.
        PassAfter(0);
        Assert.Equal(8, limit.SecondsLeft.Value);
    }

    /// <summary>
    /// Fractions carry over to the next pass: 1.5 gives 1, the next 1.5 makes 3.0 and gives 2.
    /// Likewise 2.7 leaves 0.7, which with 600.4 makes 601. A pass that completes no second reports
    /// nothing, not a zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.9 }, new int[0])]
    [InlineData(new[] { 1.5, 1.5, 1.5, 1.5 }, new[] { 1, 2, 1, 2 })]
    [InlineData(new[] { 2.7, 600.4 }, new[] { 2, 601 })]
    public void The_clock_counts_the_seconds_that_really_passed_however_far_apart_its_passes(double[] gaps, int[] expected)
    {
        var start = Now;
        var passed = Watch(Clock.SecondsPassed);

        foreach (var gap in gaps)
        {
            PassAfter(gap);
        }

        Assert.Equal(expected, passed);
        Assert.Equal(start + expected.Sum(), Now);
    }

    /// <summary>
    /// One correction is due in every case. A jump of 65 seconds forward brings a second, while 2
    /// seconds forward or 65 back bring none.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(65, 1)]
    [InlineData(-65, 0)]
    public void A_synchronised_countdown_is_corrected_at_first_and_after_a_jump_forward(int jump, int further)
    {
        var corrections = 0;
        new SynchronizedTimer(new FeatureTimer(), _ => corrections++).Init("Test", 100, FeatureStatus.Ready, Updates);
        Tick();

        Run.Clock.Shift(TimeSpan.FromSeconds(jump));
        Tick(3);

        Assert.Equal(1 + further, corrections);
    }

    /// <summary>
    /// Midnight of 2 January 1970 is 86400. Half a second more rounds down to that even number, and
    /// 86401.5 rounds up to 86402; the offsets of -10 and 14 hours change nothing.
    /// </summary>
    [Theory]
    [InlineData(0, -10, 86400)]
    [InlineData(0.5, 14, 86400)]
    [InlineData(1.5, 0, 86402)]
    public void Time_stamps_are_utc_whatever_the_zone_and_round_halves_to_even(double seconds, int zone, long expected)
    {
        var moment = new DateTimeOffset(1970, 1, 2, 0, 0, 0, TimeSpan.Zero).AddSeconds(seconds);

        Assert.Equal(expected, moment.ToOffset(TimeSpan.FromHours(zone)).ToUnixTime());
    }
}
