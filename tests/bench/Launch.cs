using System.Diagnostics;

namespace Tests.Bench;

/// <summary>
/// The real program in its own window on a virtual screen: how long it takes to start, the first time with no shaders kept
/// from before, and how much memory it holds.
/// </summary>
internal sealed class Launch : IBenchmark
{
    private const int Launches = 3;

    // The menu runs this command when it lifts its input lock.
    private const string MenuIsUsable = "Executing PostLoadCommand";

    public void Measure(Report report)
    {
        using var screen = new VirtualScreen();
        var shaders = Directory.CreateTempSubdirectory("quorvex-shaders-").FullName;
        report.AtMost("from a first launch to a usable menu", SecondsToMenu(screen, shaders), 2, "s");
        var seconds = Enumerable.Range(0, Launches).Select(_ => SecondsToMenu(screen, shaders)).Order();
        report.AtMost("from launch to a usable menu", seconds.ElementAt(Launches / 2), 2, "s");
        report.AtMost("most resident memory over six fights", PeakMegabytes(screen, shaders), 400, "MB");
        Directory.Delete(shaders, recursive: true);
    }

    private static double SecondsToMenu(VirtualScreen screen, string shaders)
    {
        var folder = new Folder(Directory.CreateTempSubdirectory("quorvex-").FullName);
        var sinceLaunch = Stopwatch.StartNew();
        using var program = Start(screen, shaders, "--data-dir", folder.Root);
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

    private static double PeakMegabytes(VirtualScreen screen, string shaders)
    {
        using var program = Start(screen, shaders, "autoplay");
        var peak = 0L;
        while (!program.WaitForExit(milliseconds: 100))
        {
            try
            {
                program.Refresh();
                peak = Math.Max(peak, program.PeakWorkingSet64);
            }
            catch (InvalidOperationException)
            {
                // It ended between the two looks; its last reading stands.
            }
        }

        return program.ExitCode == 0 ? peak / 1e6 : throw new InvalidOperationException("The auto-player failed");
    }

    /// <summary>Starts the program with its own cache of compiled shaders, which an empty folder makes a first launch.</summary>
    private static Process Start(VirtualScreen screen, string shaders, params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [Path.Join(AppContext.BaseDirectory, "quorvex.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = screen.Display,
                ["SDL_VIDEODRIVER"] = null,
                ["SDL_AUDIODRIVER"] = "dummy",
                ["MESA_SHADER_CACHE_DIR"] = shaders,
            },
        })!;
}
