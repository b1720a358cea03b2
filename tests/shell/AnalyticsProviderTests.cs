/*
 * Checks what the two analytics clients write to their local files when events and properties are
 * reported through AnalyticsFront. The constructor sets up a run, the settings and both providers,
 * which are not kept here because reports reach them through the front. Each test then reports
 * something and reads the files back through Lines, which turns each JSON line into a name
 * followed by its arguments.
 */
using System.Text.Json.Nodes;
using Game.Service;
using Platform.Services;

namespace Tests.Shell;

public sealed class AnalyticsProviderTests : IDisposable
{
    private const string Key = "a-secret-key";

    private readonly TestRun _run = new();

    public AnalyticsProviderTests()
    {
        DeviceServices.Current.Settings =
            new() { GameId = "", VideoTestMode = true, AnalyticsInstance = "test", AnalyticsKey = Key };
        _ = new AttributionProvider();
        _ = new ProductAnalyticsProvider();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Events_reach_both_clients_in_order_typed_for_one_and_as_texts_for_the_other()
    {
        AnalyticsFront.Event("first").Arg("id", 12).Arg("share", 0.5f).Send();
        // An ordinary Send only queues the event; the immediate one below brings both out, in the
        // order of sending.
        Assert.Empty(Lines(LocalProductAnalytics.FileName));

        AnalyticsFront.Event("second").Arg("coins", 3u).Send(immediately: true);

        // The first line is skipped because the product client opens its file with session_start.
        Assert.Equal(["""first {"id":12,"share":0.5}""", """second {"coins":3}"""], Lines(LocalProductAnalytics.FileName)[1..]);
        Assert.Equal(["""first {"id":"12","share":"0.5"}""", """second {"coins":"3"}"""], Lines(LocalAttribution.FileName));
    }

    [Fact]
    public void Closing_uploads_what_waits_and_what_follows_and_the_key_is_written_nowhere()
    {
        AnalyticsFront.Event("waiting").Send();
        // Sent while the game closes, this lands behind session_end and must still be written.
        Runtime.Closing += () => AnalyticsFront.Event("late").Send();

        Runtime.Stop();

        var lines = Lines(LocalProductAnalytics.FileName);
        Assert.Equal(["session_start", "waiting", "session_end", "late"], lines.Select(line => line.Split(' ')[0]));
        // Searches the run's log lines as well as the uploaded events.
        Assert.DoesNotContain(Key, string.Concat([.. lines, .. _run.Lines]));
    }

    [Fact]
    public void A_property_of_an_unknown_type_is_refused()
    {
        AnalyticsFront.SetProperty("brave", true);
        AnalyticsFront.SetProperty("height", 1.8);

        // The bool is accepted and the double is logged as an error, so a single property line
        // remains.
        _run.ExpectError("Unknown user property type 'Double'");
        Assert.Equal(["""brave {"value":true}"""], Lines(LocalProductAnalytics.FileName)[1..]);
    }

    [Fact]
    public void The_files_stay_small_however_much_is_reported()
    {
        // 300 events of 10,000 characters make about 3,000,000 bytes, well over the 2,097,152
        // allowed below, so older reports have to be given up.
        for (var i = 0; i < 300; i++)
        {
            AnalyticsFront.Event("long").Arg("text", new string('x', 10_000)).Send(immediately: true);
        }

        var bytes = new DirectoryInfo(Files.Data.PathOf("analytics")).GetFiles().Sum(file => file.Length);
        Assert.InRange(bytes, 1, 4 * 512 * 1024);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_does_not_fail_the_reporter()
    {
        // A file of that name keeps the folder from being created, which makes the write fail.
        Files.Data.Append("analytics", "a file in the folder's place");

        AnalyticsFront.Event("lost").Send(immediately: true);

        Assert.Contains(_run.Lines, line => line.Contains("were dropped"));
    }

    private string[] Lines(string file)
    {
        var path = Path.Join(_run.DataFolder, file);
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return [.. lines.Select(line => JsonNode.Parse(line)!).Select(Describe)];

        // A property line has no "event" and is named by its "property" instead, as in brave
        // {"value":true}.
        static string Describe(JsonNode line) => $"{line["event"] ?? line["property"]} {line["arguments"]!.ToJsonString()}";
    }
}
