using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tests.Bench;

/// <summary>
/// An X server without a monitor, tall enough that the program's window opens at 720 by 1280 as on a player's desktop.
/// </summary>
internal sealed partial class VirtualScreen : IDisposable
{
    private readonly Process _server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "800x1400x24", "-nolisten", "tcp", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;

        // It tells of every display number it finds taken before the one it settles on.
        _server.BeginErrorReadLine();
        Display = ":" + _server.StandardOutput.ReadLine();
    }

    public string Display { get; }

    /// <summary>Points this process's windows at the screen, or back at none, as its environment would at a launch.</summary>
    public static void Aim(string? display)
    {
        foreach (var (name, value) in new[] { ("DISPLAY", display), ("SDL_VIDEODRIVER", display == null ? null : "x11") })
        {
            Environment.SetEnvironmentVariable(name, value);
            _ = value == null ? UnsetEnvironment(name) : SetEnvironment(name, value, 1);
        }
    }

    /// <summary>Runs xdotool with those words on this screen.</summary>
    public void Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } };
        using var tool = Process.Start(start)!;
        tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    // The display libraries read the C library's environment, which .NET's own setting does not reach.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnvironment(string name);
}
