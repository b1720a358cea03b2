using Desktop.Native;

namespace Desktop.Windowing;

/// <summary>A last word for a player who did not start the game from a terminal.</summary>
internal static class MessageBox
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(12);

    /// <summary>Whoever reads the errors through a pipe would be kept waiting by a box that nobody looks at.</summary>
    private static bool IsReadByProgram =>
        OperatingSystem.IsLinux()
        && new FileInfo("/proc/self/fd/2").LinkTarget?.StartsWith("pipe:", StringComparison.Ordinal) == true;

    /// <summary>
    /// Returns once it is dismissed, or at once without a display. Left alone, it ends the program with that code.
    /// </summary>
    public static void Show(string sentence, int code)
    {
        using var unattended = new System.Threading.Timer(_ => Environment.Exit(code), null, Patience, Patience);
        if (Window.HasDisplay && !IsReadByProgram)
        {
            Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, Window.Title, sentence, parent: 0);
        }
    }
}
