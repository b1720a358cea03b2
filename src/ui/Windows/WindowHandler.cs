/*
 * Keeps the windows in a list held per run, to which each window adds itself on construction.
 * Destroyed ones are dropped only when another is added, so IsOpen has to rule them out too.
 */
using Game.View;

namespace Game.UI.Windows;

/// <summary>Knows every window that exists.</summary>
public static class WindowHandler
{
    public static bool IsAnyOpen => Windows.Exists(IsOpen);

    private static List<Window> Windows => PerRun<Known>.Value.Windows;

    public static void AddWindow(Window window)
    {
        // A dead window would keep its whole scene in memory.
        Windows.RemoveAll(known => known.IsDestroyed);
        if (!Windows.Contains(window))
        {
            Windows.Add(window);
        }
    }

    /// <summary>
    /// FindAll makes a new list, so windows may be added while a caller walks it.
    /// </summary>
    public static List<Window> GetAllActiveWindows() => Windows.FindAll(IsOpen);

    private static bool IsOpen(Window window) => window is { IsDestroyed: false, State: Window.WindowState.Opened };

    private sealed class Known : PerRunHolder
    {
        public readonly List<Window> Windows = [];
    }
}
