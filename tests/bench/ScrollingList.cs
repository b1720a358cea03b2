/*
 * Takes the median of 2,000 steps, each of which moves the list, runs a frame and refills the same
 * draw list; no window is opened, so drawing is not in the figure.
 */
using Platform.Widgets;
using Tests.Driver;

namespace Tests.Bench;

/// <summary>A frame and a draw list while a list of 1,000 rows, all of them built, scrolls by.</summary>
internal sealed class ScrollingList : IBenchmark
{
    private const int Frames = 2000;

    private static readonly TextStyle Style = new(26) { Outline = Color.Black };

    public void Measure(Report report)
    {
        using var run = new TestRun();
        var scroll = new ScrollView(new Column([.. Enumerable.Range(0, 1000).Select(_ => BuildRow())]).Gap(8));
        Scenes.Active.Add(new Canvas(scroll));
        var list = new WidgetDrawList();
        var samples = new Samples(Frames, () =>
        {
            // The steps add up to 40,000, while 1,000 rows of 96 with gaps of 8 come to 103,992,
            // so the list does not run out.
            scroll.Distance += 20;
            run.Frames();
            list.Build(Device.ScreenWidth, Device.ScreenHeight);
        });

        report.AtMost("1,000 scrolling rows, frame and draw list", samples.Median, 1, "ms");
    }

    private static Row BuildRow() =>
        new Row(new Image(Color.White).Size(80), new Label("Sunfire Blade", Style), new Spacer(), new Label("1,284", Style))
            .Gap(12).FillWidth().Height(96).Background(new Image(Color.Black));
}
