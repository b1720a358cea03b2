using System.Diagnostics;
using System.Runtime.InteropServices;
using Desktop.Native;

namespace Desktop.Windowing;

/// <summary>A last word for a player who did not start the game from a terminal.</summary>
internal static class MessageBox
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(12);

    private static readonly PosixSignal[] StopSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    /// <summary>Whoever reads the errors through a pipe would be kept waiting by a box that nobody looks at.</summary>
    private static bool IsReadByProgram =>
        OperatingSystem.IsLinux()
        && new FileInfo("/proc/self/fd/2").LinkTarget?.StartsWith("pipe:", StringComparison.Ordinal) == true;

    /// <summary>
    /// Returns once it is dismissed, or at once without a display. Left alone, or told to stop, it ends the program
    /// with that code.
    /// </summary>
    public static void Show(string sentence, int code)
    {
        using var unattended = new System.Threading.Timer(_ => Leave(code), null, Patience, Patience);
        var stops = Array.ConvertAll(StopSignals, signal => PosixSignalRegistration.Create(signal, _ => Leave(code)));
        try
        {
            if (Window.HasDisplay && !IsReadByProgram)
            {
                Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, Window.Title, sentence, parent: 0);
            }
        }
        finally
        {
            Array.ForEach(stops, stop => stop.Dispose());
        }
    }

    /// <summary>
    /// On X11 the box is drawn by a child process, which would stay on the screen after its parent had gone.
    /// </summary>
    private static void Leave(int code)
    {
        foreach (var child in Children())
        {
            try
            {
                using var process = Process.GetProcessById(child);
                process.Kill();
            }
            catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
            {
                // It ended by itself in the meantime.
            }
        }

        Environment.Exit(code);
    }

    private static IEnumerable<int> Children() =>
        OperatingSystem.IsLinux()
            ? Directory.EnumerateDirectories("/proc/self/task").SelectMany(ChildrenOf).Select(int.Parse)
            : [];

    private static string[] ChildrenOf(string thread)
    {
        try
        {
            return File.ReadAllText(Path.Join(thread, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (IOException)
        {
            // The thread has ended, or the system does not list children.
            return [];
        }
    }
}
