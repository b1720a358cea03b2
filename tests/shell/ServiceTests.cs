/*
 * Tests three services on their own, without starting the whole game: the once-a-second update
 * list, the engine's running of tasks and the random source. TestRun supplies the time and
 * collects the errors that the tests expect.
 */
using Game.Service;

namespace Tests.Shell;

public sealed class ServiceTests
{
    [Fact]
    public void The_second_list_ticks_once_a_second_and_outlives_a_member_that_fails_or_leaves()
    {
        using var run = new TestRun();
        var manager = Scenes.Kept.Add(new UpdateManager());
        var steady = new Ticker();
        var leaver = new Ticker();
        var failing = new Ticker { Then = () => throw new InvalidOperationException("out of order") };
        leaver.Then = () => manager.StopUpdateSeconds(leaver);
        // The failing member comes first, so its exception would cut off the others if it got
        // through. The steady one is added twice and must still tick 600 times, not 1200.
        foreach (var ticker in new[] { failing, leaver, steady, steady })
        {
            manager.StartUpdateSeconds(ticker);
        }

        run.Seconds(600.5);

        Assert.Equal((600, 1, 600), (failing.Ticks, leaver.Ticks, steady.Ticks));
        run.ExpectError("out of order");
    }

    [Fact]
    public void The_engine_reports_the_end_of_a_task_that_failed()
    {
        using var run = new TestRun();
        var isOver = false;

        new Engine().Run(FailNextFrame(), () => isOver = true);
        // The task fails only after its first wait, so the end must not be reported yet.
        Assert.False(isOver);
        run.Frames();

        Assert.True(isOver);
        run.ExpectError("gave way");

        static Routine FailNextFrame()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("gave way");
        }
    }

    [Fact]
    public void No_result_comes_three_times_in_a_row()
    {
        using var run = new TestRun();
        var random = new PrettyRandom();

        var flips = string.Concat(Enumerable.Range(0, 500).Select(_ => random.GetBool() ? 'H' : 'T'));
        Assert.DoesNotMatch("HHH|TTT", flips);
        // Two equal results in a row must remain possible; strict alternation would pass the check
        // above.
        Assert.Contains("HHTT", flips);
        // The sequence is fixed here: two 7s, then an 8 that breaks the run, and the same again.
        Assert.Equal([7, 7, 8, 7, 7, 8], Enumerable.Range(0, 6).Select(_ => random.Range(7, 8)));
    }

    private sealed class Ticker : IUpdatable
    {
        public int Ticks { get; private set; }

        public Action? Then { get; set; }

        public void OnUpdate()
        {
            // Counted before the action runs, so a tick that throws or leaves the list is counted
            // too.
            Ticks++;
            Then?.Invoke();
        }
    }
}
