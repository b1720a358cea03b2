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

        timer.Stop();
        Tick(5);
        timer.Play();
        Tick(2);
        timer.Dispose();
        timer.Play();
        Tick(5);

        Assert.Equal(8, timer.SecondsLeft.Value);
    }

    [Theory]
    [InlineData(0.9, 1)]
    [InlineData(1.9, 1)]
    [InlineData(2.7, 2)]
    [InlineData(600.4, 600)]
    public void The_clock_counts_a_second_a_pass_and_catches_up_after_a_pause(double gap, int expected)
    {
        var start = Now;
        var passed = Watch(Clock.SecondsPassed);

        PassAfter(gap);

        Assert.Equal([expected], passed);
        Assert.Equal(start + expected, Now);
    }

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

    [Theory]
    [InlineData(0, DateTimeKind.Local, 86400)]
    [InlineData(0.5, DateTimeKind.Utc, 86400)]
    [InlineData(1.5, DateTimeKind.Unspecified, 86402)]
    public void Time_stamps_ignore_the_zone_and_round_halves_to_even(double seconds, DateTimeKind kind, int expected) =>
        Assert.Equal(expected, new DateTime(1970, 1, 2, 0, 0, 0, kind).AddSeconds(seconds).ToUnixTime());
}
