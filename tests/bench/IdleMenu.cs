using System.Diagnostics;
using Desktop.Hosting;
using Tests.Driver;

namespace Tests.Bench;

/// <summary>
/// The main menu left alone in the program's own window, paced to real time as the window paces it: how many cores it
/// keeps busy over a minute, by the process's own time on them, at the sixty pictures a second that a player sees.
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

        // On a busy machine the window shows fewer pictures and seems to cost less, so the cost of each is what counts.
        var busy = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalSeconds;
        Console.WriteLine($"  {pictures / elapsed:0} pictures a second took {busy / elapsed:0.00} cores, {busy / pictures * 1000:0.0} ms each");
        report.AtMost("idle menu in the window, at sixty pictures a second", busy / pictures * GameTime.FramesPerSecond, Budget, "cores");
    }
}
