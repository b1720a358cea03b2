using System.Diagnostics;
using Desktop.Hosting;
using Tests.Driver;

namespace Tests.Bench;

/// <summary>
/// The main menu left alone in the program's own window, paced to real time as the window paces it: how many cores it
/// keeps busy over a minute, by the process's own time on them.
/// </summary>
internal sealed class IdleMenu : IBenchmark
{
    private const double Seconds = 60;
    private const double Budget = 2;

    public void Measure(Report report)
    {
        using var window = new RealWindow();
        using var game = GameDriver.Start(Saves.Veteran.WithChaptersDone(1));
        window.Slowest(3, () => game.Frames());

        var pacer = new FramePacer();
        var pictures = 0;
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds is var now && now < Seconds)
        {
            if (pacer.TakeDueFrames(now) is > 0 and var frames)
            {
                window.Picture(() => game.Frames(frames));
                pictures++;
            }
            else
            {
                System.Threading.Thread.Sleep(1);
            }
        }

        var elapsed = Stopwatch.GetElapsedTime(start).TotalSeconds;
        var busy = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalSeconds;
        report.AtMost(
            $"idle menu in the window, {pictures / elapsed:0} pictures a second of {busy / pictures * 1000:0} ms on the cores",
            busy / elapsed,
            Budget,
            "cores");
    }
}
