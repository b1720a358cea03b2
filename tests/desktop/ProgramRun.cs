/*
 * Runs the game as a child process for a test to watch and steer. The constructor launches it and
 * starts reading both output streams at once; a test then usually waits for a line in the log,
 * acts, and asks for the exit code. The log is a file in the data folder, read afresh at each
 * look, while the printed lines are complete only after the process has ended.
 */
using System.Diagnostics;
using System.Threading.Tasks;

namespace Tests.Desktop;

/// <summary>
/// The real program as a process of its own. Unless told otherwise it has no display and plays sound to nobody.
/// </summary>
internal sealed class ProgramRun : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;
    private readonly string _dataFolder;

    public ProgramRun(string dataFolder, string[] arguments, params (string Name, string Value)[] settings)
    {
        // Only the lone argument "looks" takes its folder through --out: ["looks"] becomes "looks
        // --out folder", while ["--scene", "X"] becomes "--scene X --data-dir folder".
        var folderOption = arguments is ["looks"] ? "--out" : "--data-dir";
        var start = new ProcessStartInfo(Host, [Entry, .. arguments, folderOption, dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        // The child inherits the test runner's environment, so a real display must be taken out.
        // The caller's settings are applied last, which lets a test put DISPLAY back or replace
        // the dummy sound driver.
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER" })
        {
            start.Environment.Remove(name);
        }

        start.Environment["SDL_AUDIODRIVER"] = "dummy";
        foreach (var (name, value) in settings)
        {
            start.Environment[name] = value;
        }

        _dataFolder = dataFolder;
        _process = Process.Start(start)!;
        // Both pipes are drained from the start, because a child blocks once it has filled a pipe
        // that nobody reads.
        _output = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>What runs the program, and the program it is given to run.</summary>
    public static string Host => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    public static string Entry => Path.Join(AppContext.BaseDirectory, "quorvex.dll");

    public static (string, string) Offscreen => ("SDL_VIDEODRIVER", "offscreen");

    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    /// <summary>The lines it wrote to standard error; it must have ended.</summary>
    public string[] Errors => _errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The lines it printed; it must have ended.</summary>
    public string[] Output => _output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private string LogPath => Path.Join(_dataFolder, "game.log");

    public void WaitForLog(string text, Action? meanwhile = null)
    {
        var waited = Stopwatch.StartNew();
        while (!Log.Contains(text))
        {
            if (_process.HasExited || waited.Elapsed > Patience)
            {
                // The process has to be dead before the message is built: _errors.Result waits for
                // the end of the stream and would hang on a living program.
                _process.Kill();
                Assert.Fail($"The log never said \"{text}\":\n{_errors.Result}\n{Log}");
            }

            // Runs again after every look that finds nothing, so an action given here may happen
            // many times.
            meanwhile?.Invoke();
            System.Threading.Thread.Sleep(50);
        }
    }

    public void Signal(string name)
    {
        // Returns when the signal has been sent, not when the program has reacted; follow it with
        // WaitForExit.
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {_process.Id}"]);
        kill.WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"The program did not end:\n{Log}");
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
