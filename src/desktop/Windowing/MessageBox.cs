using Desktop.Native;

namespace Desktop.Windowing;

/// <summary>A last word for a player who did not start the game from a terminal.</summary>
internal static class MessageBox
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(12);

    /// <summary>Returns once it is dismissed, or at once without a display. Left alone, it ends the program with that code.</summary>
    public static void Show(string sentence, int code)
    {
        using var unattended = new System.Threading.Timer(_ => Environment.Exit(code), null, Patience, Patience);
        if (Window.HasDisplay)
        {
            Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, Window.Title, sentence, parent: 0);
        }
    }
}
