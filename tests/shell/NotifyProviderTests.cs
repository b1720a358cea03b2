/*
 * Checks how reminders are planned at a start of the game and what is remembered about them. Start
 * loads one one-time and three repeated reminders and runs Reschedule; Scheduled then reads the
 * plan from the notification centre's file. The record in _saved outlives a simulated restart
 * within a test, as a save would. TestRun supplies the device and its clock, so it must exist
 * before Start is called.
 */
using System.Text.Json.Nodes;
using Game.Service;
using Platform.Services;

namespace Tests.Shell;

public sealed class NotifyProviderTests
{
    private readonly Notifications _saved = new();

    [Fact]
    public void Each_start_moves_the_repeated_reminders_on_and_leaves_the_one_time_reminder_alone()
    {
        using var run = new TestRun();
        var firstStart = Device.Now;
        Start();
        // The repeated reminders share a delay of 3600 seconds but are set a day apart: 3600, 3600
        // + 86400 and 3600 + 172800.
        Assert.Equal([600, 3600, 90000, 176400], Scheduled().Select(entry => (entry.Time - firstStart).TotalSeconds).Order());

        run.Clock.Advance(100);
        // The runtime starts again on the same host, so the file of the first start is still there
        // to be replanned.
        Runtime.Start(run.Host);
        Start();

        // Times are still counted from the first start: the one-time reminder keeps its 600, and
        // the others move on by the 100 seconds that passed.
        Assert.Equal([600, 3700, 90100, 176500], Scheduled().Select(entry => (entry.Time - firstStart).TotalSeconds).Order());
        Assert.Equal(["onetime 1", "repeated 2", "repeated 3", "repeated 4"], Scheduled().Select(entry => entry.What).Order());
        Assert.Equal([1], _saved.OneTimeShowed);
        // Still three after two starts, so the second replaces the records and does not add to
        // them.
        Assert.Equal(3, _saved.RepeatedNotify.Count);
    }

    [Fact]
    public void A_reminder_that_the_device_refuses_is_logged_and_not_recorded()
    {
        using var run = new TestRun();
        // A folder under the file's name makes writing the schedule impossible.
        Directory.CreateDirectory(Files.Data.PathOf(LocalNotificationCenter.FileName));

        Start();

        run.ExpectError(LocalNotificationCenter.FileName);
        Assert.Empty(_saved.OneTimeShowed);
        Assert.Empty(_saved.RepeatedNotify);
    }

    /// <summary>
    /// Three depths of damage: no JSON at all, JSON without the expected members, and a list that
    /// holds a null entry.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{}")]
    [InlineData("""{"LastId":1,"Channels":[],"Entries":[null]}""")]
    public void A_damaged_schedule_is_replaced(string damage)
    {
        using var run = new TestRun();
        Files.Data.Append(LocalNotificationCenter.FileName, damage);

        Start();

        Assert.Equal(4, Scheduled().Count);
    }

    [Theory]
    [InlineData("12", 12)]
    [InlineData("twelve", 0)]
    [InlineData(null, null)]
    public void A_launch_from_a_reminder_is_reported_even_when_the_data_has_no_reminders(string? launchData, int? reportedId)
    {
        using var run = new TestRun(host => host with { LaunchData = launchData });
        (string, object)? reported = null;
        _ = new EventListener<AnalyticsEvent>(AnalyticsFront.OnEvent, report => reported = (report.Name, report.Arguments["id"]));
        Statics.Init(new StaticData());

        new NotifyProvider(_saved, new Random(1, 0)).Reschedule();

        // Launch data that is not a number is still reported, with id 0; without launch data there
        // is no event.
        Assert.Equal(reportedId is { } id ? ("enter_from_push", id) : null, reported);
    }

    private void Start()
    {
        Statics.Init(new StaticData
        {
            Notifications =
            [
                new NotificationStatic { Id = 1, OneTime = true, TimeToShow = 600 },
                .. Enumerable.Range(2, 3).Select(id => new NotificationStatic { Id = id, TimeToShow = 3600 }),
            ],
        });
        new NotifyProvider(_saved, new Random(1, 0)).Reschedule();
    }

    /// <summary>
    /// Each entry becomes its channel and launch data, such as "repeated 2", with its time of
    /// firing.
    /// </summary>
    private static List<(string What, DateTime Time)> Scheduled() =>
    [
        .. from entry in JsonNode.Parse(Files.Data.Read(LocalNotificationCenter.FileName))!["Entries"]!.AsArray()
           let notification = entry["Notification"]!
           select ($"{entry["Channel"]} {notification["LaunchData"]}", (DateTime)notification["FireTime"]!),
    ];
}
