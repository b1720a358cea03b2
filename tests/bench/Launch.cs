using System.Diagnostics;

namespace Tests.Bench;

/// <summary>The real program, drawing without a display: how long it takes to start, and how much memory it holds.</summary>
internal sealed class Launch : IBenchmark
{
    private const int Launches = 3;

    // The menu runs this command when it lifts its input lock.
    private const string MenuIsUsable = "Executing PostLoadCommand";

    public void Measure(Report report)
    {
        var seconds = Enumerable.Range(0, Launches).Select(_ => SecondsToMenu()).Order();
        report.AtMost("from launch to a usable menu", seconds.ElementAt(Launches / 2), 2, "s");
        report.AtMost("most resident memory over six fights", PeakMegabytes(), 400, "MB");
    }

    private static double SecondsToMenu()
    {
        var folder = new Folder(Directory.CreateTempSubdirectory("quorvex-").FullName);
        var sinceLaunch = Stopwatch.StartNew();
        using var program = Start("--data-dir", folder.Root);
        while (!folder.Exists("game.log") || !File.ReadAllText(folder.PathOf("game.log")).Contains(MenuIsUsable))
        {
            if (program.WaitForExit(milliseconds: 10))
            {
                throw new InvalidOperationException("The program ended before its menu was usable");
            }
        }

        sinceLaunch.Stop();
        program.Kill();
        program.WaitForExit();
        Directory.Delete(folder.Root, recursive: true);
        return sinceLaunch.Elapsed.TotalSeconds;
    }

    private static double PeakMegabytes()
    {
        using var program = Start("autoplay");
        var peak = 0L;
        do
        {
            program.Refresh();
            peak = Math.Max(peak, program.PeakWorkingSet64);
        }
        while (!program.WaitForExit(milliseconds: 100));

        return program.ExitCode == 0 ? peak / 1e6 : throw new InvalidOperationException("The auto-player failed");
    }

    private static Process Start(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [Path.Join(AppContext.BaseDirectory, "quorvex.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEODRIVER"] = "offscreen", ["SDL_AUDIODRIVER"] = "dummy" },
        })!;
}
