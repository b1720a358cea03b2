/*
 * Tests the analytics front, which builds one report at a time: Event opens it, Arg adds to it,
 * and Send completes it and passes it to the listeners of OnEvent. The tests cover what a listener
 * receives, the refusal of overlapping or stale reports, and recovery after a failure.
 */
namespace Tests.Core;

public sealed class AnalyticsTests : CoreTest
{
    [Fact]
    public void Each_report_carries_only_its_own_arguments_in_their_own_kinds()
    {
        // The listener copies the argument values while it is being called, so the assertions do
        // not depend on what becomes of the report afterwards.
        var reports = new List<(string Name, object[] Values, bool Immediately)>();
        _ = new EventListener<AnalyticsEvent>(
            AnalyticsFront.OnEvent, report => reports.Add((report.Name, [.. report.Arguments.Values], report.Immediately)));

        AnalyticsFront.Event("first").Arg("text", "3").Arg("signed", 3).Arg("unsigned", 3u).Send(true);
        AnalyticsFront.Event("second").Send();

        Assert.Equal([("first", true), ("second", false)], reports.Select(report => (report.Name, report.Immediately)));
        Assert.Equal(["3", 3, 3u], reports[0].Values);
        Assert.Empty(reports[1].Values);
    }

    [Fact]
    public void Reports_cannot_overlap()
    {
        var first = AnalyticsFront.Event("first");
        AssertFails("Unfinished Event first", () => AnalyticsFront.Event("second"));

        first.Send();
        // This opens report number 2, so the handle of the first, number 1, is stale and refuses
        // both Arg and Send below.
        AnalyticsFront.Event("second");

        AssertFails("AddArgument Event 1 but need to 2", () => first.Arg("late", 1));
        AssertFails("Complete Event 1 but need to 2", () => first.Send());
    }

    [Fact]
    public void A_failed_report_does_not_block_the_next()
    {
        // The repeated name id makes Arg throw before anything is sent, and the next Event must
        // still be able to open.
        Assert.Throws<ArgumentException>(() => AnalyticsFront.Event("twice").Arg("id", 1).Arg("id", 2));
        using (new EventListener<AnalyticsEvent>(AnalyticsFront.OnEvent, _ => throw new IOException("disk full")))
        {
            AssertFails("disk full", () => AnalyticsFront.Event("unlucky").Send());
        }

        // Listening starts only now, after the failing listener has been disposed, so a single
        // report named next is expected.
        var heard = Watch(AnalyticsFront.OnEvent);
        AnalyticsFront.Event("next").Send();

        Assert.Equal("next", Assert.Single(heard).Name);
    }
}
